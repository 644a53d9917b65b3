using InGame.Data;
using InGame.Entity;
using Soulfield.BalanceBot.Session;

namespace Soulfield.BalanceBot.Play;

/// <summary>
/// One run as a careful player plays it: fight where the last win came easily, move on to the
/// next zone after a couple of wins there, step back after a loss, take on a boss once the
/// character has outgrown its level, and end the run when the energy is spent.
/// </summary>
public sealed class RunPlayer
{
    private const int MaxSteps = 2_000;

    private readonly BotSession session;
    private readonly WorldAtlas atlas;
    private readonly Knowledge knowledge;
    private readonly Windows windows;
    private readonly Walker walker;
    private readonly Fighter fighter;
    private readonly Outfitter outfitter;

    public RunPlayer(BotSession session, WorldAtlas atlas, Knowledge knowledge, Outfitter outfitter)
    {
        this.session = session;
        this.atlas = atlas;
        this.knowledge = knowledge;
        this.outfitter = outfitter;
        windows = new Windows(session);
        walker = new Walker(session);
        fighter = new Fighter(session, windows);
    }

    private static Character Character => Character.GetInstance()!;

    public bool Exhausted => session.Shown("EnergyExhausted");

    /// <summary>Told each step's choice and each fight, for a reader following the bot.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>Plays the run that has just started until its energy is gone; the fights and the map arrivals in order.</summary>
    public RunLog Play(string difficulty)
    {
        var start = difficulty == "normal" ? Character.NormalStartMap : Character.HardStartMap;
        var maps = atlas.Reachable(start);
        var zones = atlas.Zones.Where(z => maps.Contains(z.map)).OrderBy(z => z.maxLevel).ThenBy(z => z.minLevel).ToList();
        var bosses = atlas.Bosses.Where(b => maps.Contains(b.map)).OrderBy(b => b.level).ToList();
        var fights = new List<FightRecord>();
        var arrivals = new List<MapArrival> { new(session.Host.Scenes.ActiveSceneName, 0) };
        var shut = new HashSet<ZonePlace>();
        var target = 0;
        var streak = 0;
        var failures = 0;
        // The camp's merchant first: what the drops of earlier runs pay for.
        outfitter.Craft(walker, windows);
        for (var steps = 0; steps < MaxSteps && !Exhausted; steps++)
        {
            if (session.Host.Scenes.ActiveSceneName != arrivals[^1].map) arrivals.Add(new(session.Host.Scenes.ActiveSceneName, fights.Count));
            windows.CloseAll();
            outfitter.Outfit();
            var level = (long)Character.GetLevel();
            FightRecord? fight;
            if (NextBoss(bosses, level) is { } boss) fight = TakeOn(boss);
            else if (InZone(zones[target])) fight = fighter.Encounter();
            else
            {
                var walked = TravelTo(zones[target]);
                // Out of breath on the way: a fight where the character stands gives the breath back.
                fight = walked is WalkResult.OutOfStamina or WalkResult.Stuck ? fighter.Encounter() : null;
                // The way is shut (a boss still holds it): back to the last zone that can be reached.
                if (walked is WalkResult.NoPath || (walked is WalkResult.Stuck && ++failures > 3))
                {
                    shut.Add(zones[target]);
                    target = Math.Max(0, target - 1);
                    failures = 0;
                }
            }
            if (fight is null)
            {
                Trace?.Invoke($"  step {steps}: no fight (target {zones[target].name}, at {session.Host.Scenes.ActiveSceneName} / {Character.GetCurrentGameZone()?.Node.Name}, stamina {Character.GetStamina():0.0})");
                continue;
            }
            fights.Add(fight);
            Trace?.Invoke($"  {fight.map} / {fight.zone}: {fight.mob} Lv.{fight.mobLevel} {(fight.won ? "won" : "lost")}, Lv.{fight.levelBefore} -> {fight.levelAfter}, energy {fight.energyAfter}, frame {session.FrameCount}");
            failures = 0;
            outfitter.AfterFight(fight);
            var fought = zones.FindIndex(z => z.map == fight.map && z.name == fight.zone);
            if (fight.boss)
            {
                if (!fight.won) knowledge.LostToBoss(fight.mob, (long)fight.levelBefore);
                // A boss's fall may open a road: the shut zones are worth another look.
                else shut.Clear();
                continue;
            }
            if (!fight.won)
            {
                if (fought >= 0) knowledge.LostIn(zones[fought], (long)fight.levelBefore);
                target = Math.Max(0, (fought >= 0 ? fought : target) - 1);
                streak = 0;
                continue;
            }
            if (fought != target) continue;
            streak++;
            var easy = zones[target].maxLevel * 3 < (long)Character.GetLevel();
            if ((streak >= 2 || easy) && target + 1 < zones.Count && !shut.Contains(zones[target + 1]) && knowledge.MayTry(zones[target + 1], (long)Character.GetLevel()))
            {
                target++;
                streak = 0;
            }
        }
        return new RunLog(fights, arrivals);
    }

