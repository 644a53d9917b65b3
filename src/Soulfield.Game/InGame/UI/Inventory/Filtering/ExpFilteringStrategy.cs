/*
 * Keeps the items for which `findAbility` matches "Additional EXP", handing that test to the
 * inherited `KeepItems`; the button caption reads "EXP".
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class ExpFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility("Additional EXP"));

    public override string GetName() => "EXP";
}
