using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>The default chain alone: a constant primary key leaves every decision to it.</summary>
public sealed class DefaultInventorySortingStrategy : AbstractInventorySortingStrategy
{
    public override OrderedDictionary<string, ItemStatus> SortItemCollection(OrderedDictionary<string, ItemStatus> data, string itemType, bool isAscending) =>
        SortBy(data, _ => 0, isAscending);

    public override string GetName() => "Default";
}
