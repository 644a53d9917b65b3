/*
 * Checks what an item derives from its own data: its key and label, its ability lines with the
 * bonus for copies held, and the texts shown for them. The bonus reads the count from the
 * inventory singleton, so those tests register the item first, while the text tests need only an
 * ability and an amount. The remaining tests cover searches by ability name, the weapon
 * requirement text and the defaults set when an item is authored.
 */
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.Item.ItemCategory;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Rules.Items;

public class ItemTests : GameTest
{
    /// <summary>
    /// The key joins kind, zone, level and name with hyphens and escapes nothing: level -1 gives a
    /// double hyphen, and a name keeps its own hyphens and spaces. The label is separate from the
    /// kind, as with Robe and Armor or Greave and Shoes.
    /// </summary>
    public static TheoryData<ItemAsset, string, string> Kinds => new()
    {
        { new ItemAsset { name = "Lucky Ring", zone = Zone.General, level = 3 }, "General-General-3-Lucky Ring", "Accessory" },
        { new Robe { name = "Sea Robe", zone = Zone.Beach, level = 12 }, "Robe-Beach-12-Sea Robe", "Armor" },
        { new Greave { name = "Boots", zone = Zone.Halloween, level = 1 }, "Greave-Halloween-1-Boots", "Shoes" },
        { new Helmet { name = "Cap", zone = Zone.HiddenCave1, level = 7 }, "Helmet-HiddenCave1-7-Cap", "Helmet" },
        { new Glove { name = "Mitt", zone = Zone.FrozenShores, level = 9 }, "Glove-FrozenShores-9-Mitt", "Glove" },
        { new Weapon { name = "Two-Handed Axe", zone = Zone.DragonCave, level = 1200 }, "Weapon-DragonCave-1200-Two-Handed Axe", "Weapon" },
        { new Material { name = "Slime", zone = Zone.StartForest, level = -1 }, "Material-StartForest--1-Slime", "Material" },
        // A subclass is not its base kind: kinds are exact classes.
        { new OddWeapon { name = "Odd", zone = Zone.Ocean, level = 2 }, "General-Ocean-2-Odd", "Accessory" },
    };

    [Theory, MemberData(nameof(Kinds))]
    public void Key_and_label_follow_the_exact_class(ItemAsset item, string itemID, string label)
    {
        Assert.Equal(itemID, item.itemID);
        Assert.Equal(label, item.type);
    }

    [Fact]
    public void Weapon_lines_grow_with_copies_held_on_their_targets_only()
    {
        // The first and third lines are targets of the weapon bonus and the plain Attack line is
        // not, so the test can tell growth from copying.
        var weapon = Weapon("Blade", WeaponType.Melee, Line("Additional Attack", 200), Line("Attack", 100), Line("Attack Percent Point", 10, passive: true));

        Held(weapon, 1);
        var once = weapon.GetItemAbility();
        // One copy earns no bonus, and each returned line then shares its ability data with the
        // weapon's own line.
        Assert.All(once.Zip(weapon.itemAbilities), pair => Assert.Same(pair.Second.abilityData, pair.First.abilityData));

        ItemCollection.GetInstance().SetItemCount(weapon.itemID, 2);
        var twice = weapon.GetItemAbility();
        // A second copy adds 1% to the targets: 200 becomes 202 and 10 becomes 10.1, while Attack
        // stays at 100. The raised line keeps its passive mark.
        Assert.Equal([202.0, 100.0, 10.1], twice.Select(l => l.GetAmount()));
        Assert.True(twice[2].IsPassive());
        Assert.Same(weapon.itemAbilities[1].abilityData, twice[1].abilityData);
        // Raised amounts go into new ability data. Writing them back to the weapon's own lines
        // would make the bonus grow with each call.
        Assert.Equal([200.0, 100.0, 10.0], weapon.itemAbilities.Select(l => l.GetAmount()));
    }

    [Fact]
    public void Armour_amplifies_attack_and_an_unregistered_piece_counts_as_not_held()
    {
        // Not yet added to the inventory, the helmet counts as zero copies: the lookup must
        // neither fail nor give a bonus.
        var helmet = Helmet("Cap", Line("Attack", 100), Line("Additional Attack", 100));
        Assert.Equal([100.0, 100.0], helmet.GetItemAbility().Select(l => l.GetAmount()));

        Held(helmet, 10);
        // Ten copies add 5% to Attack, 100 to 105. Additional Attack grows on weapons but not on
        // armour, so it stays at 100.
        Assert.Equal([105.0, 100.0], helmet.GetItemAbility().Select(l => l.GetAmount()));
    }

