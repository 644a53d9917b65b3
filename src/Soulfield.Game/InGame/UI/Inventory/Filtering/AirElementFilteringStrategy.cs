using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>Tests ability names only; a weapon's own element field is not what the player filters by.</summary>
public sealed class AirElementFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility("Air"));

    public override string GetName() => "Air";
}
