/*
 * Checks the class page, where class points are spent on skill levels. A test puts skills in the
 * book with Active, writes class level and points to the preferences with SetClass, and only then
 * calls OpenPage, which builds one bar per class skill. Taps on the bars change the levels in the
 * book, the points in the preferences and the skill file together, so the tests read all three
 * back. An active skill costs its base cost times the current level plus one for the next level.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.UI;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Rules.Skills;

namespace Soulfield.Game.Tests.Screens.ClassPage;

public class ClassPageTests : ScreenTest
{
    /// <summary>
    /// The skill is marked as a class skill, without which the page gives it no bar, and is learned
    /// at the given level before the page opens.
    /// </summary>
    private static GeneralSkill Active(string name, EnumEntityClass owner, long required, long cost, long level, long max = 5, long defaultLevel = 0) =>
        SkillFixture.Learn(new GeneralSkill
        {
            name = name, targetCharacterClassType = owner, isClassSkill = true, requiredLevel = required,
            upgradeCost = cost, maxUpgradeCount = max, defaultUpgradeCount = defaultLevel, skillDescription = name + " in short",
        }, level);

    /// <summary>
    /// Level, points and accumulated progress are stored separately for each class, so a test can
    /// give Warrior and Mage different purses.
    /// </summary>
    private static void SetClass(EnumEntityClass characterClass, int level, int points, int accumulated = 0)
    {
        PreferenceKeys.CharacterClassLevel(characterClass).Set(level);
        PreferenceKeys.CharacterClassPoint(characterClass).Set(points);
        PreferenceKeys.CharacterAccLevel(characterClass).Set(accumulated);
    }

    private CharacterClassController OpenPage(EnumEntityClass shownFirst = EnumEntityClass.Warrior)
    {
        var page = ClassPageLayout.AddTo(CanvasNode, shownFirst);
        Show();
        return page;
    }

    private static long Level(Skill skill) => SkillCollection.GetInstance().allSkillCollection[skill.skillID].GetCount();

    /// <summary>
    /// Reads the level from the skill file and not from the book, so it proves that the page has
    /// saved. Single also fails if the skill is missing or was written twice.
    /// </summary>
    private static long SavedLevel(Skill skill) =>
        SkillSaveDataManager.LoadSkillRecord(out _)!.saveData.Single(e => e.GetID() == skill.skillID).GetCount();

    [Fact]
    public void The_shown_class_gets_one_bar_per_class_skill_by_required_level_with_its_status_texts()
    {
        // The skills are added out of order to show that the bars sort by required level. Spell
        // belongs to another class and Drill is not a class skill, so neither may appear on the
        // Warrior page.
        Active("Late", EnumEntityClass.Warrior, required: 30, cost: 1, level: 0);
        Active("Early", EnumEntityClass.Warrior, required: 1, cost: 1, level: 0);
        Active("Middle", EnumEntityClass.Warrior, required: 10, cost: 1, level: 0);
        Active("Spell", EnumEntityClass.Mage, required: 1, cost: 1, level: 0);
        SkillFixture.Learn(new GeneralSkill { name = "Drill", targetCharacterClassType = EnumEntityClass.Warrior, maxUpgradeCount = 5 }, 0);
        SetClass(EnumEntityClass.Warrior, level: 1, points: 2, accumulated: 12345);

        var page = OpenPage();

        // The title goes on with level and cost, as in "Early Lv.0/5 (1)", so only its first word
        // is compared.
        Assert.Equal(["Early", "Middle", "Late"], page.skillBars.Select(b => b.skillTitle!.text.Split(' ')[0]));
        // Bars start at -20 and follow every 150 units. The area grows with them: 10 + 3 * 150 =
        // 460 here, and 10 + 150 = 160 for the single Mage bar.
        Assert.Equal([-20f, -170f, -320f], page.skillBars.Select(b => Widget.Of(b.Node).anchoredPosition.Y));
        Assert.Equal(460f, page.skillBarArea!.sizeDelta.Y);
        Assert.Equal("Warrior Lv.1 (12,345/100,000)", page.statusText!.text);
        Assert.Equal("2 Character Point", page.pointText!.text);
        Assert.Equal(CharacterClassController.DefaultSkillDescription, page.skillDescriptionText!.text);
        Assert.Equal("Early in short", page.skillBars[0].skillDescription!.text);
        Assert.Equal("Lv 10", page.skillBars[1].levelRequirement!.text);

        Tap(CanvasNode.FindChild("Class")!.FindChild("MageTab")!.GetComponent<Button>()!);
        Assert.Equal(EnumEntityClass.Mage, page.GetCurrentClass());
        Assert.Equal(["Spell"], page.skillBars.Select(b => b.skillTitle!.text.Split(' ')[0]));
        Assert.Equal(160f, page.skillBarArea.sizeDelta.Y);
        // A name that is no known class must leave the page on the class it shows.
        page.SelectClass("paladin");
        Assert.Equal(EnumEntityClass.Mage, page.GetCharacterClass());
    }

    /// <summary>
    /// At level 2 with a cost of 1 the next level takes 1 * (2 + 1) = 3 points, so 3 points allow
    /// it and 2 do not. Degrading needs no points, only a level above 0, and stays allowed when the
    /// class level is too low. A skill with a cost of 0 can be moved in neither direction. At the
    /// top level only degrading is left.
    /// </summary>
    [Theory]
    // points, class level, skill level, max, cost per level, required level -> upgrade, degrade, requirement red
    [InlineData(0, 5, 2, 5, 1, 1, false, true, false)]
    [InlineData(0, 5, 0, 5, 1, 1, false, false, false)]
    [InlineData(9, 5, 2, 5, 1, 1, true, true, false)]
    [InlineData(3, 5, 2, 5, 1, 1, true, true, false)]
    [InlineData(2, 5, 2, 5, 1, 1, false, true, false)]
    [InlineData(9, 5, 2, 5, 0, 1, false, false, false)]
    [InlineData(9, 5, 5, 5, 1, 1, false, true, false)]
    [InlineData(9, 19, 2, 5, 1, 20, false, true, true)]
    [InlineData(9, 20, 2, 5, 1, 20, true, true, false)]
    public void Buttons_carry_the_spending_rules(int points, int classLevel, long level, long max, long cost, long required, bool upgrade, bool degrade, bool red)
    {
        Active("Cleave", EnumEntityClass.Warrior, required, cost, level, max);
        SetClass(EnumEntityClass.Warrior, classLevel, points);

        var bar = OpenPage().skillBars.Single();

        Assert.Equal(upgrade, bar.upgradeButton!.Interactable);
        Assert.Equal(degrade, bar.degradeButton!.Interactable);
        Assert.Equal(red ? SkillBar.RequirementMissing : SkillBar.RequirementMet, bar.levelRequirement!.color);
        Assert.Equal($"Lv {required}", bar.levelRequirement.text);
        // The active kind's cost grows with the level and stays flat at the top one.
        Assert.Equal($"Cleave Lv.{level}/{max} ({cost * (Math.Min(level, max - 1) + 1)})", bar.skillTitle!.text);
    }

    [Fact]
    public void Upgrading_and_degrading_move_points_and_levels_save_the_skill_file_and_reapply_passives()
    {
        // A live character is needed because a change of a passive skill shows up in its
        // currentSkillAbilities.
        var character = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        var cleave = Active("Cleave", EnumEntityClass.Warrior, required: 1, cost: 2, level: 1);
        // Guard starts at level 0, so it adds no ability until its first upgrade.
        var guard = SkillFixture.Learn(SkillFixture.Passive<GeneralPassiveSkill>("Guard", EnumEntityClass.Warrior, SkillFixture.Ability("Strength", 5)), 0);
        guard.isClassSkill = true;
        guard.upgradeCost = 1;
        SetClass(EnumEntityClass.Warrior, level: 5, points: 10);
        var page = OpenPage();
        var bar = page.skillBars.Single(b => b.skillID == cleave.skillID);

        // Going from level 1 to 2 costs 2 * (1 + 1) = 4, which leaves 6 of 10 points. The next
        // step then costs 2 * (2 + 1) = 6, the figure in the title.
        Tap(bar.upgradeButton!);

        Assert.Equal(2, Level(cleave));
        Assert.Equal(6, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
        Assert.Equal(6, bar.upgradeCost);
        Assert.Equal("Cleave Lv.2/5 (6)", bar.skillTitle!.text);
        Assert.Equal("6 Character Point", page.pointText!.text);
        Assert.Equal(cleave.GetLongDescription(2), page.skillDescriptionText!.text);
        Assert.Equal(2, SavedLevel(cleave));

        // Going back refunds the 4 points that the step from 1 to 2 cost, not the 6 now shown as
        // the price of the next one.
        Tap(bar.degradeButton!);

        Assert.Equal(1, Level(cleave));
        Assert.Equal(10, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
        Assert.Equal(4, bar.upgradeCost);
        Assert.Equal(1, SavedLevel(cleave));

        Assert.Empty(character.currentSkillAbilities);
        // The first Guard level costs 1, so 10 points become 9, and the ability must reach the
        // character at once.
        Tap(page.skillBars.Single(b => b.skillID == guard.skillID).upgradeButton!);
        Assert.Single(character.currentSkillAbilities);
        Assert.Equal(9, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
    }

    [Fact]
    public void Reset_gives_back_every_point_of_the_shown_class_and_clears_only_its_skills()
    {
        // The points returned follow from the class level, 8 - 1 = 7, and not from what the skills
        // cost. Cleave at 4 and Bash raised from 1 to 3 would have cost 10 + 5 = 15. Bash falls
        // back to its default level of 1 and not to 0.
        var cleave = Active("Cleave", EnumEntityClass.Warrior, required: 1, cost: 1, level: 4);
        var bash = Active("Bash", EnumEntityClass.Warrior, required: 1, cost: 1, level: 3, defaultLevel: 1);
        var spell = Active("Spell", EnumEntityClass.Mage, required: 1, cost: 1, level: 2);
        SetClass(EnumEntityClass.Warrior, level: 8, points: 0);
        SetClass(EnumEntityClass.Mage, level: 4, points: 1);
        var page = OpenPage();
        // The tap replaces the default description, so that the reset has something to restore.
        Tap(page.skillBars[0]);
        Assert.NotEqual(CharacterClassController.DefaultSkillDescription, page.skillDescriptionText!.text);

        Tap(CanvasNode.FindChild("Class")!.FindChild("ResetButton")!.GetComponent<Button>()!);

        Assert.Equal(7, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
        Assert.Equal(0, Level(cleave));
        Assert.Equal(1, Level(bash));
        Assert.Equal(2, Level(spell));
        Assert.Equal(1, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Mage));
        Assert.Equal("7 Character Point", page.pointText!.text);
        // The 7 points cover the next step of both skills, 1 for Cleave and 2 for Bash.
        Assert.All(page.skillBars, b => Assert.True(b.upgradeButton!.Interactable));
        Assert.Equal(CharacterClassController.DefaultSkillDescription, page.skillDescriptionText.text);
        Assert.Equal(0, SavedLevel(cleave));
    }

    [Fact]
    public void The_mage_page_spends_the_mage_points_while_a_warrior_plays()
    {
        PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        // The first Spell level costs 3 * (0 + 1) = 3, exactly the Mage points. The next would
        // cost 6, so the button must go off, while the Warrior's 4 points stay untouched.
        var spell = Active("Spell", EnumEntityClass.Mage, required: 1, cost: 3, level: 0);
        SetClass(EnumEntityClass.Warrior, level: 5, points: 4);
        SetClass(EnumEntityClass.Mage, level: 2, points: 3);
        var page = OpenPage(EnumEntityClass.Mage);

        Tap(page.skillBars.Single().upgradeButton!);

        Assert.Equal(1, Level(spell));
        Assert.Equal(0, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Mage));
        Assert.Equal(4, (long)CharacterClassData.GetCharacterClassPoint(EnumEntityClass.Warrior));
        Assert.False(page.skillBars.Single().upgradeButton!.Interactable);
    }

    [Fact]
    public void Opening_the_page_again_rebuilds_the_bars_from_the_book()
    {
        var cleave = Active("Cleave", EnumEntityClass.Warrior, required: 1, cost: 1, level: 0);
        var page = OpenPage();
        var before = page.skillBars.Single();
        // The level is changed directly in the book while the page is closed, so the old bar
        // cannot know of it. Only a bar built anew on opening shows level 3 and the cost 1 * (3 +
        // 1) = 4.
        page.Close();
        SkillCollection.GetInstance().SetSkillUpgradeCount(cleave.skillID, 3);

        page.Open();

        Assert.True(page.Node.ActiveSelf);
        Assert.NotSame(before, page.skillBars.Single());
        Assert.Equal("Cleave Lv.3/5 (4)", page.skillBars.Single().skillTitle!.text);
    }
}
