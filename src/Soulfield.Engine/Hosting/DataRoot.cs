using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Hosting;

/// <summary>
/// Where the game keeps everything it writes: the save folder, the preferences file, the logs and
/// the screenshots, all under one root that the command line or the environment can move.
/// </summary>
public sealed class DataRoot
{
    public const string CommandLineOption = "--data-dir";
    public const string EnvironmentVariable = "SOULFIELD_DATA_DIR";

    public DataRoot(string root)
    {
        Root = Path.GetFullPath(root);
        Saves = Path.Combine(Root, "saves");
        PreferencesFile = Path.Combine(Root, FilePreferences.FileName);
        Logs = Path.Combine(Root, "logs");
        Screenshots = Path.Combine(Root, "screenshots");
    }

    public string Root { get; }
    /// <summary>The persistent data folder of the save files.</summary>
    public string Saves { get; }
    public string PreferencesFile { get; }
    public string Logs { get; }
    public string Screenshots { get; }

    /// <summary>"--data-dir DIR" wins over SOULFIELD_DATA_DIR, which wins over the user's local application data.</summary>
    public static DataRoot Resolve(IReadOnlyList<string> args, Func<string, string?> environment) =>
        new(ResolvePath(args, environment));

    internal static string ResolvePath(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        // The last occurrence wins, as with most command lines; an option without a value is ignored.
        string? fromArgs = null;
        for (var i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == CommandLineOption && !string.IsNullOrWhiteSpace(args[i + 1])) fromArgs = args[i + 1];
        }
        if (fromArgs != null) return fromArgs;

        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnvironment)) return fromEnvironment;

        return DefaultPath();
    }

    internal static string DefaultPath()
    {
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        // No home folder (a bare service account): keep the data beside the game rather than fail.
        if (string.IsNullOrEmpty(local)) local = AppContext.BaseDirectory;
        return Path.Combine(local, "Soulfield");
    }

    /// <summary>Creates the root and its folders; returns what could not be created (the game runs on and logs it).</summary>
    public IReadOnlyList<string> CreateFolders()
    {
        var problems = new List<string>();
        foreach (var folder in new[] { Root, Saves, Logs, Screenshots })
        {
            try { Directory.CreateDirectory(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                problems.Add($"Could not create {folder}: {e.Message}");
            }
        }
        return problems;
    }
}
