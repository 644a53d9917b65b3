using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>Ability names are matched as substrings, so related lines ("Critical Rate", "Movement Speed") count too.</summary>
public sealed class OtherFilteringStrategy : AbstractInventoryFilteringStrategy
{
    private static readonly List<string> Words = ["Movement", "Critical", "Damage Reduction", "Exponential", "Combo", "Additional Stat"];

    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility(Words));

    public override string GetName() => "Others";
}
