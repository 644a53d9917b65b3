namespace InGame.Data.SaveData;

public static class ElementalSoulDropSaveDataManager
{
    public const string BaseName = "ElementalSoulDropSaveData";

    private static readonly SaveSlot<ElementalSoulDropSaveData> Slot = new(BaseName);

    public static bool SaveElementalSoulDropSaveData(ElementalSoulDropSaveData data) => Slot.Save(data);

    /// <summary>Never nothing: a missing or unreadable file gives a record without elements.</summary>
    public static ElementalSoulDropSaveData LoadElementalSoulDropSaveData() => Slot.Load() ?? new ElementalSoulDropSaveData();
}
