/*
 * Pins the order that the four inventory sorts produce, in both directions. Parse turns a compact
 * spec into an item, and Sorted puts items in a map, runs one sort and returns the names in the
 * order the resulting map lists them. The cases cover the default tie-break chain, the sorts that
 * put a key of their own first, the choice of stat by item type, ties in every key, and the
 * promise that the input map is left as it was.
 */
using System.Globalization;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.Item.ItemCategory;
using InGame.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Inventories;

public class InventorySortingStrategyTests : GameTest
{
    /// <summary>
    /// The order matters: the caption test compares these with its expected captions by position.
    /// </summary>
    private static readonly AbstractInventorySortingStrategy[] Sorts =
        [new DefaultInventorySortingStrategy(), new OrderByNameSortingStrategy(), new OrderByZoneSortingStrategy(), new OrderByAbilityStrategy()];

    /// <summary>"level/zone/order/price/name".</summary>
    private static ItemAsset Parse(string spec)
    {
        // "5/2/2/-3/Z" gives level 5, zone 2, order 2, price -3 and name Z. A name can't contain a
        // slash, since the split would cut it.
        var part = spec.Split('/');
        return new ItemAsset
        {
            level = long.Parse(part[0], CultureInfo.InvariantCulture),
            zone = (Zone)int.Parse(part[1], CultureInfo.InvariantCulture),
            order = int.Parse(part[2], CultureInfo.InvariantCulture),
            price = long.Parse(part[3], CultureInfo.InvariantCulture),
            name = part[4],
        };
    }

    private static string[] Sorted(AbstractInventorySortingStrategy sort, bool isAscending, string itemType, params ItemAsset[] items) =>
        InventoryMap.Names(sort.SortItemCollection(InventoryMap.Of(items), itemType, isAscending));

    // Each later key of the first item would put it last, so only the key under test can decide.
    [Theory]
    [InlineData("3/4/1/10/Z", "0/4/1/10/A")]
    [InlineData("2/9/9/99/Z", "5/0/0/1/A")]
    [InlineData("9223372036854775807/1/9/99/Z", "0/2/0/1/A")]
    [InlineData("5/1/9/99/Z", "5/2/0/1/A")]
    [InlineData("5/2/1/99/Z", "5/2/2/1/A")]
    [InlineData("5/2/2/7/Z", "5/2/2/9/A")]
    [InlineData("5/2/2/9/Z", "5/2/2/0/A")]
    [InlineData("5/2/2/-3/Z", "5/2/2/3/A")]
    [InlineData("5/2/2/9/apple", "5/2/2/9/Banana")]
    [InlineData("5/2/2/9/Item_1", "5/2/2/9/Item-2")]
    [InlineData("5/2/2/9/Item-2", "5/2/2/9/Item1")]
    public void The_default_chain_breaks_ties_by_level_zone_order_price_then_name_all_one_way(string first, string second)
    {
        // Each pair is given in ascending order. A level or price of 0 sorts after the other
        // values: level long.MaxValue comes before 0, and price 9 before 0, while -3 still comes
        // before 3. Names don't follow character codes, which would put Banana before apple and
        // Item-2 before Item_1.
        ItemAsset a = Parse(first), b = Parse(second);
        string[] ascending = [a.name, b.name];

        // Both input orders are tried, so a sort that leaves its input alone fails one of them.
        foreach (var input in new[] { new[] { a, b }, new[] { b, a } })
        {
            Assert.Equal(ascending, Sorted(new DefaultInventorySortingStrategy(), true, "weapon", input));
            Assert.Equal(ascending.Reverse(), Sorted(new DefaultInventorySortingStrategy(), false, "weapon", input));
        }
    }

