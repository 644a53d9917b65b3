using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using Main.UI;
using Soulfield.BalanceBot.Play;
using Soulfield.BalanceBot.Report;
using Soulfield.BalanceBot.Session;
using Soulfield.Engine.Services;

namespace Soulfield.BalanceBot;

/// <summary>
/// A seeded headless player of the committed world: New Game on the main menu, the class's points
/// spent on its skills, a run played to its last energy (crafting at the camp, wearing the best
/// drops, zone by zone and boss by boss),
/// the run ended for good, and the next one started, at the hardest difficulty the menu opens.
/// One row per run of what it reached.
/// </summary>
public sealed class BalanceBot
{
    /// <summary>
    /// Each class spends its points on its own attack stat and on health alike, and a little on
    /// the other two, which guard it against the mobs of the other classes three times as well.
    /// </summary>
    public static readonly IReadOnlyDictionary<EnumEntityClass, IReadOnlyDictionary<string, int>> AutoStats = new Dictionary<EnumEntityClass, IReadOnlyDictionary<string, int>>
    {
        [EnumEntityClass.Warrior] = new Dictionary<string, int> { ["STR"] = 3, ["VIT"] = 3, ["INT"] = 1, ["DEX"] = 1 },
        [EnumEntityClass.Mage] = new Dictionary<string, int> { ["INT"] = 3, ["VIT"] = 3, ["STR"] = 1, ["DEX"] = 1 },
        [EnumEntityClass.Archer] = new Dictionary<string, int> { ["DEX"] = 3, ["VIT"] = 3, ["STR"] = 1, ["INT"] = 1 },
    };

    private readonly BotSession session;
    private readonly WorldAtlas atlas;
    private readonly Knowledge knowledge = new();
    private readonly MenuPlayer menus;
    private readonly RunPlayer runs;
    private readonly SkillTrainer trainer;
    private bool autoStatSet;

    public BalanceBot(string dataPath, string contentPath, int seed, ILog? log = null)
    {
        session = new BotSession(dataPath, contentPath, seed, log);
        var windows = new Windows(session);
        menus = new MenuPlayer(session, windows);
        menus.WaitForMainMenu();
        atlas = new WorldAtlas(contentPath);
        runs = new RunPlayer(session, atlas, knowledge, new Outfitter(session));
        trainer = new SkillTrainer(session);
    }

    public BotSession Session => session;

    public Action<string>? Trace
    {
        get => runs.Trace;
        set => runs.Trace = trainer.Trace = value;
    }

    /// <summary>Whether the main menu lets the player start a game at <paramref name="difficulty"/> now.</summary>
    public bool IsOpen(string difficulty) => menus.IsOpen(difficulty);

    /// <summary>Chooses the class and presses New Game at <paramref name="difficulty"/> on the main menu; returns once the run stands on its start map.</summary>
    public void NewGame(EnumEntityClass characterClass, string difficulty) => menus.NewGame(characterClass, difficulty);

    /// <summary>Spends the class's points on its skills and slots them, as the bot does at the start of each run.</summary>
    public void TrainSkills(EnumEntityClass characterClass) => trainer.Train(characterClass);

    /// <summary>Called after each run with its row, before the next one starts.</summary>
    public event Action<RunRow>? RunEnded;

    /// <summary>Plays <paramref name="count"/> runs of <paramref name="characterClass"/>, or stops early once <paramref name="until"/> holds after a run.</summary>
    public List<RunRow> Play(EnumEntityClass characterClass, int count, Func<RunRow, bool>? until = null)
    {
        var rows = new List<RunRow>();
        for (var run = 1; run <= count; run++)
        {
            var difficulty = menus.HardestOpen();
            menus.NewGame(characterClass, difficulty);
            if (!autoStatSet)
            {
                menus.TopSpeed();
                menus.AutoStat(AutoStats[characterClass]);
                autoStatSet = true;
            }
            // Class levels come with the levels and gold of earlier runs: their points buy skills.
            TrainSkills(characterClass);
            knowledge.NewRun();
            var log = runs.Play(difficulty);
            var fights = log.fights;
            var character = Character.GetInstance()!;
            var ended = (map: session.Host.Scenes.ActiveSceneName, zone: character.GetCurrentGameZone()?.Node.Name ?? "", gold: character.GetGold(), level: character.GetLevel());
            var bosses = fights.Where(f => f.boss && f.won).Select(f => f.mob).ToList();
            menus.EndRun();
            var row = new RunRow(run, difficulty, fights, log.arrivals, ended.level, ended.map, ended.zone, ended.gold, bosses,
                menus.IsOpen("hard"), menus.IsOpen("void"), CharacterClassData.GetCharacterClassLevel(characterClass),
                CharacterClassData.GetAccumulatedCharacterLevel(characterClass), session.FrameCount);
            rows.Add(row);
            RunEnded?.Invoke(row);
            if (until?.Invoke(row) == true) break;
        }
        return rows;
    }
}
