using System.Numerics;
using InGame.Action;
using InGame.Data;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.Entity;
using InGame.UI;
using Soulfield.Checks;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Engine.World;
using Soulfield.Game.Content;
using Soulfield.Game.Tests.Content;
using Soulfield.Game.Tests.Fixtures;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// A new normal run on the first map with the real content and its kept objects, the walking
/// tutorial read, and the pointer pressing the screen's own buttons. Every roll answers its low
/// end, so the character wins each fight with one combo after another and every drop falls.
/// </summary>
public abstract class PlaySceneFightTest : GameTest
{
    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");
    protected readonly GameHost host = EngineHost.Create();

    protected PlaySceneFightTest()
    {
        Platform.Install(Log, Platform.Preferences, Platform.Random, new HeadlessAppInfo(DataPath, Content));
        SoulfieldGame.Boot(host, NewRunScene.Name, CheckScenes.Register);
        Assert.True(host.RunUntil(() => Character.GetInstance()?.GetCurrentGameZone() is not null && !host.Scenes.IsLoading, maxFrames: 600), "no run started");
        host.RunFrames(2);
        Assert.False(Character.movementBlocked);   // the scene has read the walking tutorial
        Platform.SetRandom(new ScriptedRandom());
    }

    protected Character Character => Character.GetInstance()!;
    protected BattleController Controller => BattleController.GetInstance()!;

    /// <summary>Teleports the character to <paramref name="marker"/> of <paramref name="map"/> and waits until it stands there.</summary>
    protected void TravelTo(string map, string marker)
    {
        Character.Teleport(map, marker);
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), $"{map} never loaded");
        host.RunFrames(2);
    }

    /// <summary>From the boss's return point the character walks straight up into it, steered by a held pointer.</summary>
    protected void WalkInto(BossEncounter boss) => BossApproach.WalkInto(host, boss);

    protected void WaitFor(Node button) => Assert.True(host.RunUntil(() => button.ActiveInHierarchy, maxFrames: 20_000), $"{button.Name} never showed");

    protected void Tap(Node node) => PointerDriver.Tap(host, node);
}
