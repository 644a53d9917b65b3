using System.Diagnostics.CodeAnalysis;

namespace InGame.Entity;

/// <summary>
/// The test every display's <see cref="IDisplayComponent.Refresh"/> starts with: it serves one
/// exact class of subject, and a subclass is some other subject.
/// </summary>
public static class DisplayRefresh
{
    public static bool Serves<T>(Subject subject, [NotNullWhen(true)] out T? served) where T : class, Subject
    {
        served = subject.GetType() == typeof(T) ? (T)subject : null;
        return served is not null;
    }

    /// <summary>Refreshes, in list order, only the displays whose exact class is <paramref name="displayType"/>.</summary>
    public static void RefreshExactly(Subject subject, Type displayType)
    {
        foreach (var component in subject.displayComponents.ToArray())
            if (component.GetType() == displayType) component.Refresh(subject);
    }

    /// <summary>Refreshes every display in list order; a display that throws stops the rest.</summary>
    public static void RefreshAll(Subject subject)
    {
        foreach (var component in subject.displayComponents.ToArray()) component.Refresh(subject);
    }
}
