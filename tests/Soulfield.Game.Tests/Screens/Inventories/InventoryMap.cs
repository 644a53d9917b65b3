using ItemAsset = InGame.Data.Item.Item;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace Soulfield.Game.Tests.Screens.Inventories;

/// <summary>Screen-style lists built from items in code, and a way to read them back by name.</summary>
public static class InventoryMap
{
    public static OrderedDictionary<string, ItemStatus> Of(params ItemAsset[] items)
    {
        var map = new OrderedDictionary<string, ItemStatus>();
        foreach (var item in items) map.Add(item.itemID, new ItemStatus(item));
        return map;
    }

    public static string[] Names(OrderedDictionary<string, ItemStatus> map) => map.Values.Select(status => status.name).ToArray();
}