    private bool InZone(ZonePlace zone) =>
        session.Host.Scenes.ActiveSceneName == zone.map && Character.GetCurrentGameZone()?.Node.Name == zone.name;

    /// <summary>The weakest living boss the character has outgrown and has not lost to lately.</summary>
    private BossPlace? NextBoss(List<BossPlace> bosses, long level) =>
        bosses.FirstOrDefault(b => level >= b.level && !BossKillData.GetInstance().IsBossKilled(b.bossID) && knowledge.MayFight(b, level)
            && atlas.Route(session.Host.Scenes.ActiveSceneName, m => m == b.map) is not null);

    private FightRecord? TakeOn(BossPlace boss)
    {
        if (session.Host.Scenes.ActiveSceneName != boss.map)
        {
            if (Hop(boss.map) is WalkResult.OutOfStamina or WalkResult.Stuck) return fighter.Encounter();
            return null;
        }
        var map = new MapView(session.AllRoots());
        var cells = map.Bosses.FirstOrDefault(b => b.boss.GetBossID() == boss.bossID).cells;
        if (cells is null) return null;   // gone already: a kill this run
        var walked = walker.WalkTo(cells.Contains, cells.Contains);
        if (walked == WalkResult.Interrupted && InGame.Action.BattleController.GetInstance()!.isBattleOngoing) return fighter.Fight();
        if (walked is WalkResult.OutOfStamina or WalkResult.Stuck) return fighter.Encounter();
        if (walked == WalkResult.NoPath) knowledge.LostToBoss(boss.template, long.MaxValue / 4);
        return null;
    }

    private WalkResult TravelTo(ZonePlace zone)
    {
        if (session.Host.Scenes.ActiveSceneName != zone.map) return Hop(zone.map);
        var map = new MapView(session.AllRoots());
        var cells = map.Zones.FirstOrDefault(z => z.zone.Node.Name == zone.name).cells;
        if (cells is null) return WalkResult.NoPath;
        // Well inside the zone, not on its edge, so the character is still in it when it stops.
        var walked = walker.WalkTo(c => Inside(cells, c));
        return walked == WalkResult.NoPath ? walker.WalkTo(cells.Contains) : walked;
    }

    /// <summary>Walks into the road that leads one map nearer to <paramref name="destination"/>.</summary>
    private WalkResult Hop(string destination)
    {
        var route = atlas.Route(session.Host.Scenes.ActiveSceneName, m => m == destination);
        if (route is not { Count: > 0 }) return WalkResult.NoPath;
        var map = new MapView(session.AllRoots());
        var road = map.Teleports.FirstOrDefault(t => t.trigger.GetDestMap() == route[0]).cells;
        if (road is null) return WalkResult.NoPath;
        var walked = walker.WalkTo(road.Contains, road.Contains);
        if (walked == WalkResult.MapChanged)
        {
            session.Until(() => !session.Host.Scenes.IsLoading && Character.GetCurrentGameZone() is not null, 1_000);
            session.RunFrames(2);
        }
        return walked;
    }

    private static bool Inside(HashSet<Soulfield.Engine.Tiles.Cell> cells, Soulfield.Engine.Tiles.Cell c) =>
        cells.Contains(c) && cells.Contains(new(c.X + 1, c.Y)) && cells.Contains(new(c.X - 1, c.Y)) && cells.Contains(new(c.X, c.Y + 1)) && cells.Contains(new(c.X, c.Y - 1));
}
