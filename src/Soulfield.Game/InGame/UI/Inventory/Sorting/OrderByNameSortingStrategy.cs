using Soulfield.Engine.Text;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>By asset name in the culture's order (not by code units), as a player reads a list.</summary>
public sealed class OrderByNameSortingStrategy : AbstractInventorySortingStrategy
{
    public override OrderedDictionary<string, ItemStatus> SortItemCollection(OrderedDictionary<string, ItemStatus> data, string itemType, bool isAscending) =>
        SortBy(data, item => item.name, isAscending, TextFormat.CultureComparer);

    public override string GetName() => "Name";
}
