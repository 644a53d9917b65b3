/*
 * Checks that CorrectElementalSkill brings the levels of elemental skills in line with the perks
 * held in the current presets. Each test registers skills at chosen levels, loads a Fire tree that
 * grants them, and puts perks into ElementalSoulData. It then runs the correction and reads the
 * levels back from the skill book, where they are stored.
 */
using InGame.Data;
using InGame.Data.Skill;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Rules.Skills;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace Soulfield.Game.Tests.Rules.Souls;

public class CorrectElementalSkillTests : GameTest
{
    private static GeneralPassiveSkill Elemental(string name, EnumElemental elemental, long level) =>
        SkillFixture.Learn(new GeneralPassiveSkill { name = name, elementalType = elemental, maxUpgradeCount = 10, defaultUpgradeCount = 0 }, level);

    private static long Level(CharacterSkill skill) => SkillCollection.GetInstance().allSkillCollection[skill.skillID].skillUpgradeCount;

    [Fact]
    public void Each_skill_ends_at_the_highest_level_a_current_perk_grants()
    {
        var blaze = Elemental("Blaze", EnumElemental.Fire, 0);
        var ember = Elemental("Ember", EnumElemental.Fire, 7);    // granted by no current perk
        var gust = Elemental("Gust", EnumElemental.Air, 4);       // no Air tree at all
        ElementalTreeCollection.GetInstance().AddElementalTree(ElementalTreeTests.FireTree(ember, blaze, blaze));
        var book = ElementalSoulData.GetInstance();
        book.GainSoul(EnumElemental.Fire, 100);
        // The higher grant is unlocked first, so a result of 3 rules out both the last perk
        // winning and the levels being added up to 5.
        book.UnlockPerk(EnumElemental.Fire, new Perk(1, 1));    // level 3
        book.UnlockPerk(EnumElemental.Fire, new Perk(1, 0));    // level 2

        book.CorrectElementalSkill();

        // Ember and Gust fall to 0 from 7 and 4, so skills without a current grant are reset even
        // when their element has no tree.
        Assert.Equal((3L, 0L, 0L), (Level(blaze), Level(ember), Level(gust)));
    }

    [Fact]
    public void A_stored_perk_the_tree_no_longer_has_is_skipped_and_kept()
    {
        var blaze = Elemental("Blaze", EnumElemental.Fire, 0);
        ElementalTreeCollection.GetInstance().AddElementalTree(ElementalTreeTests.FireTree(null, blaze));
        var book = ElementalSoulData.GetInstance();
        var preset = book.GetCurrentPreset(EnumElemental.Fire);
        // Perks are added straight to the preset, which lets it hold positions the tree lacks. The
        // valid one comes last, to show that the unknown ones do not stop the pass.
        preset.AddPerk(new Perk(1, 5));
        preset.AddPerk(new Perk(9, 0));
        preset.AddPerk(new Perk(1, 0));
        book.GetCurrentPreset(EnumElemental.Water).AddPerk(new Perk(0, 0));    // Water has no tree

        book.CorrectElementalSkill();

        Assert.Equal(2, Level(blaze));
        Assert.Equal([new Perk(1, 5), new Perk(9, 0), new Perk(1, 0)], preset.GetPerks());
        // One warning each for the two unknown Fire perks and the Water perk.
        Assert.Equal(3, Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("which no loaded tree has")));
    }
}
