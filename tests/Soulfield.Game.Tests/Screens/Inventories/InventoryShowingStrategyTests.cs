/*
 * Checks the three filters that choose which inventory entries a list shows. Each filter gets a
 * map built by InventoryMap.Of, and the test looks at the names, or the map itself, that come
 * back.
 */
using InGame.Data.Item;
using InGame.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Inventories;

public class InventoryShowingStrategyTests : GameTest
{
    [Fact]
    public void Favorited_asks_the_whole_inventory_for_the_mark()
    {
        var inventory = ItemCollection.GetInstance();
        var ring = Make<ItemAsset>("Ring");
        var cap = Make<ItemAsset>("Cap");
        // Listed but not added to the inventory, so the favourites filter must leave it out
        // instead of failing on an id the inventory lacks.
        var stranger = Make<ItemAsset>("Stranger");
        inventory.AddItem(ring);
        inventory.AddItem(cap);
        var listed = InventoryMap.Of(ring, cap, stranger);
        var favourites = new ShowingStaredStrategy();

        Assert.Empty(favourites.FilterItemCollection(listed));

        // The star is set through the inventory's own entry, found by id.
        inventory.allCollection[cap.itemID].setStared();

        Assert.Equal(["Cap"], InventoryMap.Names(favourites.FilterItemCollection(listed)));
    }

    [Fact]
    public void Buyable_keeps_only_positive_prices()
    {
        ItemAsset Priced(string name, long price) { var item = Make<ItemAsset>(name); item.price = price; return item; }
        // Prices sit on both sides of the limit: -5 and 0 drop out, 1 and long.MaxValue stay.
        var listed = InventoryMap.Of(Priced("Debt", -5), Priced("Free", 0), Priced("Cheap", 1), Priced("Dear", long.MaxValue));

        Assert.Equal(["Cheap", "Dear"], InventoryMap.Names(new ShowingBuyableStrategy().FilterItemCollection(listed)));
    }

    [Fact]
    public void All_hands_on_the_input_map_and_the_captions_are_the_screens()
    {
        var listed = InventoryMap.Of(Make<ItemAsset>("Ring"));
        AbstractInventoryFilteringStrategy[] showing = [new ShowingAllStrategy(), new ShowingStaredStrategy(), new ShowingBuyableStrategy()];

        // Same rather than Equal: the filter must return the caller's own map, not a copy.
        Assert.Same(listed, showing[0].FilterItemCollection(listed));
        Assert.Equal(["All", "Favorited", "Buyable"], showing.Select(strategy => strategy.GetName()));
        Assert.All(showing, strategy => Assert.True(strategy.IsApplicable("material")));
    }
}
