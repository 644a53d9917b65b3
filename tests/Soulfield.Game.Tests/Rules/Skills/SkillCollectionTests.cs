/*
 * Covers the skill book: how it indexes skills, how levels move within their limits, and what the
 * clearing calls reset. AddSkill wraps each skill in a status object that holds its level, and the
 * collections are views by kind, class flag and element over those objects. Skills are addressed
 * by an id of class and name, such as "Warrior/Slash". The last test also involves the character,
 * since clearing everything reaches its equipment sets and stored record.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;

namespace Soulfield.Game.Tests.Rules.Skills;

public class SkillCollectionTests : GameTest
{
    private static SkillCollection book => SkillCollection.GetInstance();

    /// <summary>
    /// Default level 1 and maximum 5 are the numbers behind the limits and resets expected in the
    /// tests below.
    /// </summary>
    private static GeneralSkill Active(string name, EnumEntityClass owner, bool classSkill, EnumElemental element = EnumElemental.None) =>
        new() { name = name, targetCharacterClassType = owner, isClassSkill = classSkill, elementalType = element, defaultUpgradeCount = 1, maxUpgradeCount = 5 };

    private string[] Ids(string choice) => book.GetCollection(choice).Keys.ToArray();

    [Fact]
    public void Skills_are_indexed_by_kind_class_and_element_and_the_first_of_an_id_wins()
    {
        var slash = Active("Slash", EnumEntityClass.Warrior, true);
        book.AddSkill(slash);
        // This has the same id as the first Slash, so it is dropped entirely. Its Fire element
        // must not put it in the elemental view either.
        book.AddSkill(Active("Slash", EnumEntityClass.Warrior, false, EnumElemental.Fire));
        book.AddSkill(Active("Rally", EnumEntityClass.None, true));
        book.AddSkill(Active("Spark", EnumEntityClass.None, false, EnumElemental.Air));
        // Neither a class skill nor elemental, so it shows up under "all" and "active" alone.
        book.AddSkill(Active("Jab", EnumEntityClass.None, false));
        book.AddSkill(SkillFixture.Passive<GeneralPassiveSkill>("Guard", EnumEntityClass.Mage));

        Assert.Same(slash, book.allSkillCollection["Warrior/Slash"].GetSkill());
        Assert.Equal(["Warrior/Slash", "None/Rally", "None/Spark", "None/Jab", "Mage/Guard"], Ids("all"));
        Assert.Equal(["Warrior/Slash", "None/Rally", "None/Spark", "None/Jab"], Ids("active"));
        Assert.Equal(["Mage/Guard"], Ids("passive"));
        Assert.Equal(["Warrior/Slash", "None/Rally"], Ids("class"));
        Assert.Equal(["None/Spark"], Ids("elemental"));
        // The choice is case-sensitive: "Active" matches no view and falls back to the whole
        // collection, without a log entry.
        Assert.Equal(Ids("all"), Ids("Active"));
        Assert.Empty(Log.Entries);
        // The views share one status object per skill, so a level changed through one is seen
        // through the others.
        Assert.Same(book.allSkillCollection["None/Spark"], book.GetCollection("elemental")["None/Spark"]);
    }

    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(5, 3, 5)]
    [InlineData(1, 2, 3)]
    public void Upgrades_stop_at_the_maximum(long from, long by, long expected)
    {
        book.AddSkill(Active("Slash", EnumEntityClass.Warrior, true));
        book.allSkillCollection["Warrior/Slash"].skillUpgradeCount = from;

        // A step past the maximum is cut to it, 4 + 3 = 7 becoming 5, rather than refused.
        book.UpgradeSkill("Warrior/Slash", by);

        Assert.Equal(expected, book.allSkillCollection["Warrior/Slash"].GetCount());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void Degrading_stops_at_zero_not_at_the_default(long from, long expected)
    {
        book.AddSkill(Active("Slash", EnumEntityClass.Warrior, true));
        book.allSkillCollection["Warrior/Slash"].skillUpgradeCount = from;

        // From 1 the level drops to 0 although the default is 1, and from 0 it stays there instead
        // of going negative.
        book.DegradeSkill("Warrior/Slash", 1);

        Assert.Equal(expected, book.allSkillCollection["Warrior/Slash"].GetCount());
    }

    [Fact]
    public void Setting_a_level_caps_it_and_an_unknown_id_is_logged_and_skipped()
    {
        book.AddSkill(Active("Slash", EnumEntityClass.Warrior, true));

        book.SetSkillUpgradeCount("Warrior/Slash", 9);
        book.SetSkillUpgradeCount("Warrior/Gone", 2);

        Assert.Equal(5, book.allSkillCollection["Warrior/Slash"].GetCount());
        Assert.Contains(Log.Entries, e => e.Message == "Error : No such skill : Warrior/Gone");
    }

    [Fact]
    public void Clearing_a_class_resets_only_that_class()
    {
        book.AddSkill(Active("Slash", EnumEntityClass.Warrior, true));
        book.AddSkill(Active("Bolt", EnumEntityClass.Mage, true));
        book.AddSkill(Active("Spark", EnumEntityClass.None, false, EnumElemental.Air));
        foreach (var status in book.allSkillCollection.Values) status.skillUpgradeCount = 4;

        book.ClearSpecificClassSkill(EnumEntityClass.Mage);
        // Spark's class is None too, but it is not a class skill, so this call leaves it at 4. It
        // takes ClearElementalSkill to reset it.
        book.ClearSpecificClassSkill(EnumEntityClass.None);

        Assert.Equal([4L, 1L, 4L], book.allSkillCollection.Values.Select(s => s.GetCount()));
        book.ClearElementalSkill(EnumElemental.Air);
        Assert.Equal(1, book.allSkillCollection["None/Spark"].GetCount());
    }
    [Fact]
    public void Clearing_everything_empties_the_extra_skill_slots_of_every_set_and_saves_them()
    {
        var character = PlayStage.CharacterOnly(EnumEntityClass.Warrior);
        var basic = Active("Hit", EnumEntityClass.Warrior, true);
        var slash = Active("Slash", EnumEntityClass.Warrior, true);
        book.AddSkill(basic);
        book.AddSkill(slash);
        // Vigour is learned at level 0 and given a default of 1 afterwards, so it starts
        // contributing when ClearAll moves it to that default.
        SkillFixture.Learn(SkillFixture.Passive<GeneralPassiveSkill>("Vigour", EnumEntityClass.None, SkillFixture.Ability("Attack", 5)), 0)
            .defaultUpgradeCount = 1;
        var sets = new[] { new EquipmentSet(), new EquipmentSet() };
        foreach (var set in sets)
        {
            set.skills[0] = basic;
            set.skills[2] = slash;
            character.equipmentSets.Add(set);
        }

        book.ClearAll();

        // Slot 0 keeps its skill, and the other five are emptied in both sets, not just in one.
        Assert.All(sets, set => Assert.Equal([basic, null, null, null, null, null], set.skills));
        var stored = EquipmentSaveDataManager.LoadEquipmentRecord(EnumEntityClass.Warrior)!.saveData;
        Assert.All(stored, element => Assert.Equal(["Warrior/Hit", "", "", "", "", ""], element.skillIDList));
        // The character's own list must be refreshed by ClearAll as well: 5 × level 1 = 5.
        Assert.Equal([5.0], character.currentSkillAbilities.Select(a => a.GetAmount()));
    }
}
