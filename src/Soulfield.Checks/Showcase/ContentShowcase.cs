using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// A showcase over the real content: the packages load as the game loads them, the interface
/// canvas shows what <c>build</c> lays out meanwhile, and <c>open</c> runs once, on the first
/// frame after the last package is in, with the canvas and what <c>build</c> returned.
/// </summary>
internal static class ContentShowcase
{
    public static void Build(GameHost host, Action<Node> open) => Build(host, _ => true, (canvas, _) => open(canvas));

    public static void Build<T>(GameHost host, Func<Node, T> build, Action<Node, T> open)
    {
        var loader = ContentLoading.AddTo(host);
        var canvas = ShowcaseCanvas.New();
        var built = build(canvas);
        canvas.AddComponent(new Opener { loader = loader, open = () => open(canvas, built) });
        host.Scenes.AddRoot(canvas);
    }

    private sealed class Opener : Component
    {
        public ItemBundleLoader? loader;
        public Action? open;

        public override void OnFrame()
        {
            if (open is null || loader is not { Finished: true }) return;
            var once = open;
            open = null;
            once();
        }
    }
}
