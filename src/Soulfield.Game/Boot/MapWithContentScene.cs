using Initialize;
using Soulfield.Engine.Core;

namespace Soulfield.Game.Boot;

/// <summary>
/// A map named on the command line: the content loads first behind its overlay, as on the main
/// menu, and the map is entered only once it is in. Entered without it, the map's zones would have
/// no mobs and the character would save a run stripped of every item it could not find.
/// </summary>
public static class MapWithContentScene
{
    public static string NameFor(string map) => "content, then " + map;

    public static void Register(GameHost host, string map) => host.Scenes.Register(NameFor(map), h => Build(h, map));

    private static void Build(GameHost host, string map)
    {
        var loader = ContentLoading.AddTo(host);
        host.Scenes.AddRoot(new Node("MapWithContent")).AddComponent(new Entrance { loader = loader, map = map });
    }

    private sealed class Entrance : Component
    {
        public ItemBundleLoader? loader;
        public string map = "";

        public override void OnFrame()
        {
            // A failed load leaves its overlay standing with the reason.
            if (loader is not { Finished: true, Failed: false }) return;
            Enabled = false;
            Host!.Scenes.LoadAsync(map);
        }
    }
}
