/*
 * Trades one held unit of an item for one of another and then saves the inventory; a failed check
 * leaves both counts alone.
 */
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;
using ItemCollection = InGame.Data.Item.ItemCollection;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>Turns one held copy of an item into another, as long as the result still fits its stack.</summary>
public sealed class InstantConvertItemAction : IMobAction
{
    [Setting] public ItemAsset? targetItem;
    [Setting] public ItemAsset? destItem;

    protected override void Act(string triggerID)
    {
        // Comes before the checks, so it happens even when nothing is converted.
        GameConditionSaveDataManager.RemoveCondition(triggerID);
        if (targetItem is null || destItem is null) return;
        var inventory = ItemCollection.GetInstance();
        if (!inventory.allCollection.TryGetValue(targetItem.itemID, out var source)) return;
        if (!inventory.allCollection.TryGetValue(destItem.itemID, out var dest)) return;
        // Tested before either count changes: with the result at 5 of 5, no source copy is spent.
        if (source.getCount() < 1 || dest.getCount() >= dest.getMaxCount()) return;
        inventory.RemoveItemCount(targetItem.itemID, 1);
        inventory.AddItemCount(destItem.itemID, 1);
        InventorySaveDataManager.SaveInventoryData();
    }
}
