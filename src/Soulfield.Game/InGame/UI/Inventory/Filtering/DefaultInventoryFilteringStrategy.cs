using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>The "no filter" member of the element, weapon and accessory lists.</summary>
public sealed class DefaultInventoryFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) => data;

    public override string GetName() => "Default";
}
