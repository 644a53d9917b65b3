namespace InGame.Data.SaveData;

public static class SoulExtractSaveDataManager
{
    public const string BaseName = "SoulExtractSaveData";

    public static bool SaveSoulExtractData(SoulExtractSaveData data) =>
        SaveFile.Save(SaveFolder.EncryptedPath(BaseName), data);

    /// <summary>Never nothing: a missing or unreadable file, or a record older than the current version, gives a fresh record.</summary>
    public static SoulExtractSaveData LoadSoulExtractData()
    {
        var data = SaveFile.Load<SoulExtractSaveData>(SaveFolder.EncryptedPath(BaseName));
        return data == null || data.soulExtractVersion < SoulExtractSaveData.CurrentVersion ? new SoulExtractSaveData() : data;
    }
}
