using System.Numerics;
using InGame.Action;
using InGame.Entity;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Tests.World;

/// <summary>How a test meets a map boss as a player does: from the boss's return point the character walks straight up into it, steered by a held pointer.</summary>
internal static class BossApproach
{
    public static void WalkInto(GameHost host, BossEncounter boss)
    {
        var character = Character.GetInstance()!;
        character.TeleportWithoutMapMovement(boss.GetReturnPoint()!.Name);
        host.RunFrames(2);
        var above = new Vector2(560f, 1300f);
        Assert.True(boss.Node.Position.Y > character.Node.Position.Y);
        Assert.True(PointerDriver.Hold(host, above, () => BattleController.GetInstance()!.isBattleOngoing, maxFrames: 600), "the character never reached the boss");
    }

    /// <summary>The one boss standing on the active map.</summary>
    public static BossEncounter OnMap(GameHost host) => host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single();
}
