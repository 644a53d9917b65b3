/*
 * Keeps the items for which `findAbility` matches "Recover by Damage", the ability text behind the
 * "Lifesteal" caption, through the inherited `KeepItems`.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class LifeStealFilteringStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.findAbility("Recover by Damage"));

    public override string GetName() => "Lifesteal";
}
