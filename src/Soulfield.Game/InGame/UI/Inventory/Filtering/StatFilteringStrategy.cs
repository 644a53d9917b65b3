using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>Ability names are matched as substrings, so "Attack Percent" also keeps "Attack Percent Point" lines.</summary>
public sealed class StatFilteringStrategy : AbstractInventoryFilteringStrategy
{
    private static readonly List<string> Words = ["Strength", "Intelligence", "Dexiterity", "Endurance", "Vitality", "All Stat", "Attack Percent"];

    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility(Words));

    public override string GetName() => "Stat";
}
