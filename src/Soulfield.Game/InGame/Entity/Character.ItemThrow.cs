using InGame.Action;
using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Entity;

public sealed partial class Character
{
    /// <summary>The item-throw areas the character stands in, the one entered last first.</summary>
    public List<ItemThrowTrigger> currentItemTrigger = new();

    /// <summary>
    /// Hands a thrown-away item to the item-throw area entered last. Answers false when that area
    /// refuses it, and the caller keeps the item; outside every area the item simply goes.
    /// </summary>
    public bool OnThrowItem(ItemAsset item) =>
        currentItemTrigger.Count == 0 || !currentItemTrigger[0].Exists() || currentItemTrigger[0].OnItemThrown(item);
}
