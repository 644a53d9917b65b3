/*
 * Checks the inventory singleton, which maps item keys to entries holding an item, its count and
 * its favourite mark. The constructor fetches it and adds one ring, and tests add further items
 * through the fixture before changing counts. Count changes are kept between zero and the item's
 * stack limit, and reach other parts of the game: the character's equipment, the passive ability
 * list and a statistic based on the items held.
 */
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using Soulfield.Engine.Services;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Rules.Items;

public class ItemCollectionTests : GameTest
{
    // Assigned in the constructor: field initialisers would run before the base resets the singletons.
    private readonly ItemCollection inventory;
    /// <summary>
    /// The stack limit of 10 is the ceiling that the clamping rows below run into.
    /// </summary>
    private readonly ItemAsset ring = Make<ItemAsset>("Ring", maxStack: 10);

    public ItemCollectionTests()
    {
        inventory = ItemCollection.GetInstance();
        inventory.AddItem(ring);
    }

    private int Count => inventory.allCollection[ring.itemID].getCount();

    /// <summary>
    /// From 8, adding 5 would give 13 and stops at 10. Adding int.MaxValue to 5 must also stop at
    /// 10, which a plain int sum would miss by wrapping to a negative number. The log shows the
    /// count reached, and a stack already full logs nothing.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 10, "10")]
    [InlineData(3, 4, 7, "7")]
    [InlineData(5, int.MaxValue, 10, "10")]
    [InlineData(10, 1, 10, null)]
    public void Adding_clamps_at_the_stack_limit(int start, int add, int expected, string? logged)
    {
        inventory.SetItemCount(ring.itemID, start);
        // Clearing after the start count is set leaves only what the add itself logs for the
        // comparison below.
        Log.Clear();

        inventory.AddItemCount(ring.itemID, add);

        Assert.Equal(expected, Count);
        Assert.Equal(logged is null ? [] : [(LogLevel.Info, logged)], Log.Entries);
    }

