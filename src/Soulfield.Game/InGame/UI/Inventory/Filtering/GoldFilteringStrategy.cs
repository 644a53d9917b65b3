/*
 * Keeps the items for which `findAbility` matches "Gold", handing that test to the inherited
 * `KeepItems` and using the same caption.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class GoldFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility("Gold"));

    public override string GetName() => "Gold";
}
