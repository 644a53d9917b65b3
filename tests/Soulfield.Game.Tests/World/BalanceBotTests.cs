using global::InGame.Data;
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
        // Each run's levels, and its gold on leaving, count towards the class.
        Assert.True(rows[1].accumulatedLevels > rows[0].accumulatedLevels);

        var again = Play("second", 7, 2);
        Assert.Equal(RunTable.Of(rows), RunTable.Of(again));
    }
}