    /// <summary>
    /// Setting a count clamps at both ends, 50 to 10 and negatives to 0, and unlike adding it logs
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(50, 10)]
    [InlineData(-3, 0)]
    [InlineData(int.MinValue, 0)]
    public void Restored_counts_are_kept_within_the_stack(int stored, int expected)
    {
        inventory.SetItemCount(ring.itemID, stored);
        Assert.Equal(expected, Count);
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void Unknown_keys_are_logged_and_skipped_by_every_count_change()
    {
        // Each of the three calls must log one warning and create no entry, so the ring is still
        // the only item afterwards.
        inventory.SetItemCount("General-Beach-1-Gone", 3);
        inventory.AddItemCount("General-Beach-1-Gone", 3);
        inventory.RemoveItemCount("General-Beach-1-Gone", 3);

        Assert.Equal(3, Log.Entries.Count(e => e == (LogLevel.Warning, "Error : No such item : General-Beach-1-Gone")));
        Assert.Single(inventory.allCollection);
    }

    [Fact]
    public void Removing_floors_at_zero_and_lets_the_character_drop_what_is_no_longer_held()
    {
        var blade = Held(Weapon("Blade", WeaponType.Melee), 1);
        var character = PlayStage.CharacterOnly();
        character.equipmentSets = [new EquipmentSet { weapon = blade }];

        // Removing 3 from a stack of 1 ends at 0, not at -2. Reaching zero also takes the blade
        // out of the character's equipment set, so an item no longer held cannot stay equipped.
        inventory.RemoveItemCount(blade.itemID, 3);

        Assert.Equal(0, inventory.allCollection[blade.itemID].getCount());
        Assert.Null(character.GetCurrentWeapon());

        // From zero nothing happens, so nothing is corrected either.
        character.equipmentSets[0].weapon = blade;
        Log.Clear();
        inventory.RemoveItemCount(blade.itemID, 1);
        Assert.Same(blade, character.GetCurrentWeapon());
        Assert.Empty(Log.Entries);
    }

    [Fact]
    public void The_first_asset_of_a_key_wins_and_every_table_shares_its_entry()
    {
        var helmet = Held(Helmet("Cap"), 2);
        // Both caps have the same kind, zone, level and name, hence the same key. The second add
        // is ignored, and the first object and its count of 2 stay.
        inventory.AddItem(Helmet("Cap"));

        Assert.Same(helmet, inventory.FindSingleItem(helmet.itemID));
        // The helmet table and the full table must hold the same entry object, so that a count
        // changed through one is seen through the other.
        Assert.Same(inventory.allCollection[helmet.itemID], inventory.GetCollection("helmet")[helmet.itemID]);
        Assert.Single(inventory.GetCollection("helmet"));
        Assert.Null(inventory.FindSingleItem("Helmet-Beach-12-Nothing"));
    }

    /// <summary>
    /// A numbered slot such as accessory3 picks the accessory table. Matching is case-sensitive,
    /// and a name that fits no table, like Weapon with a capital, falls back to the full one.
    /// </summary>
    [Theory]
    [InlineData("accessory3", "accessory")]
    [InlineData("accessory", "accessory")]
    [InlineData("weapon", "weapon")]
    [InlineData("material", "material")]
    [InlineData("Weapon", "all")]
    [InlineData("all", "all")]
    public void Choice_names_pick_a_live_table(string choice, string table)
    {
        // The ring from the constructor supplies the accessory, so with these two the full table
        // holds three kinds, listed in the order they were added.
        Held(Weapon("Blade", WeaponType.Melee), 1);
        Held(Make<Material>("Slime"), 1);
        var kinds = inventory.GetCollection(choice).Values.Select(s => ItemKinds.Label(ItemKinds.Of(s.getItem()))).Distinct();

        var expected = table switch
        {
            "all" => new[] { "Accessory", "Weapon", "Material" },
            "accessory" => ["Accessory"],
            "weapon" => ["Weapon"],
            _ => ["Material"],
        };
        Assert.Equal(expected, kinds);
    }

    [Fact]
    public void Passive_lines_repeat_per_worn_copy_for_accessories_only()
    {
        // An accessory's passive line repeats min(held, maxWornCount) times, here min(5, 2) = 2.
        // The blade gives its line once however many are held, the weapon with a count of 0 gives
        // none, and materials give none. The charm's Attack line is left out because it is not
        // passive.
        var charm = Held(Make<ItemAsset>("Charm", 10, Line("Luck", 1, passive: true), Line("Attack", 5)), 5);
        charm.maxWornCount = 2;
        Held(Weapon("Blade", WeaponType.Melee, Line("Edge", 2, passive: true)), 9);
        Held(Weapon("Unheld", WeaponType.Melee, Line("Ghost", 3, passive: true)), 0);
        Held(Make<Material>("Glowstone", 10, Line("Glow", 4, passive: true)), 3);
        inventory.SetItemCount(ring.itemID, 4);

        Assert.Equal(["Luck", "Luck", "Edge"], inventory.GetPassiveAbilities().Select(l => l.GetAbility().GetAbility().name));

        // With one copy held the minimum becomes 1, so Luck appears once even though two could be
        // worn.
        inventory.SetItemCount(charm.itemID, 1);
        Assert.Equal(["Luck", "Edge"], inventory.GetPassiveAbilities().Select(l => l.GetAbility().GetAbility().name));
    }

    [Fact]
    public void Clearing_zeroes_counts_but_keeps_favourites()
    {
        inventory.SetItemCount(ring.itemID, 4);
        inventory.allCollection[ring.itemID].setStared();

        // The entry itself must survive clearing, since it carries the favourite mark.
        inventory.ClearCollection();

        Assert.Equal(0, Count);
        Assert.True(inventory.allCollection[ring.itemID].isStared());
    }

    [Fact]
    public void The_collection_statistic_counts_held_items_except_materials()
    {
        // The statistic multiplies its amount by copies held, not by distinct items: 3 rings + 2
        // caps = 5, and 5 × 1.5 = 7.5. The 50 slimes are left out.
        var perItem = Register(new AllStatByCollection { name = "All Stat" });
        inventory.SetItemCount(ring.itemID, 3);
        Held(Helmet("Cap"), 2);
        Held(Make<Material>("Slime"), 50);

        var set = new AbilitySet();
        set.AddAbility(new AbilityData(perItem, 1.5));

        Assert.Equal(7.5, set.GetAbilityAmount("All Stat"));
    }
}
