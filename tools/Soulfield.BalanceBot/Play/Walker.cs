using System.Numerics;
using InGame.Action;
using InGame.Entity;
using Soulfield.BalanceBot.Session;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.BalanceBot.Play;

public enum WalkResult { Arrived, NoPath, OutOfStamina, MapChanged, Interrupted, Stuck }

/// <summary>
/// Walks the character as a finger would: a press that begins on open field, held and moved so
/// it stays a little ahead of the character along a path of cells, released on arrival.
/// </summary>
public sealed class Walker(BotSession session)
{
    /// <summary>How far ahead of the character the finger stays: far enough for full speed, short enough for corners.</summary>
    private const float Lead = 0.8f;
    private const float Reached = 0.12f;
    private const int StuckFrames = 45;

    private static Character Character => Character.GetInstance()!;

    /// <summary>Walks to the nearest cell <paramref name="goal"/> accepts; <paramref name="into"/> lets the walk end by touching something that is no open ground.</summary>
    public WalkResult WalkTo(Func<Cell, bool> goal, Func<Cell, bool>? into = null)
    {
        var scene = session.Host.Scenes.ActiveSceneName;
        var map = new MapView(session.AllRoots());
        var start = map.CellAt(Character.Node.Position);
        var path = map.PathTo(start, goal, into);
        if (path is null) return WalkResult.NoPath;
        if (path.Count == 1 && Vector2.Distance(Flat(Character.Node.Position), Flat(map.Centre(path[0]))) < Reached) return WalkResult.Arrived;

        var step = path.Count > 1 ? 1 : 0;
        var pressed = false;
        var lastProgress = Flat(Character.Node.Position);
        var still = 0;
        while (true)
        {
            if (session.Host.Scenes.IsLoading || session.Host.Scenes.ActiveSceneName != scene) return End(WalkResult.MapChanged, pressed);
            if (BattleController.GetInstance()?.isBattleOngoing == true || Character.movementBlocked) return End(WalkResult.Interrupted, pressed);
            if (Character.GetStamina() <= 0f) return End(WalkResult.OutOfStamina, pressed);

            var here = Flat(Character.Node.Position);
            var target = Flat(map.Centre(path[step]));
            if (Vector2.Distance(here, target) < Reached)
            {
                if (step == path.Count - 1) return End(WalkResult.Arrived, pressed);
                step++;
                continue;
            }
            var direction = Vector2.Normalize(target - here);
            if (!pressed)
            {
                if (PressPoint(here, direction) is not { } free) return End(WalkResult.Stuck, pressed);
                session.Host.Pointer = new Engine.Input.PointerFrame(free, false);
                session.Frame();
                pressed = true;
                session.Hold(free);
                continue;
            }
            // The last cell is aimed at itself, so the character slows into it instead of overshooting.
            var aim = step == path.Count - 1 && Vector2.Distance(here, target) < Lead ? target : here + direction * Lead;
            session.Hold(ScreenOf(aim) ?? session.Host.Pointer.Position);

            if (Vector2.Distance(here, lastProgress) > 0.05f)
            {
                lastProgress = here;
                still = 0;
            }
            else if (++still > StuckFrames) return End(WalkResult.Stuck, pressed);
        }
    }

    private WalkResult End(WalkResult result, bool pressed)
    {
        if (pressed) session.Release();
        return result;
    }

    /// <summary>Where a press may begin to steer along <paramref name="direction"/>: a point of open field, not one under a widget.</summary>
    private Vector2? PressPoint(Vector2 here, Vector2 direction)
    {
        var router = WidgetRouter.Of(session.Host);
        foreach (var lead in new[] { Lead, 1.6f, 2.4f, 0.4f })
            if (ScreenOf(here + direction * lead) is { } point && !router.IsOverWidget(point)) return point;
        return null;
    }

    private static Vector2? ScreenOf(Vector2 world)
    {
        if (Camera.Main is not { } camera) return null;
        var screen = camera.WorldToScreen(new Vector3(world, 0f));
        return new Vector2(screen.X, screen.Y);
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
