using System.Numerics;
using InGame.Action;
using InGame.Entity;
using Soulfield.BalanceBot.Session;

namespace Soulfield.BalanceBot.Play;

/// <summary>One finished fight as the bot saw it.</summary>
public sealed record FightRecord(string map, string zone, string mob, bool boss, long mobLevel, bool won, BigInteger levelBefore, BigInteger levelAfter, BigInteger energyAfter);

/// <summary>Plays a fight through the battle screen: Start once the opening wipe is done, the result button once it is over.</summary>
public sealed class Fighter(BotSession session, Windows windows)
{
    private static Character Character => Character.GetInstance()!;
    private static BattleController Controller => BattleController.GetInstance()!;

    /// <summary>Presses Encounter where the character stands; null when the button is not there to press.</summary>
    public FightRecord? Encounter()
    {
        windows.CloseAll();
        if (!session.Tap(Controller.encounterButton)) return null;
        return Fight();
    }

    /// <summary>Plays the fight that has just begun (an encounter, or a boss walked into).</summary>
    public FightRecord? Fight()
    {
        var zone = Character.GetCurrentGameZone()?.Node.Name ?? "";
        var map = session.Host.Scenes.ActiveSceneName;
        var before = Character.GetLevel();
        if (!session.Until(() => session.Shown(Controller.startButton), 2_000)) return null;
        var mob = Controller.currentMob!;
        var boss = Controller.bossData is not null || mob.IsBoss();
        session.Tap(Controller.startButton);
        // A long fight at the top speed is still a few thousand frames: 150 turns of two short waits.
        if (!session.Until(() => session.Shown(Controller.resultButton), 20_000)) throw new InvalidOperationException($"the fight against {mob.GetName()} never ended");
        var won = Controller.winText?.ActiveSelf == true;
        // A boss that carries the winner on starts the next map's load behind the result.
        session.Until(() => !session.Host.Scenes.IsLoading, 600);
        session.Tap(Controller.resultButton);
        session.Until(() => !Controller.isBattleOngoing && !session.Host.Scenes.IsLoading, 2_000);
        session.RunFrames(2);
        windows.CloseAll();
        return new FightRecord(map, zone, mob.GetName(), boss, (long)mob.GetLV(), won, before, Character.GetLevel(), Character.GetEnergy());
    }
}
