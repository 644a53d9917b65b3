using InGame.Action;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Tests.Content;
using Soulfield.Game.Tests.World;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The real game in a headless host, on the committed content unless a test points it elsewhere:
/// a test boots it (<see cref="SoulfieldGame.Boot"/>) and plays through the screen's own buttons,
/// pressed by the pointer.
/// </summary>
public abstract class RunTest : GameTest
{
    protected static readonly string CommittedContent = Path.Combine(RepositoryFolder.Root, "content");
    protected GameHost host = EngineHost.Create();

    protected RunTest() => Platform.Install(Log, Platform.Preferences, Platform.Random, new HeadlessAppInfo(DataPath, CommittedContent));

    protected Character Character => Character.GetInstance()!;
    protected BattleController Controller => BattleController.GetInstance()!;

    /// <summary>The buttons a player can see now, in the scene and among the kept objects.</summary>
    protected IEnumerable<Node> Buttons() =>
        host.Scenes.Roots.Concat(host.Scenes.KeptRoots).SelectMany(r => r.GetComponentsInChildren<Button>()).Select(b => b.Node).Where(n => n.ActiveInHierarchy);

    /// <summary>The button called <paramref name="name"/>, once it shows and no load is in flight.</summary>
    protected Node Find(string name)
    {
        Assert.True(host.RunUntil(() => Buttons().Any(n => n.Name == name) && !host.Scenes.IsLoading, maxFrames: 600), $"no \"{name}\" to tap");
        return Buttons().First(n => n.Name == name);
    }

    protected void Tap(Node node) => PointerDriver.Tap(host, node);

    /// <summary>Waits until the run stands in a zone of its map with no load in flight, then two frames more, and closes a page the run opened.</summary>
    protected void WaitForRun()
    {
        Assert.True(host.RunUntil(() => Character.GetInstance()?.GetCurrentGameZone() is not null && !host.Scenes.IsLoading, maxFrames: 600), "no run started");
        host.RunFrames(2);
        var window = ModalWindowController.GetInstnace();
        if (window?.modalWindow?.ActiveSelf == true) window.CloseWindow();
    }

    /// <summary>New Game (normal) pressed on the main menu, and the run it starts.</summary>
    protected void StartNewRun()
    {
        Tap(Find("NewGame Normal"));
        WaitForRun();
    }

    /// <summary>Continue pressed on the main menu, and the run it brings back.</summary>
    protected void ContinueRun()
    {
        Tap(Find("Continue"));
        WaitForRun();
    }

    protected void WaitFor(Node button) => Assert.True(host.RunUntil(() => button.ActiveInHierarchy, maxFrames: 20_000), $"{button.Name} never showed");

    /// <summary>Teleports the character to <paramref name="marker"/> of <paramref name="map"/> and waits until it stands there.</summary>
    protected void TravelTo(string map, string marker)
    {
        Character.Teleport(map, marker);
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), $"{map} never loaded");
        host.RunFrames(2);
    }

    /// <summary>From the boss's return point the character walks straight up into it, steered by a held pointer.</summary>
    protected void WalkInto(BossEncounter boss) => BossApproach.WalkInto(host, boss);
}
