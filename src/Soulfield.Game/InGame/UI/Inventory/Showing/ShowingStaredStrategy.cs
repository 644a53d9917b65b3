using InGame.Data.Item;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>
/// Asks the whole inventory for the favourite mark, since that is where the rows set it; an ID
/// the inventory does not know counts as not marked.
/// </summary>
public sealed class ShowingStaredStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data)
    {
        var inventory = ItemCollection.GetInstance().allCollection;
        return KeepEntries(data, (itemID, _) => inventory.TryGetValue(itemID, out var entry) && entry.isStared());
    }

    public override string GetName() => "Favorited";
}
