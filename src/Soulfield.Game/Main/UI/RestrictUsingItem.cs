using InGame.Data.Item;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace Main.UI;

/// <summary>Unlocks its button once the player holds at least one of the item, judged as the menu opens.</summary>
public sealed class RestrictUsingItem : Component
{
    [Setting] public ItemAsset? item;
    [Setting] public Button? button;

    public override void OnCreate()
    {
        if (button is null) return;
        button.Interactable = item is not null
            && ItemCollection.GetInstance().allCollection.TryGetValue(item.itemID, out var status)
            && status.getCount() > 0;
    }
}
