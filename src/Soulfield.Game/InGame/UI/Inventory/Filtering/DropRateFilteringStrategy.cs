using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>Ability names are matched as substrings, so related lines ("Base Droprate") count too.</summary>
public sealed class DropRateFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility("Drop"));

    public override string GetName() => "DropRate";
}
