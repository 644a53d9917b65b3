/*
 * Sorts by the zone's integer value; within one zone the shared chain decides, starting with
 * level, in the same direction.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class OrderByZoneSortingStrategy : AbstractInventorySortingStrategy
{
    public override OrderedDictionary<string, ItemStatus> SortItemCollection(OrderedDictionary<string, ItemStatus> data, string itemType, bool isAscending) =>
        SortBy(data, item => (int)item.zone, isAscending);

    public override string GetName() => "Zone";
}
