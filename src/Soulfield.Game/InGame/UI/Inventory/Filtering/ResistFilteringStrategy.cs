/*
 * Keeps the items whose `hasResist` is true, so one filter covers resistances without naming a
 * particular kind of resist.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class ResistFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.hasResist());

    public override string GetName() => "Resist";
}