    /// <summary>
    /// A negative amount replaces the plus sign, an amount of 0 gives no text at all, and
    /// floating-point noise is rounded away. An amount that rounds to zero, like -0.01 with one
    /// decimal, keeps the plus. A description with a placeholder that has no value is returned
    /// unfilled instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("+{0} Attack", 120, false, "+120 Attack")]
    [InlineData("+{0} Attack", -5, false, "-5 Attack")]
    [InlineData("+{0} Attack", 7, true, "+7 Attack (Passive)")]
    [InlineData("+{0} Attack", 0, true, "")]
    [InlineData("+{0}% Drop", 0.30000000000000004, false, "+0.3% Drop")]
    [InlineData("+{0:N0} Gold", 12345.6, false, "+12,346 Gold")]
    [InlineData("+{0:0.0}% Drop", -0.01, false, "+0.0% Drop")]
    [InlineData("+{0} {1} broken", 3, false, "+{0} {1} broken")]
    public void Line_text_fills_the_description(string desc, double amount, bool passive, string expected)
    {
        // The ability has to be registered before Line looks it up by name, or Line would register
        // one with the default description.
        Stat("Shown", desc);
        Assert.Equal(expected, Line("Shown", amount, passive).GetAbilityInString());
    }

    /// <summary>
    /// The bonus is shown in whole numbers from 1 upwards, so 6.4 reads 6, and with its decimals
    /// below that, so 0.05 stays. 0.999 rounds to 1. A bonus of 0 drops the brackets, and a base
    /// amount of 0 gives no text even with a bonus.
    /// </summary>
    [Theory]
    [InlineData(120, 6, false, "+120(+6) Attack")]
    [InlineData(120, 0, false, "+120 Attack")]
    [InlineData(1500, 6.4, true, "+1,500(+6) Attack (Passive)")]
    [InlineData(-10, -2, false, "-10(-2) Attack")]
    [InlineData(-20, -0.4, false, "-20(-0.4) Attack")]
    [InlineData(5, 0.05, false, "+5(+0.05) Attack")]
    [InlineData(30, 0.999, false, "+30(+1) Attack")]
    [InlineData(0, 6, false, "")]
    public void Extended_line_text_shows_the_bonus_of_copies_held(double amount, double bonus, bool passive, string expected)
    {
        Stat("Attack", "+{0} Attack");
        Assert.Equal(expected, Line("Attack", amount, passive).GetAbilityInStringExtended(bonus));
    }

    [Fact]
    public void Queries_match_substrings_while_amplification_matches_whole_names()
    {
        // Both names contain Fire, so the power query has two candidates. It returns 4, neither
        // the sum 13 nor the larger 9, and 0 when nothing matches.
        var item = Make<ItemAsset>("Charm", 10, Line("Base Fire Damage", 4), Line("Fire Resist", 9));

        Assert.True(item.findAbility("Fire"));
        Assert.False(item.findAbility("fire"));
        // One matching name in the list is enough: Water is absent but Resist is found.
        Assert.True(item.findAbility(["Water", "Resist"]));
        Assert.Equal(4, item.getAbilityPower("Fire"));
        Assert.Equal(0, item.getAbilityPower("Water"));
        Assert.False(item.hasPassiveAbility());
        // An ability with Resist in its name does not make the item count as having a resist.
        Assert.False(item.hasResist());
    }

    /// <summary>
    /// The cast value 3 stands for a type with no text of its own, which gives an empty string
    /// instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Melee, "This weapon requires STR to damage")]
    [InlineData(WeaponType.Staff, "This weapon requires INT to damage")]
    [InlineData(WeaponType.Ranged, "This weapon requires DEX to damage")]
    [InlineData(WeaponType.Any, "This weapon requires STR/INT/DEX to damage")]
    [InlineData((WeaponType)3, "")]
    public void Weapon_requirement_line_by_type(WeaponType type, string expected)
    {
        Assert.Equal(expected, new Weapon { weaponType = type }.GetAdditionalInfo());
        Assert.Equal("", new Helmet().GetAdditionalInfo());
    }

    [Fact]
    public void Authoring_defaults_per_kind()
    {
        var ring = new ItemAsset { name = "Ring", zone = Zone.Beach, level = 2 };
        var material = new Material();
        var robe = new Robe();
        ring.ResetToAuthoringDefaults();
        material.ResetToAuthoringDefaults();
        robe.ResetToAuthoringDefaults();

        // The reset gives materials a stack of 100 and the other two 10. The ring's legacyID is
        // filled with its current key, so name, zone and level have to be set before the reset.
        Assert.Equal((10, "General-Beach-2-Ring"), (ring.maxStack, ring.legacyID));
        Assert.Equal(100, material.maxStack);
        Assert.Equal((10, ""), (robe.maxStack, robe.legacyID));
    }

    /// <summary>
    /// Exists for the subclass row above: it inherits from Weapon, yet gets the General key and the
    /// Accessory label.
    /// </summary>
    public sealed class OddWeapon : Weapon
    {
    }
}
