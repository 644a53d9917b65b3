/*
 * Filters through KeepItems with a price above 0 as the test, so items priced 0 drop out.
 */
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

public sealed class ShowingBuyableStrategy : AbstractInventoryFilteringStrategy
{
    public override OrderedDictionary<string, ItemStatus> FilterItemCollection(OrderedDictionary<string, ItemStatus> data) =>
        KeepItems(data, item => item.price > 0);

    public override string GetName() => "Buyable";
}
