using InGame.Data.Item;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>
/// One filter stage of the inventory list (element, specific or showing). The map's order is the
/// display order, so a filter keeps its input order and hands on the inventory's own entries.
/// </summary>
public abstract class AbstractInventoryFilteringStrategy
{
    public abstract OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data);

    /// <summary>The caption the screen shows after its button label.</summary>
    public abstract string GetName();

    public virtual bool IsApplicable(string currentInventoryChoice) => true;

    /// <summary>A new map of the entries whose item passes, in input order.</summary>
    protected static OrderedDictionary<string, ItemStatus> KeepItems(OrderedDictionary<string, ItemStatus> data, Func<Item, bool> passes) =>
        KeepEntries(data, (_, status) => passes(status.getItem()));

    protected static OrderedDictionary<string, ItemStatus> KeepEntries(OrderedDictionary<string, ItemStatus> data, Func<string, ItemStatus, bool> passes)
    {
        var kept = new OrderedDictionary<string, ItemStatus>();
        foreach (var (itemID, status) in data)
        {
            if (passes(itemID, status)) kept.Add(itemID, status);
        }
        return kept;
    }
}
