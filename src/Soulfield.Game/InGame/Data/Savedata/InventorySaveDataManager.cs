using InGame.Data.Item;

namespace InGame.Data.SaveData;

/// <summary>The held count of every item; a legacy plain file migrates once.</summary>
public static class InventorySaveDataManager
{
    public const string BaseName = "InventorySaveData";

    internal static readonly SaveSlot<InventorySaveData> Slot = new(BaseName);

    /// <summary>Writes every registered item with its held count, zero counts included, in registration order.</summary>
    public static bool SaveInventoryData()
    {
        var data = new InventorySaveData();
        foreach (var (itemID, status) in ItemCollection.GetInstance().allCollection)
            data.saveData.Add(new InventorySaveDataElement(itemID, status.getCount()));
        return SaveInventoryRecord(data);
    }

    /// <summary>
    /// Replaces every held count by the stored one (clamped to the stack; unknown keys logged and
    /// skipped; a repeated key keeps its later count). False, with the counts untouched, when no file can be read.
    /// </summary>
    public static bool LoadInventoryData() => Slot.LoadMigrating(Apply, _ => SaveInventoryData()) != null;

    private static InventorySaveData Apply(InventorySaveData data)
    {
        var inventory = ItemCollection.GetInstance();
        inventory.ClearCollection();
        foreach (var element in data.saveData) inventory.SetItemCount(element.GetID(), element.GetCount());
        return data;
    }

    public static bool SaveInventoryRecord(InventorySaveData data) => Slot.Save(data);

    /// <summary>
    /// The stored record, or null, and whether it came from a legacy plain file. The legacy file
    /// stays: only <see cref="LoadInventoryData"/> moves it, once its content is saved.
    /// </summary>
    public static InventorySaveData? LoadInventoryRecord(out bool fromLegacy) => Slot.LoadMigrating(out fromLegacy);
}
