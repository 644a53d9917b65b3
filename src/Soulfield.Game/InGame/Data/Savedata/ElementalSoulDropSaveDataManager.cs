namespace InGame.Data.SaveData;

public static class ElementalSoulDropSaveDataManager
{
    public const string BaseName = "ElementalSoulDropSaveData";

    public static bool SaveElementalSoulDropSaveData(ElementalSoulDropSaveData data) =>
        SaveFile.Save(SaveFolder.EncryptedPath(BaseName), data);

    /// <summary>Never nothing: a missing or unreadable file gives a record without elements.</summary>
    public static ElementalSoulDropSaveData LoadElementalSoulDropSaveData() =>
        SaveFile.Load<ElementalSoulDropSaveData>(SaveFolder.EncryptedPath(BaseName)) ?? new ElementalSoulDropSaveData();
}
