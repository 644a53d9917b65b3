using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>Reads the weapon's requirement line, so a weapon for every stat passes all three weapon filters.</summary>
public sealed class BowFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.GetAdditionalInfo().Contains("DEX", StringComparison.Ordinal));

    public override string GetName() => "Bow";
}
