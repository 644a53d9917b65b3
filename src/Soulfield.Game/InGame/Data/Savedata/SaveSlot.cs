using Soulfield.Engine.Storage;

namespace InGame.Data.SaveData;

/// <summary>
/// One save family's file: the encrypted record "{base}.enc" (inside a class's folder for files
/// kept once per class), its plain form "{base}.json" beside it (a legacy copy that moves into the
/// encrypted file once, or the drop counters' unread mirror), and the order of that move. The
/// paths are formed at each use, since the save folder belongs to the current run.
/// </summary>
public sealed class SaveSlot<T>(string baseName, bool indented = false, string? classFolder = null) where T : class
{
    public string EncryptedPath => classFolder is null ? SaveFolder.EncryptedPath(baseName) : SaveFolder.ClassPath(classFolder, baseName);

    public string PlainPath => SaveFolder.PlainPath(baseName);

    /// <summary>The record in the encrypted file, or null; an unreadable file is set aside first.</summary>
    public T? Load() => SaveFile.Load<T>(EncryptedPath);

    /// <summary>Writes (or queues) the record atomically; false, logged, when it cannot be written.</summary>
    public bool Save(T record) => SaveFile.Save(EncryptedPath, record, indented);

    /// <summary>Deletes the encrypted file in its turn among the writes asked before; a missing file is no error.</summary>
    public void Delete() => SaveQueue.Delete(EncryptedPath);

    /// <summary>
    /// The encrypted file's record, or when there is none, the legacy plain file's
    /// (<paramref name="fromLegacy"/> true). The legacy file is never deleted here: the caller
    /// writes the encrypted file first and then calls <see cref="FinishMigration"/>.
    /// </summary>
    public T? LoadMigrating(out bool fromLegacy)
    {
        fromLegacy = false;
        var encryptedPath = EncryptedPath;
        var legacyPath = PlainPath;
        SaveQueue.Settle(encryptedPath);
        SaveQueue.Settle(legacyPath);
        // A folder in the encrypted file's place is that file, damaged: the load says so rather than reading around it.
        if (File.Exists(encryptedPath) || Directory.Exists(encryptedPath)) return SaveFile.Load<T>(encryptedPath);
        if (!File.Exists(legacyPath)) return null;
        var record = SaveFile.LoadLegacy<T>(legacyPath);
        fromLegacy = record != null;
        return record;
    }

    /// <summary>
    /// After a migration: deletes the legacy file once its content is safely in the encrypted one,
    /// which the save just before this call wrote (or queued: the delete then waits its turn, and
    /// is skipped when that write fails).
    /// </summary>
    public void FinishMigration(bool encryptedWritten) => SaveQueue.DeleteAfterPreviousWrite(PlainPath, encryptedWritten);

    /// <summary>
    /// The stored record turned into what the game keeps (<paramref name="apply"/>), or null when
    /// no file can be read. A record that came from the legacy file is then saved in its kept form
    /// (<paramref name="save"/> answers whether the encrypted file was written or queued), and only
    /// after that write does the legacy file go; when the write failed it stays, logged.
    /// </summary>
    public TKept? LoadMigrating<TKept>(Func<T, TKept> apply, Func<TKept, bool> save) where TKept : class
    {
        var record = LoadMigrating(out var fromLegacy);
        if (record == null) return null;
        var kept = apply(record);
        if (fromLegacy) FinishMigration(save(kept));
        return kept;
    }
}
