using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using Main.UI;
using Soulfield.BalanceBot.Session;
using Soulfield.Game.World;

namespace Soulfield.BalanceBot.Play;

/// <summary>The menus around the fights: the main menu's new game, the character menu's auto-stat page, the speed button, and leaving a run.</summary>
public sealed class MenuPlayer(BotSession session, Windows windows)
{
    /// <summary>The main menu's difficulties with the button that starts each.</summary>
    public static readonly (string difficulty, string button)[] Difficulties = [("normal", "NewGame Normal"), ("hard", "NewGame Hard"), ("void", "NewGame Void")];

    public bool OnMainMenu => session.Shown(MainMenuLayout.MenuName);

    public void WaitForMainMenu()
    {
        if (!session.Until(() => OnMainMenu, 3_000)) throw new InvalidOperationException("the main menu never appeared");
        session.RunFrames(2);
    }

    /// <summary>The hardest difficulty whose button the menu lets the player press.</summary>
    public string HardestOpen() => Difficulties.Last(d => session.Find(d.button)?.GetComponent<Engine.UI.Button>()?.Interactable == true).difficulty;

    public bool IsOpen(string difficulty) =>
        session.Find(Difficulties.Single(d => d.difficulty == difficulty).button)?.GetComponent<Engine.UI.Button>()?.Interactable == true;

    /// <summary>Chooses the class and starts a new game at <paramref name="difficulty"/>; returns once the character stands on the start map.</summary>
    public void NewGame(EnumEntityClass characterClass, string difficulty)
    {
        session.Tap("Class " + characterClass);
        if (!session.Tap(Difficulties.Single(d => d.difficulty == difficulty).button)) throw new InvalidOperationException($"the {difficulty} game could not be started");
        if (!session.Until(() => Character.GetInstance()?.GetCurrentGameZone() is not null && !session.Host.Scenes.IsLoading, 3_000))
            throw new InvalidOperationException("the run never arrived on its start map");
        session.RunFrames(2);
        windows.CloseAll();
    }

    /// <summary>Taps the HUD's speed button until the battles run at the top speed; the choice is kept for later runs.</summary>
    public void TopSpeed()
    {
        for (var i = 0; i < 5 && PreferenceKeys.Speed.Get() != 16; i++) session.Tap("GameSpeed");
    }

    /// <summary>Sets the auto-stat ratios on the character menu's page, from zero, one press per point.</summary>
    public void AutoStat(IReadOnlyDictionary<string, int> ratios)
    {
        session.Tap("MenuButton");
        session.Tap("AutoTab");
        foreach (var stat in AutoStatConfigLayoutStats)
        {
            for (var i = 0; i < 20 && AutoStatManager.GetInstance().GetRatio(stat, 0) > 0; i++) session.Tap(stat + "Minus");
            for (var i = 0; i < ratios.GetValueOrDefault(stat); i++) session.Tap(stat + "Plus");
        }
        session.Tap(session.Find(PlayMenu.RootName)?.FindChild("BackButton"));
    }

    private static readonly string[] AutoStatConfigLayoutStats = InGame.UI.AutoStatConfigLayout.Stats;

    /// <summary>Out of energy: the exhausted screen's way to the main menu, ending the run for good (its gold becomes class progress).</summary>
    public void EndRun()
    {
        windows.CloseAll();
        var exhausted = session.Find("EnergyExhausted");
        if (session.Shown(exhausted)) session.Tap(BotSession.Find(exhausted!, "MainMenuButton"));
        else
        {
            session.Tap("MenuButton");
            session.Tap(session.Find(PlayMenu.RootName)?.FindChild("MainMenuButton"));
        }
        if (!session.Tap("EndRunButton")) throw new InvalidOperationException("the leave-run dialog did not open");
        WaitForMainMenu();
    }
}
