/*
 * Applies no filter: the caller gets back the very dictionary it passed in, not a copy.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class ShowingAllStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) => data;

    public override string GetName() => "All";
}
