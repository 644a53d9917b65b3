using System.Buffers;
using System.Diagnostics.CodeAnalysis;

namespace InGame.Utility;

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
    public static void RefreshExactly(Subject subject, Type displayType) => Refresh(subject, displayType);

    /// <summary>Refreshes every display in list order; a display that throws stops the rest.</summary>
    public static void RefreshAll(Subject subject) => Refresh(subject, null);

    // A display may join or leave the list while it refreshes, so a copy is walked; walking
    // stamina refreshes every frame, so the copy comes from a pool.
    private static void Refresh(Subject subject, Type? onlyType)
    {
        var list = subject.displayComponents;
        var count = list.Count;
        var copy = ArrayPool<IDisplayComponent>.Shared.Rent(count);
        list.CopyTo(copy);
        try
        {
            for (var i = 0; i < count; i++)
                if (onlyType is null || copy[i].GetType() == onlyType) copy[i].Refresh(subject);
        }
        finally
        {
            Array.Clear(copy, 0, count);
            ArrayPool<IDisplayComponent>.Shared.Return(copy);
        }
    }
}
