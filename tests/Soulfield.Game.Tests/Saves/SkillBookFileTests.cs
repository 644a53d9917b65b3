/*
 * Checks that skill levels survive a save and a load, and how loading treats a damaged level, an
 * unknown skill and a missing file. The tests share the one SkillCollection and add their skill
 * first, because levels are set and loaded by an ID made of class and name, "Warrior/Slash".
 */
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Saves;

public class SkillBookFileTests : GameTest
{
    private static SkillCollection Book => SkillCollection.GetInstance();

    private static GeneralSkill Slash() =>
        new() { name = "Slash", targetCharacterClassType = EnumEntityClass.Warrior, defaultUpgradeCount = 1, maxUpgradeCount = 5, upgradeCost = 10 };

    [Fact]
    public void Levels_round_trip_through_the_skill_file()
    {
        var slash = Slash();
        Book.AddSkill(slash);
        Book.SetSkillUpgradeCount("Warrior/Slash", 4);
        Assert.True(SkillSaveDataManager.SaveSkillData());

        // Loading only warns about an ID the book does not know, so Slash has to stay known
        // through the clear for its saved 4 to come back.
        Book.ClearCollection();
        Assert.True(SkillSaveDataManager.LoadSkillData());

        Assert.Equal(4, Book.allSkillCollection["Warrior/Slash"].GetCount());
    }

    [Fact]
    public void A_damaged_negative_level_loads_as_zero_so_an_upgrade_never_pays_points()
    {
        var slash = Slash();
        Book.AddSkill(slash);
        SkillSaveDataManager.SaveSkillRecord(new SkillSaveData { saveData = [new("Warrior/Slash", -7), new("Warrior/Gone", 2)] });

        Assert.True(SkillSaveDataManager.LoadSkillData());

        Assert.Equal(0, Book.allSkillCollection["Warrior/Slash"].GetCount());
        // The price grows as upgradeCost times level plus one, so a kept -7 would give 10 * -6 =
        // -60 and pay the player; level 0 gives 10.
        Assert.Equal(10, slash.GetUpgradeCost());
        Assert.True(Log.Contains(LogLevel.Warning, "Warrior/Slash"));
        Assert.True(Log.Contains(LogLevel.Warning, "Error : No such skill : Warrior/Gone"));
    }

    [Fact]
    public void Without_a_file_the_levels_are_left_alone()
    {
        Book.AddSkill(Slash());
        Book.SetSkillUpgradeCount("Warrior/Slash", 3);

        Assert.False(SkillSaveDataManager.LoadSkillData());
        Assert.Equal(3, Book.allSkillCollection["Warrior/Slash"].GetCount());
    }
}
