/*
 * Checks which items the inventory filters let through and what kind of map they return. Most
 * tests put one item in a map and ask a filter, looked up by caption, whether it survives. Between
 * them they show the sources a filter can read: ability line names, resist tags, passive marks or
 * the weapon requirement line. The last tests cover the returned map, the captions and the
 * categories the filters apply to.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Inventories;

public class InventoryFilteringStrategyTests : GameTest
{
    /// <summary>
    /// The keys are also the expected captions, since the last test compares them with GetName, so
    /// a renamed key must match its filter. Factories give each lookup a new filter object.
    /// </summary>
    private static readonly Dictionary<string, Func<AbstractInventoryFilteringStrategy>> Filters = new()
    {
        ["Water"] = () => new WaterElementFilteringStrategy(),
        ["Fire"] = () => new FireElementFilteringStrategy(),
        ["Nature"] = () => new NatureElementFilteringStrategy(),
        ["Air"] = () => new AirElementFilteringStrategy(),
        ["EXP"] = () => new ExpFilteringStrategy(),
        ["Lifesteal"] = () => new LifeStealFilteringStrategy(),
        ["Stat"] = () => new StatFilteringStrategy(),
        ["DropRate"] = () => new DropRateFilteringStrategy(),
        ["Resist"] = () => new ResistFilteringStrategy(),
        ["Element"] = () => new ElementFilteringStrategy(),
        ["Gold"] = () => new GoldFilteringStrategy(),
        ["Others"] = () => new OtherFilteringStrategy(),
        ["Passive"] = () => new PassiveFilteringStrategy(),
        ["Sword"] = () => new SwordFilteringStrategy(),
        ["Staff"] = () => new StaffFilteringStrategy(),
        ["Bow"] = () => new BowFilteringStrategy(),
    };

    /// <summary>
    /// The map holds a single item, so a count of 1 means that it was kept and 0 that it was
    /// dropped.
    /// </summary>
    private static bool Passes(string filter, ItemAsset item) => Filters[filter]().FilterItemCollection(InventoryMap.Of(item)).Count == 1;

    /// <summary>
    /// Matching is by part of the name: "Airborne" passes Air, and "fire resistance" fails Fire on
    /// its small letter. EXP needs more than the bare word, so "Additional EXP" passes and "EXP"
    /// does not. Stat accepts the spelling "Dexiterity" and rejects "Dexterity". Resist and Passive
    /// turn down "Fire" because they do not go by line names.
    /// </summary>
    [Theory]
    [InlineData("Water", "Water Damage", true)]
    [InlineData("Fire", "Base Fire Damage", true)]
    [InlineData("Element", "Base Fire Damage", true)]
    [InlineData("Fire", "fire resistance", false)]
    [InlineData("Nature", "Nature", true)]
    [InlineData("Air", "Airborne", true)]
    [InlineData("Air", "Water", false)]
    [InlineData("EXP", "Additional EXP", true)]
    [InlineData("EXP", "EXP", false)]
    [InlineData("Lifesteal", "Recover by Damage", true)]
    [InlineData("DropRate", "Base Droprate", true)]
    [InlineData("DropRate", "droprate", false)]
    [InlineData("Stat", "Dexiterity", true)]
    [InlineData("Stat", "Dexterity", false)]
    [InlineData("Stat", "Attack Percent Point", true)]
    [InlineData("Stat", "All Stat", true)]
    [InlineData("Stat", "Attack", false)]
    [InlineData("Gold", "Gold Gain", true)]
    [InlineData("Others", "Critical Rate", true)]
    [InlineData("Others", "Critical Damage", true)]
    [InlineData("Others", "Movement Speed", true)]
    [InlineData("Others", "Additional Stat Point", true)]
    [InlineData("Others", "Damage", false)]
    [InlineData("Resist", "Fire", false)]
    [InlineData("Passive", "Fire", false)]
    public void Ability_word_filters_match_a_case_sensitive_substring_of_any_line_name(string filter, string ability, bool expected)
    {
        // The tested name sits on the second line, so a filter that looked only at the first would
        // miss it.
        var ring = Make<ItemAsset>("Ring", 10, Line("Unrelated", 1), Line(ability, 5));

        Assert.Equal(expected, Passes(filter, ring));
    }

    [Fact]
    public void Resist_and_passive_filters_read_the_tags_and_the_passive_marks()
    {
        var warded = Make<ItemAsset>("Warded");
        warded.tagResists = ["Poison"];
        // The passive mark is on the second line and there are no resist tags, while the other
        // item has a tag and no lines; each item therefore passes exactly one of the two filters.
        var charm = Make<ItemAsset>("Charm", 10, Line("Luck", 1), Line("Gold", 1, passive: true));

        Assert.True(Passes("Resist", warded));
        Assert.False(Passes("Resist", charm));
        Assert.True(Passes("Passive", charm));
        Assert.False(Passes("Passive", warded));
    }

    [Fact]
    public void A_weapons_own_element_is_not_what_the_element_filters_test()
    {
        // The only ability line is "Attack". The Fire element set next lives on the weapon itself,
        // where the element filters do not look.
        var blade = Weapon("Blade", WeaponType.Melee, Line("Attack", 10));
        blade.elemental = EnumElemental.Fire;

        Assert.False(Passes("Fire", blade));
        Assert.False(Passes("Element", blade));
    }

    /// <summary>
    /// A requirement of Any satisfies the three filters together, and the cast value 7 satisfies
    /// none.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Melee, true, false, false)]
    [InlineData(WeaponType.Staff, false, true, false)]
    [InlineData(WeaponType.Ranged, false, false, true)]
    [InlineData(WeaponType.Any, true, true, true)]
    [InlineData((WeaponType)7, false, false, false)]
    public void Weapon_filters_read_the_requirement_line(WeaponType type, bool sword, bool staff, bool bow)
    {
        var weapon = Weapon("W", type);

        Assert.Equal([sword, staff, bow], new[] { "Sword", "Staff", "Bow" }.Select(filter => Passes(filter, weapon)));
    }

    /// <summary>
    /// A missing requirement line counts as no match and must not throw.
    /// </summary>
    [Fact]
    public void Items_without_a_requirement_line_pass_no_weapon_filter()
    {
        var ring = Make<ItemAsset>("Ring", 10, Line("Strength", 1));

        Assert.All(new[] { "Sword", "Staff", "Bow" }, filter => Assert.False(Passes(filter, ring)));
    }

    [Fact]
    public void A_filter_keeps_input_order_keys_and_the_same_entry_objects_in_a_new_map()
    {
        // The names are out of alphabetical order and the dropped item sits in the middle, so the
        // result C, B shows that input order is kept and nothing is sorted.
        var map = InventoryMap.Of(
            Make<ItemAsset>("C", 10, Line("Gold", 1)),
            Make<ItemAsset>("A", 10, Line("Attack", 1)),
            Make<ItemAsset>("B", 10, Line("Gold Gain", 1)));

        var kept = new GoldFilteringStrategy().FilterItemCollection(map);

        Assert.NotSame(map, kept);
        Assert.Equal(["C", "B"], InventoryMap.Names(kept));
        Assert.All(kept, entry => Assert.Same(map[entry.Key], entry.Value));
        // Filtering leaves the input map whole. The entries are shared, though, so a change to a
        // kept status is seen through both maps.
        Assert.Equal(3, map.Count);
    }

    [Fact]
    public void The_default_filter_hands_on_the_input_map_itself()
    {
        var map = InventoryMap.Of(Make<ItemAsset>("A"));

        // No copy is made here, unlike the other filters' results: adding to or removing from the
        // returned map changes the input.
        Assert.Same(map, new DefaultInventoryFilteringStrategy().FilterItemCollection(map));
    }

    [Fact]
    public void Every_filter_has_its_caption_and_applies_to_every_choice()
    {
        // Compares in sequence, which works because a dictionary lists its keys and values in the
        // same order.
        Assert.Equal(Filters.Keys, Filters.Values.Select(make => make().GetName()));
        Assert.Equal("Default", new DefaultInventoryFilteringStrategy().GetName());
        // The empty choice is included, so a filter may not depend on a known category name.
        Assert.All(Filters.Values.Append(() => new DefaultInventoryFilteringStrategy()), make =>
            Assert.All(new[] { "weapon", "accessory3", "material", "" }, choice => Assert.True(make().IsApplicable(choice))));
    }
}
