/*
 * Checks how an item set turns the worn items into a piece count, the tiers that count reaches,
 * and the ability lines, resist tags and texts of those tiers. The constructor builds one
 * four-piece set with tiers at 2 and 4, and the first tests query it directly with different worn
 * lists. The last two enroll sets through the package and ask the registry, which finds sets by
 * item key and joins their answers. Those two share singletons with the rest of the game code, so
 * they rely on the base class resetting them for each test.
 */
using InGame.Data.Ability;
using InGame.Data.Item.Armor;
using InGame.Data.Item.Group;
using Soulfield.Engine.Services;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Rules.Items.Groups;

public class ItemSetTests : GameTest
{
    private readonly Helmet helmet = Helmet("Sea Cap");
    private readonly Robe robe = Make<Robe>("Sea Robe");
    private readonly ItemAsset ring = Make<ItemAsset>("Sea Ring");
    private readonly Glove glove = Make<Glove>("Sea Mitt");
    private readonly ItemSet set;

    /// <summary>
    /// The set is built here and not in a field initialiser because Line registers abilities in a
    /// singleton, and initialisers run before the base constructor resets the singletons. It also
    /// needs the four item fields, which an initialiser could not refer to.
    /// </summary>
    public ItemSetTests()
    {
        set = new ItemSet
        {
            name = "Sea",
            items = [helmet, robe, ring, glove],
            itemSetEffects =
            [
                new() { itemCount = 2, itemAbilities = [Line("Attack", 10)], tagResists = ["Fish"] },
                new() { itemCount = 4, itemAbilities = [Line("Defence", 20), Line("Attack", 5, passive: true)], tagResists = ["Shark"] },
            ],
        };
    }

    [Fact]
    public void Three_of_four_pieces_reach_the_first_tier_only()
    {
        // Three pieces belong to the set and the stranger's helmet does not count, so the count is
        // 3: enough for the tier at 2, short of the tier at 4.
        List<ItemAsset> worn = [helmet, robe, ring, Helmet("Stranger")];

        Assert.Equal([10.0], set.GetItemSetAbility(worn).Select(l => l.GetAmount()));
        // The counterpart of the call above: it returns the lines of the tiers not reached, here
        // both lines of the 4-piece tier, passive or not.
        Assert.Equal([20.0, 5.0], set.GetItemSetAbilityWhichNotEnough(worn).Select(l => l.GetAmount()));
        Assert.Equal(["Fish"], set.GetTagResists(worn));
        // The grey tag closes before the resist line, so an unreached tier greys its title and
        // abilities but leaves its resist in the normal colour. The exact line breaks matter, as
        // the whole string is compared.
        Assert.Equal(
            "Sea Set(3 / 4 equipped)\n[2 Set Bonus]\n+10 Attack\nResist : Fish\n" +
            "<color=grey>[4 Set Bonus]\n+20 Defence\n+5 Attack\n</color>Resist : Shark\n\n",
            set.GetItemSetEffectStringIncludingNotEnough(worn));
        // Unlike the full panel, the name text and the effect text leave out unreached tiers, so
        // Shark does not appear in either.
        Assert.Equal("Sea Set: (3 / 4 equipped)\nResist : Fish\n\n", set.GetItemSetNameString(worn));
        Assert.Equal("Item Set : Sea (3/4)\n+10 Attack\nResist : Fish\n\n", set.GetItemSetEffectString(worn));
    }

    [Fact]
    public void Every_piece_reaches_every_tier_and_the_summary_folds_per_ability()
    {
        List<ItemAsset> worn = [helmet, robe, ring, glove];

        // Lines come out in tier order and unfolded: 10 from the first tier, then 20 and 5 from
        // the second.
        Assert.Equal([10.0, 20.0, 5.0], set.GetItemSetAbility(worn).Select(l => l.GetAmount()));
        Assert.Empty(set.GetItemSetAbilityWhichNotEnough(worn));
        Assert.Equal("Sea Set: (4 / 4 equipped)\nResist : Fish\nResist : Shark\n\n", set.GetItemSetNameString(worn));
        // The summary adds up lines of the same ability, 10 + 5 = 15 Attack, and places the total
        // where that ability first appeared. The passive line is added in like the others and
        // carries no passive mark here.
        Assert.Equal("Item Set : Sea (4/4)\n+15 Attack\n+20 Defence\nResist : Fish\nResist : Shark\n\n", set.GetItemSetEffectString(worn));
    }

