using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.Item.Group;

/// <summary>The registry of superior orders, indexed by the keys of their items.</summary>
public sealed class SuperiorOrderCollection
{
    private static SuperiorOrderCollection? instance;

    static SuperiorOrderCollection() => ProcessSingletons.OnReset(() => instance = null);

    private readonly List<SuperiorOrder> superiorOrders = new();
    private readonly Dictionary<string, List<SuperiorOrder>> itemIDIndex = new();

    private SuperiorOrderCollection() { }

    public static SuperiorOrderCollection GetInstance() => instance ??= new SuperiorOrderCollection();

    public void AddSuperiorOrder(SuperiorOrder order)
    {
        superiorOrders.Add(order);
        // Content guarantees an order names no empty entry; a damaged one is skipped rather than crash the load.
        foreach (var item in order.items.OfType<ItemAsset>())
        {
            if (!itemIDIndex.TryGetValue(item.itemID, out var orders)) itemIDIndex[item.itemID] = orders = new List<SuperiorOrder>();
            orders.Add(order);
        }
    }

    public List<SuperiorOrder>? GetSuperiorOrderByItemID(string itemID) => itemIDIndex.GetValueOrDefault(itemID);

    public List<SuperiorOrder> GetSuperiorOrderByItemIDList(List<string> itemIDs) =>
        itemIDs.SelectMany(id => GetSuperiorOrderByItemID(id) ?? Enumerable.Empty<SuperiorOrder>()).ToList();

    /// <summary>Every order's filter in registration order, each applied to the previous result.</summary>
    public List<ItemAsset> FilterItems(List<ItemAsset> list)
    {
        foreach (var order in superiorOrders) list = order.FilterItems(list);
        return list;
    }
}
