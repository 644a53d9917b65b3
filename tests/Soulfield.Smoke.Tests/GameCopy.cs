namespace Soulfield.Smoke.Tests;

/// <summary>
/// The built game copied into a temp folder, so a test can damage its content (a map, the font)
/// without touching the build the other tests start. Deleted on dispose.
/// </summary>
public sealed class GameCopy : IDisposable
{
    public GameCopy()
    {
        Folder = Path.Combine(Path.GetTempPath(), "soulfield-game-" + Guid.NewGuid().ToString("N"));
        foreach (var source in Directory.EnumerateFiles(GameProcess.GameFolder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Folder, Path.GetRelativePath(GameProcess.GameFolder, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
    }

    public string Folder { get; }

    /// <summary>A file of the copy's content folder, by its path under it.</summary>
    public string ContentFile(string relative) => Path.Combine(Folder, "content", relative);

    /// <summary>Runs the copy in a fresh data folder.</summary>
    public GameRun Run(params string[] args) => GameProcess.Run(Folder, GameProcess.NewDataDir(), new Dictionary<string, string>(), args);

    /// <summary>The log the run left, all files together.</summary>
    public static string LogOf(GameRun run) =>
        string.Concat(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Select(File.ReadAllText));

    public void Dispose()
    {
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }
}