    [Fact]
    public void One_piece_shows_a_grey_panel_and_nothing_else()
    {
        List<ItemAsset> worn = [glove];

        Assert.Empty(set.GetItemSetAbility(worn));
        // One piece is below both tiers, so all three lines count as not enough: one from the
        // first tier and two from the second.
        Assert.Equal(3, set.GetItemSetAbilityWhichNotEnough(worn).Count);
        Assert.Equal(
            "Sea Set(1 / 4 equipped)\n<color=grey>[2 Set Bonus]\n+10 Attack\n</color>Resist : Fish\n" +
            "<color=grey>[4 Set Bonus]\n+20 Defence\n+5 Attack\n</color>Resist : Shark\n\n",
            set.GetItemSetEffectStringIncludingNotEnough(worn));
        // Both short texts are empty when no tier is reached, with no header left behind, though
        // one piece is worn.
        Assert.Equal("", set.GetItemSetNameString(worn));
        Assert.Equal("", set.GetItemSetEffectString(worn));
    }

    [Fact]
    public void No_piece_mentions_nothing_and_a_ring_worn_twice_counts_twice()
    {
        // With a count of zero even the grey panel and the list of missing lines are empty. It
        // takes at least one worn piece for a set to be mentioned.
        List<ItemAsset> none = [Helmet("Stranger")];
        Assert.Equal("", set.GetItemSetEffectStringIncludingNotEnough(none));
        Assert.Empty(set.GetItemSetAbilityWhichNotEnough(none));

        // The count is of worn items, not of distinct pieces, so two copies of the ring make 2 and
        // reach the first tier.
        Assert.Equal([10.0], set.GetItemSetAbility([ring, ring]).Select(l => l.GetAmount()));
    }

    [Fact]
    public void Total_text_folds_by_each_abilitys_own_rule()
    {
        // The two 10% lines compound instead of adding: 1.1 × 1.1 = 1.21, shown as 21%. They fold
        // into one line at the place of the first, and a total of 0 is still printed for Attack.
        var percent = Register(new PercentStat { name = "Attack Percent", desc = "+{0}% Attack" });
        List<InGame.Data.Item.ItemAbility> lines = [new(new AbilityData(percent, 10), false), Line("Attack", 0), new(new AbilityData(percent, 10), false)];

        Assert.Equal("+21% Attack\n+0 Attack\n", ItemSet.GetTotalAbilityString(lines));
    }

    [Fact]
    public void The_registry_indexes_sets_by_item_and_concatenates_their_texts()
    {
        var registry = ItemSetCollection.GetInstance();
        // The ring is listed twice and followed by a null, to show that enrolling gets past such a
        // list and still indexes the set. An error naming the set is expected in the log.
        var other = new ItemSet { name = "Ring Pair", items = [ring, ring, null], itemSetEffects = [new() { itemCount = 2, itemAbilities = [Line("Luck", 1)] }] };

        ItemGroupPackage.Enroll([set, other]);

        // The index holds one entry per listing, so the doubled ring gives Ring Pair twice. An
        // unknown key gives null, not an empty list.
        Assert.Equal(["Sea", "Ring Pair", "Ring Pair"], registry.GetItemSetByItemID(ring.itemID)!.Select(s => s.name));
        Assert.Null(registry.GetItemSetByItemID("General-Beach-1-Unknown"));
        // The list lookup skips the unknown key and does not remove duplicates: helmet and robe
        // each contribute Sea.
        Assert.Equal(["Sea", "Sea"], registry.GetItemSetByItemIDList([helmet.itemID, "nothing", robe.itemID]).Select(s => s.name));
        Assert.True(Log.Contains(LogLevel.Error, "Ring Pair"));

        List<ItemAsset> worn = [ring, ring];
        // Two rings make 2 pieces for both sets, giving 10 from Sea and 1 from Ring Pair. Ring
        // Pair adds its line just once here, although the index lists it twice for this ring.
        Assert.Equal([10.0, 1.0], registry.GetItemSetAbility(worn).Select(l => l.GetAmount()));
        Assert.Equal(["Fish"], registry.GetItemSetTagResists(worn));
        Assert.Equal(set.GetItemSetNameString(worn) + other.GetItemSetNameString(worn), registry.GetItemSetName(worn));
    }

    [Fact]
    public void The_package_is_taken_once_and_a_set_without_tiers_is_refused_by_name()
    {
        var hollow = new ItemSet { name = "Hollow", items = [helmet] };

        // The refused set comes first to show that it does not stop the one after it. The second
        // call must change nothing: were it taken, the helmet would be indexed under Sea twice.
        ItemGroupPackage.Enroll([hollow, set]);
        ItemGroupPackage.Enroll([set]);

        var registry = ItemSetCollection.GetInstance();
        Assert.True(registry.Loaded());
        Assert.Equal(["Sea"], registry.GetItemSetByItemID(helmet.itemID)!.Select(s => s.name));
        Assert.True(Log.Contains(LogLevel.Error, "Item set has no tiers : Hollow"));
        // Two copies of one helmet reach the first tier, and the registry's effect text matches
        // the set's full panel, grey tiers included.
        Assert.Equal(set.GetItemSetEffectStringIncludingNotEnough([helmet, helmet]), registry.GetItemSetEffectString([helmet, helmet]));
    }
}
