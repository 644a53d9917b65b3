using System.Reflection;

namespace InGame.Utility;

/// <summary>
/// The save-file password, a build setting embedded in the game assembly. It is checked once at
/// start so a bad build fails with a clear message instead of writing files no one can read; the
/// value itself never appears in a message.
/// </summary>
public static class SavePassword
{
    public const int MinimumLength = 16;
    internal const string MetadataKey = "SoulfieldSavePassword";
    internal const string IsDefaultMetadataKey = "SoulfieldSavePasswordIsDefault";

    private static string? current;

    /// <summary>The build's password; throws <see cref="InvalidOperationException"/> when the setting is unusable.</summary>
    internal static string Current
    {
        get
        {
            if (current != null) return current;
            var candidate = ReadMetadata(MetadataKey);
            var problem = FindProblem(candidate);
            if (problem != null) throw new InvalidOperationException($"The save password setting {problem}.");
            return current = candidate!;
        }
    }

    /// <summary>Call at start: throws with a message that names the problem, never the value.</summary>
    public static void EnsureValid() => _ = Current;

    /// <summary>Whether the build uses the password that the existing save files were written with.</summary>
    internal static bool IsBuildDefault => string.Equals(ReadMetadata(IsDefaultMetadataKey), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>What is wrong with a candidate password, in words that do not repeat it; null when it is usable.</summary>
    internal static string? FindProblem(string? candidate)
    {
        if (string.IsNullOrEmpty(candidate)) return "is missing";
        if (candidate.Any(c => c > '\u007f')) return "contains characters outside ASCII";
        if (candidate.Length < MinimumLength) return $"is shorter than {MinimumLength} characters";
        return null;
    }

    private static string? ReadMetadata(string key) =>
        typeof(SavePassword).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == key)?.Value;
}
