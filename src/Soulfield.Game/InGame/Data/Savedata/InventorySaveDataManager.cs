namespace InGame.Data.SaveData;

/// <summary>The held count of every item; a legacy plain file migrates once.</summary>
public static class InventorySaveDataManager
{
    public const string BaseName = "InventorySaveData";

    public static bool SaveInventoryRecord(InventorySaveData data) =>
        SaveFile.Save(SaveFolder.EncryptedPath(BaseName), data);

    /// <summary>
    /// The stored record, or null. When it came from a legacy file the caller applies it, saves,
    /// and then calls <see cref="FinishMigration"/>, so the legacy file goes only once its content is safe.
    /// </summary>
    public static InventorySaveData? LoadInventoryRecord(out bool fromLegacy) =>
        SaveFile.LoadMigrating<InventorySaveData>(SaveFolder.EncryptedPath(BaseName), SaveFolder.PlainPath(BaseName), out fromLegacy);

    public static void FinishMigration(bool encryptedWritten) =>
        SaveFile.FinishMigration(SaveFolder.PlainPath(BaseName), encryptedWritten);
}
