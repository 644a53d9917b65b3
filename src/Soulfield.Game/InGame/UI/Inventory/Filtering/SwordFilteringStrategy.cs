using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>Reads the weapon's requirement line, so a weapon for every stat passes all three weapon filters.</summary>
public sealed class SwordFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.GetAdditionalInfo().Contains("STR", StringComparison.Ordinal));

    public override string GetName() => "Sword";
}
