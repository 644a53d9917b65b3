/*
 * Checks the rule that limits how many members of a ranked group may be worn together. An order
 * ranks its items by their place in the list, the first being the best, and filtering drops the
 * lowest ranked above the limit. The registry runs a list through each enrolled order in turn, so
 * one order's result is the next one's input.
 */
using InGame.Data.Item.Group;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Rules.Items.Groups;

public class SuperiorOrderTests : GameTest
{
    private readonly ItemAsset first = Make<ItemAsset>("First"), second = Make<ItemAsset>("Second"), third = Make<ItemAsset>("Third");
    private readonly ItemAsset loose = Make<ItemAsset>("Loose"), other = Make<ItemAsset>("Other");

    [Fact]
    public void Filtering_keeps_outsiders_first_then_the_best_ranked_members_up_to_the_limit()
    {
        var order = new SuperiorOrder { name = "Crowns", items = [first, second, third], maxItemCount = 2 };

        Assert.Equal([loose, other, first, second], order.FilterItems([third, loose, second, other, first]));
        // Only members count towards the limit of 2: the loose item makes a list of three, yet it
        // is valid.
        Assert.True(order.ValidateItems([first, second, loose]));
        Assert.False(order.ValidateItems([first, second, third]));
    }

    [Fact]
    public void The_registry_applies_every_order_in_turn()
    {
        var crowns = new SuperiorOrder { name = "Crowns", items = [first, second], maxItemCount = 1 };
        var pair = new SuperiorOrder { name = "Pair", items = [third, first], maxItemCount = 1 };
        ItemGroupPackage.Enroll([crowns, pair]);

        var registry = SuperiorOrderCollection.GetInstance();
        // Crowns keeps first and drops second, leaving third, loose, first. Pair then ranks third
        // above first and keeps third, moving the outsider loose to the front.
        Assert.Equal([loose, third], registry.FilterItems([second, first, third, loose]));
        Assert.Equal(["Crowns", "Pair"], registry.GetSuperiorOrderByItemID(first.itemID)!.Select(o => o.name));
        // Results follow the order of the keys asked for, not the order of enrolment.
        Assert.Equal(["Pair", "Crowns"], registry.GetSuperiorOrderByItemIDList([third.itemID, second.itemID]).Select(o => o.name));
        Assert.Null(registry.GetSuperiorOrderByItemID(loose.itemID));
    }
}
