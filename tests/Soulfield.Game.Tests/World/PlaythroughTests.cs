using InGame.Data;
using InGame.Entity;
using Soulfield.BalanceBot.Report;
using Soulfield.Game.Tests.Content;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// The whole normal world played by taps on the real menus, HUD and battle screen, from a fresh
/// data folder and a fixed seed, until the main menu opens Hard and the first hard run begins:
/// each gate opens by the boss that holds it, and each map is reached only once it has.
/// </summary>
public sealed class PlaythroughTests : GameTest
{
    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");

    /// <summary>Each road of the normal world, the map it leads to and the boss whose fall opens it.</summary>
    public static readonly (string map, string boss)[] Gates =
    [
        ("Duskwood_Glade_000", "Slime King"),
        ("Hidden_Cave_000", "Elder Treant"),
        ("Tide_Coast_000", "Cave Troll"),
    ];

    [Fact]
    public void New_game_to_the_first_hard_run_through_every_gate_of_the_normal_world()
    {
        var bot = new Soulfield.BalanceBot.BalanceBot(Path.Combine(DataPath, "bot"), Content, seed: 1);
        Assert.False(bot.IsOpen("hard"));
        Assert.False(bot.IsOpen("void"));

        var rows = bot.Play(EnumEntityClass.Warrior, 10, until: row => row.hardOpen);
        var table = RunTable.Of(rows);
        Assert.True(rows[^1].hardOpen, "Hard never opened in ten runs:\n" + table);
        Assert.All(rows.SkipLast(1), row => Assert.False(row.hardOpen));
        Assert.All(rows, row => Assert.Equal("normal", row.difficulty));
        // The run that opened Hard beat the Kraken, the Boss Lv. 4 of the coast's reef.
        Assert.Contains("Kraken", rows[^1].bossesBeaten);

        foreach (var row in rows)
        {
            Assert.Equal(Character.NormalStartMap, row.arrivals[0].map);
            foreach (var (map, boss) in Gates)
            {
                // A map is first entered only after the fight that killed its gate's boss in that run.
                var arrival = row.arrivals.FirstOrDefault(a => a.map == map);
                if (arrival is null) continue;
                var kill = row.fights.ToList().FindIndex(f => f.boss && f.won && f.mob == boss);
                Assert.True(kill >= 0 && kill < arrival.afterFights, $"run {row.run} came to {map} before the {boss} fell:\n{table}");
            }
        }
        Assert.Contains(rows[^1].arrivals, a => a.map == "Tide_Coast_000");

        // The menu now offers Hard; the first hard run starts on the hard valley, with its own boss.
        Assert.True(bot.IsOpen("hard"));
        Assert.False(bot.IsOpen("void"));
        bot.NewGame(EnumEntityClass.Warrior, "hard");
        Assert.Equal(Character.HardStartMap, bot.Session.Host.Scenes.ActiveSceneName);
        Assert.Equal("Dire Wolf", bot.Session.Host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single().GetMob()!.GetName());
    }
}
