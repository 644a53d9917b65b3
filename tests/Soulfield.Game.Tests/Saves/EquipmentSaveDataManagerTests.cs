/*
 * Checks the step from stored IDs to live equipment sets and back. Saving turns each slot's item
 * or skill into its ID; loading looks the IDs up again, leaves out what doesn't fit the slot and
 * takes off items no longer held. The file is chosen by the current character's class, so the
 * constructor sets up a Warrior along with the items and the skill that the IDs must resolve to.
 * Store plants a single set as JSON, and Reload reads it back through the manager.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Rules.Items;
using Soulfield.Game.Tests.Rules.Skills;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Saves;

public class EquipmentSaveDataManagerTests : GameTest
{
    private readonly Weapon sword;
    private readonly Helmet cap;
    private readonly ItemAsset ring;
    private readonly GeneralSkill slash;

    // Built after the base has reset the process singletons, which field initialisers would precede.
    public EquipmentSaveDataManagerTests()
    {
        sword = ItemFixture.Held(ItemFixture.Make<Weapon>("Sword"), 1);
        cap = ItemFixture.Held(ItemFixture.Make<Helmet>("Cap"), 1);
        // Twenty rings are more than the twelve entries one test stores, so a slot left empty
        // there is not for want of rings.
        ring = ItemFixture.Held(ItemFixture.Make<ItemAsset>("Ring", maxStack: 99), 20);
        slash = SkillFixture.Learn(new GeneralSkill { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior, maxUpgradeCount = 5 }, 1);
        PlayStage.CharacterOnly(EnumEntityClass.Warrior);
    }

    private string FilePath => $"{DataPath}/Warrior/EquipmentSaveData.enc";

    /// <summary>
    /// Throws or fails later if the class has no file, so call it only after a save or Store.
    /// </summary>
    private static List<EquipmentSet> Reload() => EquipmentSaveDataManager.LoadEquipmentData()!;

    private void Store(string element) => SaveFiles.WriteJson(FilePath, "{\"saveData\":[" + element + "]}");

    [Fact]
    public void Sets_round_trip_slot_by_slot_in_list_order()
    {
        var main = new EquipmentSet();
        main.SetSetName("Main");
        main.SetItem("weapon", sword);
        main.SetItem("helmet", cap);
        main.SetItem("accessory2", ring);
        main.SetSkill(0, slash);
        // Priorities default to 1, so setting slot 3 to 0 makes one value that can only have come
        // from the file.
        main.SetSkillPriority(3, 0);

        Assert.True(EquipmentSaveDataManager.SaveEquipmentData([main, new EquipmentSet()]));
        var sets = Reload();

        Assert.Equal(["Main", "New Set"], sets.Select(s => s.GetSetName()));
        // Same rather than Equal: the ID must lead back to the very item in the collection, not to
        // a copy.
        Assert.Same(sword, sets[0].GetItem("weapon"));
        Assert.Same(cap, sets[0].GetItem("helmet"));
        Assert.Null(sets[0].GetItem("accessory1"));
        Assert.Same(ring, sets[0].GetItem("accessory2"));
        Assert.Same(slash, sets[0].GetSkill(0));
        Assert.Equal([1, 1, 1, 0, 1, 1], Enumerable.Range(0, 6).Select(sets[0].GetSkillPriority));
        // Accessory slots count from 1 while the list counts from 0, so accessory2 is the second
        // entry and the empty first slot is written to hold its place.
        Assert.Contains("\"accessoryIDList\": [\n        \"\",\n        \"" + ring.itemID + "\",", SaveFiles.ReadJson(FilePath));
    }

    [Fact]
    public void An_item_of_the_wrong_kind_is_left_out_with_a_warning_and_the_rest_still_loads()
    {
        Store($"{{\"setName\":\"A\",\"weaponID\":\"{cap.itemID}\",\"helmetID\":\"{cap.itemID}\",\"robeID\":\"{sword.itemID}\",\"gloveID\":\"Glove-Beach-1-Gone\"," +
            $"\"accessoryIDList\":[\"{sword.itemID}\",\"{ring.itemID}\",\"{cap.itemID}\"]}}");

        var set = Assert.Single(Reload());

        Assert.Null(set.GetItem("weapon"));
        Assert.Same(cap, set.GetItem("helmet"));
        Assert.Null(set.GetItem("robe"));
        Assert.Null(set.GetItem("glove"));
        Assert.Equal([null, ring, null], new[] { 1, 2, 3 }.Select(n => set.GetItem("accessory" + n)));
        // One warning for each item of the wrong kind: the weapon, the robe and the first and
        // third accessories. The glove ID that names no item leaves its slot empty without adding
        // to the count.
        Assert.Equal(4, Log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// Four entries fill slots 1 to 4 and leave the rest empty. Twelve fill all ten slots, and the
    /// two left over cause the warning instead of an error.
    /// </summary>
    [Theory]
    [InlineData(4, 4, false)]
    [InlineData(12, 10, true)]
    public void Accessory_lists_fill_their_slots_and_entries_past_ten_are_ignored(int stored, int filled, bool warned)
    {
        var ids = string.Join(",", Enumerable.Repeat($"\"{ring.itemID}\"", stored));
        Store($"{{\"setName\":\"A\",\"accessoryIDList\":[{ids}]}}");

        var set = Assert.Single(Reload());

        Assert.Equal(filled, Enumerable.Range(1, 10).Count(n => set.GetItem("accessory" + n) is not null));
        Assert.Equal(warned, Log.Contains(LogLevel.Warning, "past 10"));
    }

    [Fact]
    public void Skills_take_priorities_only_where_both_lists_reach_and_entries_past_six_are_ignored()
    {
        var guard = SkillFixture.Learn(SkillFixture.Passive<GeneralPassiveSkill>("Guard", EnumEntityClass.Warrior), 1);
        // Seven skill IDs meet three priorities. Guard is passive and Warrior/Gone is unknown, so
        // slots 1 and 2 stay empty but still take priorities 3 and 4; slots 3 to 5 keep the
        // default 1, and the seventh ID has no slot.
        Store($"{{\"setName\":\"A\",\"skillIDList\":[\"{slash.skillID}\",\"{guard.skillID}\",\"Warrior/Gone\",\"\",\"\",\"{slash.skillID}\",\"{slash.skillID}\"],\"skillPriorityList\":[2,3,4]}}");

        var set = Assert.Single(Reload());

        Assert.Same(slash, set.GetSkill(0));
        Assert.Null(set.GetSkill(1));
        Assert.Null(set.GetSkill(2));
        Assert.Same(slash, set.GetSkill(5));
        Assert.Equal([2, 3, 4, 1, 1, 1], Enumerable.Range(0, 6).Select(set.GetSkillPriority));
        Assert.True(Log.Contains(LogLevel.Warning, "past 6"));
    }

    [Fact]
    public void A_worn_item_no_longer_held_is_placed_then_taken_off()
    {
        // The constructor gave the cap a count of 1, so it is known but no longer held. The sword
        // in the same set must stay, which shows that only the missing item is removed.
        ItemCollection.GetInstance().SetItemCount(cap.itemID, 0);
        Store($"{{\"setName\":\"A\",\"helmetID\":\"{cap.itemID}\",\"weaponID\":\"{sword.itemID}\"}}");

        var set = Assert.Single(Reload());

        Assert.Null(set.GetItem("helmet"));
        Assert.Same(sword, set.GetItem("weapon"));
    }

    [Fact]
    public void Each_class_has_its_own_file_and_a_class_that_never_saved_loads_nothing()
    {
        EquipmentSaveDataManager.SaveEquipmentData([new EquipmentSet()]);
        // Only the character's class changes, and that alone points the manager at another file.
        InGame.Entity.Character.instance!.characterClass = EnumEntityClass.Archer;

        Assert.Null(EquipmentSaveDataManager.LoadEquipmentData());
        EquipmentSaveDataManager.SaveEquipmentData([]);
        // An empty list that was saved loads as an empty list, while a class that never saved
        // gives null; callers can tell the two apart.
        Assert.Empty(Reload());
        // The Warrior file still has its one set, so the Archer's save did not overwrite it.
        Assert.Single(EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Warrior)!.saveData);
    }
}