    [Fact]
    public void Name_and_zone_sorts_put_their_own_key_before_the_chain()
    {
        // By level the chain would put Banana (1) before apple (9), so apple coming first in the
        // ascending name sort shows that the name is compared earlier.
        var apple = Parse("9/3/0/1/apple");
        var banana = Parse("1/1/0/1/Banana");

        Assert.Equal(["apple", "Banana"], Sorted(new OrderByNameSortingStrategy(), true, "", banana, apple));
        Assert.Equal(["Banana", "apple"], Sorted(new OrderByNameSortingStrategy(), false, "", apple, banana));
        Assert.Equal(["Banana", "apple"], Sorted(new OrderByZoneSortingStrategy(), true, "", apple, banana));
        Assert.Equal(["apple", "Banana"], Sorted(new OrderByZoneSortingStrategy(), false, "", banana, apple));
    }

    // P: zone 1, attack 50, defence 1. Q: zone 2, "Attack Percent Point" 5 listed before attack 90, defence 30. R: zone 3, no lines.
    [Theory]
    [InlineData("weapon", "R,Q,P")]
    [InlineData("helmet", "R,P,Q")]
    [InlineData("robe", "R,P,Q")]
    [InlineData("glove", "R,P,Q")]
    [InlineData("greave", "R,P,Q")]
    [InlineData("accessory", "P,Q,R")]
    [InlineData("material", "P,Q,R")]
    [InlineData("", "P,Q,R")]
    public void Stat_percent_sorts_by_the_first_matching_line_for_the_item_type(string itemType, string expected)
    {
        // For a weapon Q counts as 5, from its first matching line, not 90, so ascending gives R
        // without a line, Q 5, P 50. For the armour types defence decides: P 1, Q 30. The
        // remaining types use no stat here, and the zones set below give P, Q, R.
        var p = Make<ItemAsset>("P", 10, Line("Attack Percent", 50), Line("All Defence Percent", 1));
        var q = Make<ItemAsset>("Q", 10, Line("Attack Percent Point", 5), Line("Attack Percent", 90), Line("All Defence Percent", 30));
        var r = Make<ItemAsset>("R");
        (p.zone, q.zone, r.zone) = (Zone.StartForest, Zone.DeepForest, Zone.HiddenCave1);

        // The input order Q, R, P matches none of the expected orders or their reverses, so an
        // unsorted result can't pass.
        Assert.Equal(expected.Split(','), Sorted(new OrderByAbilityStrategy(), true, itemType, q, r, p));
        Assert.Equal(expected.Split(',').Reverse(), Sorted(new OrderByAbilityStrategy(), false, itemType, q, r, p));
    }

    [Fact]
    public void Items_equal_in_every_key_keep_their_input_order_in_every_sort_and_direction()
    {
        // The three share a name but differ in class, so their ids are what tells them apart in
        // the result.
        var ring = Make<ItemAsset>("Twin");
        var cap = Make<Helmet>("Twin");
        var blade = Make<Weapon>("Twin");
        var input = InventoryMap.Of(cap, ring, blade);
        string[] kinds = [cap.itemID, ring.itemID, blade.itemID];

        foreach (var sort in Sorts)
        {
            foreach (bool isAscending in new[] { true, false })
            {
                // Descending expects the input order too, so it can't be made by reversing the
                // ascending list, which would turn tied entries round.
                Assert.Equal(kinds, sort.SortItemCollection(input, "weapon", isAscending).Keys);
            }
        }
    }

    [Fact]
    public void A_sort_returns_a_new_map_of_every_input_entry()
    {
        var input = InventoryMap.Of(Parse("2/1/0/1/B"), Parse("1/1/0/1/A"), Parse("0/1/0/1/C"));

        var sorted = new DefaultInventorySortingStrategy().SortItemCollection(input, "", true);

        Assert.NotSame(input, sorted);
        // The levels are B 2, A 1 and C 0, and level 0 goes last.
        Assert.Equal(["A", "B", "C"], InventoryMap.Names(sorted));
        Assert.All(sorted, entry => Assert.Same(input[entry.Key], entry.Value));
        Assert.Equal(["B", "A", "C"], InventoryMap.Names(input));
    }

    [Fact]
    public void Every_sort_has_its_caption_and_applies_to_every_choice()
    {
        Assert.Equal(["Default", "Name", "Zone", "Stat%"], Sorts.Select(sort => sort.GetName()));
        Assert.All(Sorts, sort => Assert.True(sort.IsApplicable("accessory2")));
    }
}
