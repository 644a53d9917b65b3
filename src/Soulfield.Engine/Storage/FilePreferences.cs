using Soulfield.Engine.Services;

namespace Soulfield.Engine.Storage;

/// <summary>
/// The desktop preferences store: kept in memory, and written to its JSON file by atomic
/// replacement, so a crash never leaves a half-written file. Written through after every change,
/// or, when <c>coalesced</c>, once at the next <see cref="Flush"/> however many changes came
/// before it (the host flushes at the end of each frame, the desktop run before it exits).
/// </summary>
public sealed class FilePreferences : MemoryPreferences
{
    public const string FileName = "prefs.json";

    private readonly bool lost;
    private readonly bool coalesced;
    private bool unwritten;

    public FilePreferences(string filePath, bool coalesced = false)
    {
        FilePath = Path.GetFullPath(filePath);
        this.coalesced = coalesced;
        lost = !PreferencesFile.Read(FilePath, values);
    }

    public string FilePath { get; }

    public override bool StoredValuesLost => lost;

    /// <summary>False while the last write failed (already logged); the values stay in memory for this run.</summary>
    public bool LastWriteSucceeded { get; private set; } = true;

    public override void Flush()
    {
        if (!unwritten) return;
        unwritten = false;
        LastWriteSucceeded = PreferencesFile.Write(FilePath, values);
    }

    protected override void Changed()
    {
        unwritten = true;
        if (!coalesced) Flush();
    }
}
