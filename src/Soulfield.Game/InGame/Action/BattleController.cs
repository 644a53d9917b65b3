using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Action;

/// <summary>
/// The one controller of the play scene's fights. So far it takes the three kinds of start
/// request (an encounter, a map boss, a given template) and keeps what the fight would be against;
/// the fight itself is not run yet.
/// </summary>
public sealed class BattleController : Component
{
    private static BattleController? instance;

    static BattleController() => ProcessSingletons.OnReset(() => instance = null);

    [Setting] public Character? character;

    public BossEncounter? bossData;
    public AbstractMob? currentMob;
    public bool isBattleOngoing;

    public static BattleController? GetInstance() => instance;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        bossData = null;
        isBattleOngoing = false;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The encounter button: a mob of the zone the character stands in, at a level of its range.</summary>
    public void InitBattle()
    {
        if (isBattleOngoing) return;
        var zone = WorldCharacter()?.GetCurrentGameZone();
        if (zone is null)
        {
            Platform.Log.Warning("Encounter asked for outside every zone; no battle");
            return;
        }
        if (zone.GetNewMob() is not { } template) return;
        InitBattle(template.newMobInstance(zone.getRandomLv()), null);
    }

    /// <summary>Bumping into a map boss: the fight is against the encounter's instance and remembers the encounter.</summary>
    public void InitBattle(BossEncounter encounter)
    {
        if (isBattleOngoing) return;
        if (encounter.GenerateBattleInstance() is not { } mob) return;
        InitBattle(mob, encounter);
    }

    /// <summary>A fight against <paramref name="mob"/> itself, with no map boss behind it.</summary>
    public void InitBattle(AbstractMob mob) => InitBattle(mob, null);

    private void InitBattle(AbstractMob mob, BossEncounter? encounter)
    {
        // A running fight keeps its mob and its encounter.
        if (isBattleOngoing) return;
        isBattleOngoing = true;
        bossData = encounter;
        currentMob = mob;
    }

    private Character? WorldCharacter() => character.Exists() ? character : Character.instance.Exists() ? Character.instance : null;
}
