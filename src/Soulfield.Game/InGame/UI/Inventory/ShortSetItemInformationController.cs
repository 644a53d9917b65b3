/*
 * Refresh looks up the set names for the worn items and writes them to the Label on its own node,
 * or does nothing visible without one.
 */
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.UI;

/// <summary>The one-line label naming the item-set bonuses the current equipment set reaches.</summary>
public sealed class ShortSetItemInformationController : Component
{
    public const string NoSetEffectText = "No Set Item Effect";

    public void Refresh()
    {
        // A missing character or equipment set becomes an empty list, so the lookup still runs.
        var equipped = Character.GetInstance()?.GetCurrentEquipmentSet()?.GetItemList() ?? new List<ItemAsset>();
        var text = ItemSetCollection.GetInstance().GetItemSetName(equipped);
        if (Node.GetComponent<Label>() is { } label) label.text = text.Length == 0 ? NoSetEffectText : text;
    }
}
