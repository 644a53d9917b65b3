/*
 * Keeps the items whose `hasPassiveAbility` is true, a yes-or-no test on the item with no ability
 * name to match.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class PassiveFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.hasPassiveAbility());

    public override string GetName() => "Passive";
}
