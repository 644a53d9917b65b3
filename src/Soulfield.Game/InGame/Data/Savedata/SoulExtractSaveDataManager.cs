namespace InGame.Data.SaveData;

public static class SoulExtractSaveDataManager
{
    public const string BaseName = "SoulExtractSaveData";

    private static readonly SaveSlot<SoulExtractSaveData> Slot = new(BaseName);

    public static bool SaveSoulExtractData(SoulExtractSaveData data) => Slot.Save(data);

    /// <summary>Never nothing: a missing or unreadable file, or a record older than the current version, gives a fresh record.</summary>
    public static SoulExtractSaveData LoadSoulExtractData()
    {
        var data = Slot.Load();
        return data == null || data.soulExtractVersion < SoulExtractSaveData.CurrentVersion ? new SoulExtractSaveData() : data;
    }
}
