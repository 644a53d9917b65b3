namespace Soulfield.Engine.Services;

/// <summary>
/// The desktop preferences store: kept in memory, and written through to its JSON file after
/// every change, by atomic replacement, so the store never needs a flush and a crash never
/// leaves a half-written file.
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    public const string FileName = "prefs.json";

    private readonly bool lost;

    public FilePreferences(string filePath)
    {
        FilePath = Path.GetFullPath(filePath);
        lost = !PreferencesFile.Read(FilePath, values);
    }

    public string FilePath { get; }

    public override bool StoredValuesLost => lost;

    /// <summary>False while the last write failed (already logged); the values stay in memory for this run.</summary>
    public bool LastWriteSucceeded { get; private set; } = true;

    protected override void Changed() => LastWriteSucceeded = PreferencesFile.Write(FilePath, values);
}
