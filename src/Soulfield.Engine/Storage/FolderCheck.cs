namespace Soulfield.Engine.Storage;

/// <summary>Whether the game can keep files in a folder, tried once at start by writing and removing a small file.</summary>
public static class FolderCheck
{
    /// <summary>Named like a write in progress, so one left by a crash goes with the start-up sweep.</summary>
    public const string ProbeName = ".write-check.tmp";

    /// <summary>Why nothing can be written in <paramref name="folder"/>, or null when a file could be written there.</summary>
    public static WriteFailure? Problem(string folder)
    {
        var probe = Path.Combine(folder, ProbeName);
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None)) stream.WriteByte(0);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            return new WriteFailure(probe, WriteFailure.ReasonFor(e));
        }
    }
}
