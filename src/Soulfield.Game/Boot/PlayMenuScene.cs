using InGame.Entity;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Game.World;

namespace Soulfield.Game.Boot;

/// <summary>A new normal run with a page of the character menu open over the first map, for the smoke screenshot.</summary>
public static class PlayMenuScene
{
    public const string Name = "play-menu";
    public const string ShownPage = "Class";

    public static void Build(GameHost host)
    {
        NewRunScene.Build(host);
        var opener = host.Scenes.AddRoot(new Node("PageOpener"));
        host.Scenes.KeepAcrossLoads(opener);
        opener.AddComponent(new Opener());
    }

    // Waits for the run to arrive on its map, as a player would before tapping the menu button.
    private sealed class Opener : Component
    {
        public override void OnFrame()
        {
            if (Host is not { } host || host.Scenes.IsLoading || !Character.instance.Exists()) return;
            if (LoadingLayer.GetInstance() is { } overlay && overlay.Node.ActiveSelf) return;
            if (host.Scenes.Find(PlayInterface.CanvasName)?.GetComponentsInChildren<MenuTabBar>(includeInactive: true).FirstOrDefault() is not { } tabs) return;
            tabs.Show(ShownPage);
            Node.Destroy();
        }
    }
}
