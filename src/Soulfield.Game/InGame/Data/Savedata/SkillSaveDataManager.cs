namespace InGame.Data.SaveData;

/// <summary>The level of every skill; a legacy plain file migrates once.</summary>
public static class SkillSaveDataManager
{
    public const string BaseName = "SkillSaveData";

    public static bool SaveSkillRecord(SkillSaveData data) =>
        SaveFile.Save(SaveFolder.EncryptedPath(BaseName), data);

    /// <summary>The stored record, or null; after a legacy load the caller saves, then calls <see cref="FinishMigration"/>.</summary>
    public static SkillSaveData? LoadSkillRecord(out bool fromLegacy) =>
        SaveFile.LoadMigrating<SkillSaveData>(SaveFolder.EncryptedPath(BaseName), SaveFolder.PlainPath(BaseName), out fromLegacy);

    public static void FinishMigration(bool encryptedWritten) =>
        SaveFile.FinishMigration(SaveFolder.PlainPath(BaseName), encryptedWritten);
}
