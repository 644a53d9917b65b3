using InGame.Data.Item;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>
/// By the percentage line that matters for the kind listed: attack for weapons, defence for
/// armour. Other lists have no such line and fall back to the zone.
/// </summary>
public sealed class OrderByAbilityStrategy : AbstractInventorySortingStrategy
{
    public override OrderedDictionary<string, ItemStatus> SortItemCollection(OrderedDictionary<string, ItemStatus> data, string itemType, bool isAscending) =>
        SortBy(data, KeyFor(itemType), isAscending);

    public override string GetName() => "Stat%";

    // The first line whose name contains the word decides, so an "Attack Percent Point" line
    // listed before "Attack Percent" is the key.
    private static Func<Item, double> KeyFor(string itemType) => itemType switch
    {
        "weapon" => item => item.getAbilityPower("Attack Percent"),
        "helmet" or "robe" or "glove" or "greave" => item => item.getAbilityPower("All Defence Percent"),
        _ => item => (int)item.zone,
    };
}
