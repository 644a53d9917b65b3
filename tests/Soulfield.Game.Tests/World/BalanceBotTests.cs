using InGame.Data;
using InGame.Data.Skill;
using InGame.Entity;
using Soulfield.BalanceBot.Report;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.World;

/// <summary>The balance bot on the committed world: whole runs through the real menus, and the same table for the same seed.</summary>
public sealed class BalanceBotTests : GameTest
{
    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");

    private List<RunRow> Play(string folder, int seed, int runs) =>
        new Soulfield.BalanceBot.BalanceBot(Path.Combine(DataPath, folder), Content, seed).Play(EnumEntityClass.Warrior, runs);

    [Fact]
    public void Runs_are_played_to_their_last_energy_and_the_next_one_starts_from_the_menu_the_same_way_for_the_same_seed()
    {
        var rows = Play("first", 7, 2);

        Assert.Equal([1, 2], rows.Select(r => r.run));
        foreach (var row in rows)
        {
            Assert.True(row.Won > 0, RunTable.Of(rows));
            Assert.True(row.level > 1, RunTable.Of(rows));
            // The run ended because its energy was spent, not because the bot gave up.
            Assert.True(row.fights[^1].energyAfter <= 0, RunTable.Of(rows));
        }
        // Each run's levels, and its gold on leaving, count towards the class: more levels towards the next class level, or a higher one.
        Assert.True((rows[1].classLevel, rows[1].accumulatedLevels).CompareTo((rows[0].classLevel, rows[0].accumulatedLevels)) > 0, RunTable.Of(rows));

        var again = Play("second", 7, 2);
        Assert.Equal(RunTable.Of(rows), RunTable.Of(again));
    }

    [Theory]
    [InlineData(EnumEntityClass.Warrior)]
    [InlineData(EnumEntityClass.Mage)]
    [InlineData(EnumEntityClass.Archer)]
    public void A_class_with_points_learns_its_skills_on_the_class_page_and_puts_them_in_its_slots(EnumEntityClass characterClass)
    {
        var bot = new Soulfield.BalanceBot.BalanceBot(Path.Combine(DataPath, "skills"), Content, 3);
        // Class level 4 from earlier runs: three points, and the first three skills open.
        CharacterClassData.AccumulateLevel(characterClass, 100_000 + 164_000 + 268_960 + 1);
        Assert.Equal(3, (int)CharacterClassData.GetCharacterClassPoint(characterClass));
        bot.NewGame(characterClass, "normal");

        bot.TrainSkills(characterClass);

        var own = SkillCollection.GetInstance().allSkillCollection.Values.Where(s => s.skill.isClassSkill && s.skill.targetCharacterClassType == characterClass).ToList();
        long Level<T>() => own.Single(s => s.skill is T).GetCount();
        Assert.Equal((1L, 1L, 1L, 0L), (Level<GeneralSkill>(), Level<GeneralPassiveSkill>(), Level<GeneralBuffSkill>(), Level<MultipleAssultSkill>()));
        Assert.Equal(0, (int)CharacterClassData.GetCharacterClassPoint(characterClass));
        // The buff goes first when it is ready, then the strike, then the plain hit.
        var set = Character.GetInstance()!.GetCurrentEquipmentSet()!;
        Assert.Equal((typeof(GeneralBuffSkill), 5), (set.GetSkill(1)?.GetType(), set.GetSkillPriority(1)));
        Assert.Equal((typeof(GeneralSkill), 3), (set.GetSkill(3)?.GetType(), set.GetSkillPriority(3)));
        Assert.Equal((typeof(BasicAttackSkill), 1), (set.GetSkill(0)?.GetType(), set.GetSkillPriority(0)));
    }
}
