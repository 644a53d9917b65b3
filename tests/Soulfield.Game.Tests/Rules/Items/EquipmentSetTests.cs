/*
 * Pins the rules of a loadout: which slots take which items and skills, what the worn items add up
 * to, and how a set is checked against or written into the inventory. Most tests fill one fresh
 * EquipmentSet directly, either through its fields or through SetItem. Those that depend on
 * accessory locks or on the character's abilities first call Wearer, which gives the set to a
 * character. Held puts counts into the shared ItemCollection, which CorrectEquipmentSet and
 * InitItemCollectionWithSet work against.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.Item.Group;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using CharacterEntity = InGame.Entity.Character;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Rules.Items;

public class EquipmentSetTests : GameTest
{
    private readonly EquipmentSet set = new();

    /// <summary>
    /// The locks line up with the accessory slots by index, and true means locked: (false, true)
    /// leaves slot 0 open and locks slot 1.
    /// </summary>
    private static CharacterEntity Wearer(EquipmentSet set, params bool[] locks)
    {
        var character = PlayStage.CharacterOnly();
        character.accLocked = locks.ToList();
        character.equipmentSets.Add(set);
        return character;
    }

    /// <summary>
    /// The six skill slots run from 0 to 5. Index 6 is just past the end and gives null or 0
    /// instead of throwing.
    /// </summary>
    [Fact]
    public void A_new_set_is_named_and_empty_with_every_priority_one()
    {
        Assert.Equal("New Set", set.GetSetName());
        Assert.All(new[] { "weapon", "helmet", "robe", "glove", "greave", "accessory1", "accessory10" }, slot => Assert.Null(set.GetItem(slot)));
        Assert.Equal(10, set.accessories.Count);
        Assert.Equal([1, 1, 1, 1, 1, 1], set.skillPriorityList);
        Assert.Null(set.GetSkill(6));
        Assert.Equal(0, set.GetSkillPriority(6));
    }

    /// <summary>
    /// Slot 0 has a floor of 1 and the other slots a floor of 0, with 6 as the shared ceiling. So 1
    /// - 1 stays 1 in slot 0 but becomes 0 in slot 3, and 4 + 5 is cut to 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, -1, 1)]
    [InlineData(3, 1, -1, 0)]
    [InlineData(3, 0, -2, 0)]
    [InlineData(2, 6, 1, 6)]
    [InlineData(0, 4, 5, 6)]
    [InlineData(5, 3, 2, 5)]
    public void Priorities_stay_between_their_slot_floor_and_six(int slot, int start, int change, int expected)
    {
        set.skillPriorityList[slot] = start;

        // Both methods take a positive step, so a negative change is negated for the removal.
        if (change > 0) set.AddSkillPriority(slot, change);
        else set.RemoveSkillPriority(slot, -change);

        Assert.Equal(expected, set.GetSkillPriority(slot));
    }

    /// <summary>
    /// Accessory names count from 1 while the list counts from 0, so accessory10 is the last of the
    /// ten and accessory11 gives null. A wrong kind throws and the slot keeps what it had.
    /// </summary>
    [Fact]
    public void Items_go_into_slots_by_name_and_a_wrong_kind_changes_nothing()
    {
        var cap = Helmet("Cap");
        var ring = Make<ItemAsset>("Ring");
        set.SetItem("helmet", cap);
        set.SetItem("accessory10", ring);

        Assert.Same(cap, set.GetItem("helmet"));
        Assert.Same(ring, set.GetItem("accessory10"));
        Assert.Throws<ArgumentException>(() => set.SetItem("helmet", Make<Robe>("Robe")));
        Assert.Throws<ArgumentException>(() => set.SetItem("weapon", cap));
        Assert.Same(cap, set.GetItem("helmet"));
        Assert.Null(set.GetItem("weapon"));
        Assert.Null(set.GetItem("accessory11"));
    }

    [Fact]
    public void An_unknown_slot_stores_nothing_but_still_reapplies_the_item_abilities()
    {
        var character = Wearer(set);
        // The charm is only held, not worn. Its passive line showing up on the character
        // afterwards is the sign that SetItem recalculated the abilities.
        Held(Make<ItemAsset>("Charm", 10, Line("Luck", 3, passive: true)), 1);

        set.SetItem("material", Make<Material>("Slime"));

        Assert.Equal([3.0], character.currentItemAbilities.Select(l => l.GetAmount()));
        Assert.All(set.accessories, Assert.Null);
    }

    /// <summary>
    /// The ring sits in an open and a locked slot. GetWornCount counts both, but the item list and
    /// the ability total take only the open one, so Attack is 5 and not 10.
    /// </summary>
    [Fact]
    public void A_locked_accessory_slot_is_worn_but_gives_nothing()
    {
        Wearer(set, false, true);
        var ring = Make<ItemAsset>("Ring", 10, Line("Attack", 5));
        set.accessories[0] = ring;
        set.accessories[1] = ring;
        set.helmet = Helmet("Cap");

        Assert.Equal(2, set.GetWornCount(ring));
        Assert.Equal(["Cap", "Ring"], set.GetItemList().Select(i => i.name));
        Assert.Equal([5.0], set.GetTotalAbility().Select(l => l.GetAmount()));
    }

    /// <summary>
    /// Three rings are worn and two held, and all three slots are emptied, not only the surplus
    /// one. The charm and the cap are worn as often as held and stay.
    /// </summary>
    [Fact]
    public void An_accessory_worn_more_often_than_held_leaves_every_slot_it_was_in()
    {
        var ring = Held(Make<ItemAsset>("Ring"), 2);
        var cap = Held(Helmet("Cap"), 1);
        var charm = Held(Make<ItemAsset>("Charm"), 1);
        set.helmet = cap;
        set.accessories[0] = ring;
        set.accessories[4] = ring;
        set.accessories[9] = ring;
        set.accessories[1] = charm;

        set.CorrectEquipmentSet();

        Assert.Equal([null, charm, null, null, null, null, null, null, null, null], set.accessories);
        Assert.Same(cap, set.helmet);
    }

    /// <summary>
    /// Cap and ring reach the tier's count of 2, so its Attack 10 follows the items' own 4 and 2.
    /// Passive lines are left out of both items and tier. Resists keep duplicates, which is why
    /// Fish appears twice.
    /// </summary>
    [Fact]
    public void Total_ability_has_no_passive_line_and_resists_come_from_items_then_tiers()
    {
        var cap = Helmet("Cap", Line("Defence", 4), Line("Luck", 1, passive: true));
        cap.tagResists = ["Fish"];
        var ring = Make<ItemAsset>("Ring", 10, Line("Attack", 2));
        ring.tagResists = ["Fish"];
        ItemSetCollection.GetInstance().AddItemSet(new ItemSet
        {
            name = "Sea",
            items = [cap, ring],
            itemSetEffects = [new() { itemCount = 2, itemAbilities = [Line("Attack", 10), Line("Luck", 9, passive: true)], tagResists = ["Shark"] }],
        });
        set.helmet = cap;
        set.accessories[2] = ring;

        Assert.Equal([4.0, 2.0, 10.0], set.GetTotalAbility().Select(l => l.GetAmount()));
        Assert.Equal(["Fish", "Fish", "Shark"], set.GetAllTagResists());
    }

    /// <summary>
    /// Slot 0 keeps its skill through ResetSkill, and priorities survive in every slot, so slot 3
    /// is empty but still has 5.
    /// </summary>
    [Fact]
    public void Skill_slots_reset_except_the_default_one()
    {
        var basic = new BasicAttackSkill { name = "Hit", targetCharacterClassType = EnumEntityClass.Warrior };
        var slash = new GeneralSkill { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior };
        set.SetSkill(0, basic);
        set.SetSkill(3, slash);
        set.SetSkillPriority(3, 5);

        // A separate object with the same name and class counts as equipped, so the check does not
        // rest on the reference.
        Assert.True(set.isSkillEquiped(new GeneralSkill { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior }));
        set.ResetSkill();

        Assert.Equal([basic, null, null, null, null, null], set.skills);
        Assert.Equal([1, 1, 1, 5, 1, 1], set.skillPriorityList);
        Assert.False(set.isSkillEquiped(slash));
    }

    private sealed class Loadouts : Component
    {
        [Setting] public List<EquipmentSet> sets = new();
    }

    /// <summary>
    /// Changing the clone's fields and lists must leave the source set as it was, while the cap in
    /// both stays the same object. Shared lists would show the cap in the source's accessories or
    /// the 4 in its priorities.
    /// </summary>
    [Fact]
    public void A_cloned_holder_gets_its_own_sets_sharing_only_the_assets()
    {
        var cap = Helmet("Cap");
        set.helmet = cap;
        var template = new Node("Template");
        template.AddComponent(new Loadouts { sets = [set] });

        var clone = Node.Clone(template, null).GetComponent<Loadouts>()!.sets.Single();
        clone.helmet = null;
        clone.accessories[0] = cap;
        clone.skillPriorityList[2] = 4;

        Assert.NotSame(set, clone);
        Assert.Same(cap, set.helmet);
        Assert.All(set.accessories, Assert.Null);
        Assert.Equal([1, 1, 1, 1, 1, 1], set.skillPriorityList);
        Assert.Same(cap, clone.accessories[0]);
    }

    /// <summary>
    /// The counts are set, not added to: the ring goes from 0 to 1 and the cap from 7 down to 1.
    /// The ring's slot is locked and is seeded all the same.
    /// </summary>
    [Fact]
    public void Seeding_sets_one_copy_of_every_worn_item_locked_slots_included()
    {
        Wearer(set, true);
        var ring = Held(Make<ItemAsset>("Ring"), 0);
        var cap = Held(Helmet("Cap"), 7);
        set.accessories[0] = ring;
        set.helmet = cap;

        set.InitItemCollectionWithSet();

        var inventory = ItemCollection.GetInstance().allCollection;
        Assert.Equal(1, inventory[ring.itemID].getCount());
        Assert.Equal(1, inventory[cap.itemID].getCount());
    }
}
