/*
 * Exercises the skill picker through a list built on the test canvas. The constructor gives a
 * Warrior two equipment sets and selects the second; a test then teaches skills with Skill and
 * opens the list for one slot with OpenFor. Row and Titles read the rows back from skillList,
 * while slot contents are checked on the shared set field and, in the last test, in the saved
 * equipment data. Reopening the list lays the rows out afresh, so tests look a row up again
 * afterwards instead of keeping the earlier one.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Skills;
using CharacterEntity = InGame.Entity.Character;

namespace Soulfield.Game.Tests.Screens.SkillPicker;

public class SkillPickerTests : ScreenTest
{
    /// <summary>A long description with the sign pair the row must tidy.</summary>
    private sealed class DescribedSkill : GeneralSkill
    {
        /// <summary>
        /// The pair occurs twice so that tidying just the first one would show: level 2 gives
        /// "Damage +-2 and +-4", which the row must print as "Damage -2 and -4".
        /// </summary>
        public override string GetLongDescription(long level) => $"Damage +-{level} and +-{level * 2}";
    }

    private readonly CharacterEntity character;
    private readonly EquipmentSet set;

    public SkillPickerTests()
    {
        character = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        character.equipmentSets = [new EquipmentSet(), new EquipmentSet()];
        // The second set is the current one, so a picker that wrote to index 0 regardless would
        // leave the set field untouched and fail the slot checks.
        character.currentEquipmentSetIndex = 1;
        set = character.equipmentSets[1];
    }

    /// <summary>
    /// Level 0 makes a skill that is known to the game but not learned. The fixed maximum of 5 is
    /// the right-hand number in row texts such as "2/5".
    /// </summary>
    private static DescribedSkill Skill(string name, EnumElemental element, long required, long level, EnumEntityClass owner = EnumEntityClass.Warrior) =>
        SkillFixture.Learn(new DescribedSkill
        {
            name = name, targetCharacterClassType = owner, elementalType = element, requiredLevel = required,
            maxUpgradeCount = 5, skillDescription = name + " in short",
        }, level);

    private SkillListController OpenFor(int slot)
    {
        var list = SkillListLayout.AddTo(CanvasNode);
        Show();
        list.ActivateSkillList(slot);
        return list;
    }

    /// <summary>
    /// The slash keeps a name from matching the tail of a longer one, and Single fails the test
    /// when a row is missing or doubled.
    /// </summary>
    private static SkillElementController Row(SkillListController list, string name) =>
        list.skillList.Select(r => r.GetComponent<SkillElementController>()!).Single(r => r.skillID.EndsWith("/" + name));

    private static IEnumerable<string> Titles(SkillListController list) =>
        list.skillList.Select(r => r.GetComponent<SkillElementController>()!.skillTitle!.text);

    /// <summary>
    /// Eight skills are taught and six rows remain: Spell belongs to the Mage, and Guard is passive
    /// although it is a Warrior's. Anyone, with no element, comes first despite requiring level 50;
    /// Blaze and Cinder tie on Fire and level 10, so the name decides between them.
    /// </summary>
    [Fact]
    public void Rows_follow_element_then_required_level_then_name_and_leave_out_other_classes()
    {
        Skill("Tide", EnumElemental.Water, 1, level: 1);
        Skill("Ember", EnumElemental.Fire, 20, level: 1);
        Skill("Spark", EnumElemental.Fire, 5, level: 2);
        Skill("Blaze", EnumElemental.Fire, 10, level: 1);
        Skill("Cinder", EnumElemental.Fire, 10, level: 1);
        Skill("Anyone", EnumElemental.None, 50, level: 1, owner: EnumEntityClass.None);
        Skill("Spell", EnumElemental.None, 1, level: 1, owner: EnumEntityClass.Mage);
        SkillFixture.Learn(SkillFixture.Passive<GeneralPassiveSkill>("Guard", EnumEntityClass.Warrior), 1);

        var list = OpenFor(0);

        Assert.Equal(["Anyone", "Spark", "Blaze", "Cinder", "Ember", "Tide"], Titles(list));
        Assert.Equal("Skill : 6/6", list.currentStatusText!.text);
    }

    [Fact]
    public void Rows_show_levels_dark_unlearned_skills_of_a_souled_element_and_placeholders_otherwise()
    {
        // One Fire soul is what separates Blaze from Tide and Bash below: all three are at level
        // 0, but Blaze alone has a souled element and so shows its name.
        ElementalSoulData.GetInstance().GainSoul(EnumElemental.Fire, 1);
        Skill("Spark", EnumElemental.Fire, 1, level: 2);
        Skill("Blaze", EnumElemental.Fire, 2, level: 0);
        Skill("Tide", EnumElemental.Water, 3, level: 0);
        Skill("Bash", EnumElemental.None, 4, level: 0);
        Skill("Cleave", EnumElemental.None, 5, level: 1);

        var list = OpenFor(0);

        var spark = Row(list, "Spark");
        Assert.Equal(("2/5", "Spark", "Spark in short", "Damage -2 and -4"), (spark.skillUpgradeCount!.text, spark.skillTitle!.text, spark.skillShortDesc!.text, spark.skillDescContent!.text));
        Assert.Equal(SkillElementController.Obtained, spark.image!.color);
        var blaze = Row(list, "Blaze");
        Assert.Equal(("0/5", "Blaze", "Not Learned", false), (blaze.skillUpgradeCount!.text, blaze.skillTitle!.text, blaze.selectButtonText!.text, blaze.selectButton!.Interactable));
        Assert.Equal(SkillElementController.NotObtained, blaze.image!.color);
        foreach (var name in new[] { "Tide", "Bash" })
        {
            // Tide has an element without a soul and Bash has no element at all; both must hide
            // even the maximum level, hence "0/?" rather than "0/5".
            var row = Row(list, name);
            Assert.Equal(("0/?", "????", "????", SkillElementController.PlaceholderDescription, "No Skill", false),
                (row.skillUpgradeCount!.text, row.skillTitle!.text, row.skillShortDesc!.text, row.skillDescContent!.text, row.selectButtonText!.text, row.selectButton!.Interactable));
        }
        // Only levels above 0 count as obtained, placeholders or not.
        Assert.Equal("Skill : 2/5", list.currentStatusText!.text);
    }

    [Fact]
    public void A_skill_not_learned_never_goes_into_a_slot_but_one_left_there_can_be_taken_out()
    {
        ElementalSoulData.GetInstance().GainSoul(EnumElemental.Nature, 6);
        var wrath = Skill("Wrath", EnumElemental.Nature, 1, level: 0);
        var list = OpenFor(0);

        // Two ways in are tried, the disabled button and a direct call, because the rule must hold
        // in SelectSkill as well as in the button's state.
        Tap(Row(list, "Wrath").selectButton!);
        list.SelectSkill(wrath);

        Assert.Null(set.GetSkill(0));

        // Learned, placed, then unlearned again by a perk reset: the slot keeps it until the player takes it out.
        set.SetSkill(3, wrath);
        // SetSkill above bypassed the picker, which would have refused the skill. Opening the list
        // for that same slot is what turns the row's button into "Unselect".
        list.ActivateSkillList(3);
        Host.RunFrames(1);
        var row = Row(list, "Wrath");
        Assert.Equal(("Unselect", true), (row.selectButtonText!.text, row.selectButton!.Interactable));
        Tap(row.selectButton);
        Assert.Null(set.GetSkill(3));
        // With the slot empty the same row falls back to its unlearned state, so the skill cannot
        // be put back.
        Assert.Equal(("Not Learned", false), (row.selectButtonText.text, row.selectButton.Interactable));
    }

    /// <summary>
    /// Rows start at -30 and lie 200 apart, and an open description adds 500. Opening the first row
    /// therefore moves the second from -230 to -730 and the third from -430 to -930, and the
    /// content grows from 630 to 1130.
    /// </summary>
    [Fact]
    public void A_shown_long_description_pushes_the_rows_below_it_and_survives_a_relayout_but_not_a_reopening()
    {
        Skill("First", EnumElemental.None, 1, level: 1);
        Skill("Second", EnumElemental.None, 2, level: 1);
        Skill("Third", EnumElemental.None, 3, level: 1);
        var list = OpenFor(0);

        Tap(list.skillList[0].GetComponent<Button>()!);

        Assert.True(Row(list, "First").IsDescActive());
        Assert.Equal([-30f, -730f, -930f], list.skillList.Select(r => Widget.Of(r).anchoredPosition.Y));
        Assert.Equal(1130f, list.skillListContent!.sizeDelta.Y);

        // Choosing another row's skill refreshes the list, and the unchanged height shows that the
        // first description stayed open.
        list.SelectSkill(Row(list, "Second").GetSkill());
        Assert.Equal(1130f, list.skillListContent.sizeDelta.Y);

        list.ActivateSkillList(1);
        Host.RunFrames(1);
        Assert.Equal([-30f, -230f, -430f], list.skillList.Select(r => Widget.Of(r).anchoredPosition.Y));
        Assert.Equal(630f, list.skillListContent.sizeDelta.Y);
        // Counts the nodes under the content, not the entries of skillList, so rows left over from
        // the first opening would be noticed.
        Assert.Equal(3, list.skillListContent.Node.Children.Count);
    }

    /// <summary>
    /// The same skill is viewed from two slots: from slot 0, Spark is held elsewhere and locked,
    /// while from slot 2, where it sits, it can be removed.
    /// </summary>
    [Fact]
    public void A_skill_in_another_slot_is_locked_and_in_the_chosen_slot_it_can_be_taken_out_which_saves_the_sets()
    {
        var spark = Skill("Spark", EnumElemental.None, 1, level: 1);
        var bash = Skill("Bash", EnumElemental.None, 2, level: 1);
        set.SetSkill(2, spark);

        var list = OpenFor(0);
        Assert.Equal(("Selected", false), (Row(list, "Spark").selectButtonText!.text, Row(list, "Spark").selectButton!.Interactable));
        Assert.Equal(("Select", true), (Row(list, "Bash").selectButtonText!.text, Row(list, "Bash").selectButton!.Interactable));

        list.ActivateSkillList(2);
        Host.RunFrames(1);
        var row = Row(list, "Spark");
        Assert.Equal(("Unselect", true), (row.selectButtonText!.text, row.selectButton!.Interactable));

        Tap(row.selectButton);

        Assert.Null(set.GetSkill(2));
        // Reads the stored data back at index 1, the current set, to show that the tap itself
        // saved and did not merely change memory.
        Assert.Null(EquipmentSaveDataManager.LoadEquipmentData()![1].GetSkill(2));
        Assert.Equal("Select", row.selectButtonText.text);

        Tap(Row(list, "Bash").selectButton!);

        Assert.Same(bash, set.GetSkill(2));
        // The loaded set is compared by skillID, since what matters after loading is which skill
        // is named, not which object holds it.
        Assert.Equal(bash.skillID, EquipmentSaveDataManager.LoadEquipmentData()![1].GetSkill(2)?.skillID);
        Assert.Equal("Unselect", Row(list, "Bash").selectButtonText!.text);
    }
}
