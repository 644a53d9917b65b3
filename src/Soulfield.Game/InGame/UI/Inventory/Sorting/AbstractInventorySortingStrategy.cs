using InGame.Data.Item;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>
/// One sort of the inventory list. Every sort breaks ties with the default chain in the same
/// direction, and sorts stably, so entries equal in every key keep the order they came in.
/// </summary>
public abstract class AbstractInventorySortingStrategy
{
    /// <param name="itemType">The screen's choice, with accessory slots reduced to "accessory".</param>
    public abstract OrderedDictionary<string, ItemStatus> SortItemCollection(OrderedDictionary<string, ItemStatus> data, string itemType, bool isAscending);

    /// <summary>The caption the screen shows after its button label.</summary>
    public abstract string GetName();

    public virtual bool IsApplicable(string currentInventoryChoice) => true;

    protected static OrderedDictionary<string, ItemStatus> SortBy<TKey>(
        OrderedDictionary<string, ItemStatus> data, Func<Item, TKey> primaryKey, bool isAscending, IComparer<TKey>? comparer = null)
    {
        var byPrimary = isAscending
            ? data.OrderBy(entry => primaryKey(entry.Value.getItem()), comparer)
            : data.OrderByDescending(entry => primaryKey(entry.Value.getItem()), comparer);
        var sorted = new OrderedDictionary<string, ItemStatus>(data.Count);
        foreach (var (itemID, status) in DefaultInventorySortingChain.GetChain(byPrimary, isAscending))
        {
            sorted.Add(itemID, status);
        }
        return sorted;
    }
}
