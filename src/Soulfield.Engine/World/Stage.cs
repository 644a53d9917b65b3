using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.World;

/// <summary>
/// Everything one host draws, in the one order the game needs whatever the hierarchy says: the
/// main camera's background and world (by sorting order), then the interface layers (by sort
/// order). Cameras and canvases are the host's drawables; whichever the host visits first in a
/// frame draws the whole stage and the rest of that frame's visits do nothing.
/// </summary>
public sealed class Stage
{
    private readonly GameHost host;
    private readonly List<Camera> cameras = new();
    private readonly List<Canvas> canvases = new();
    private readonly List<IWorldDrawable> world = new();
    private readonly List<(int order, float depth, IWorldDrawable drawable)> sortedWorld = new();
    private readonly List<Canvas> sortedCanvases = new();
    private long drawnFrame = -1;
    private int visitsLeft;

    private Stage(GameHost host) => this.host = host;

    /// <summary>The host's stage; a host not made by EngineHost.Create has none, and asking for it throws.</summary>
    public static Stage Of(GameHost host) => host.Services.Get<Stage>();

    internal static Stage InstallIn(GameHost host)
    {
        var stage = new Stage(host);
        host.Services.Install(stage);
        return stage;
    }

    public IReadOnlyList<Canvas> Canvases => canvases;

    public void Add(Camera camera) => cameras.Add(camera);
    public void Remove(Camera camera) => cameras.Remove(camera);
    public void Add(Canvas canvas) => canvases.Add(canvas);
    public void Remove(Canvas canvas) => canvases.Remove(canvas);
    public void Add(IWorldDrawable drawable) => world.Add(drawable);
    public void Remove(IWorldDrawable drawable) => world.Remove(drawable);

    /// <summary>The canvases in drawing order, lowest sort order first; equal ones in the order they were switched on.</summary>
    public List<Canvas> CanvasesInOrder()
    {
        sortedCanvases.Clear();
        sortedCanvases.AddRange(canvases);
        StableSort(sortedCanvases, c => c.sortOrder);
        return sortedCanvases;
    }

    internal void DrawOnce(IRenderer renderer)
    {
        var frame = host.Clock.FrameCount;
        if (frame == drawnFrame && visitsLeft > 0)
        {
            visitsLeft--;
            return;
        }
        drawnFrame = frame;
        visitsLeft = cameras.Count + canvases.Count - 1;
        DrawAll(renderer);
    }

    /// <summary>
    /// Draws the stage; under an opaque graphic that covers the whole canvas, nothing is drawn
    /// (neither the world nor the lower layers nor what its own layer draws before it).
    /// </summary>
    public void DrawAll(IRenderer renderer)
    {
        var ordered = CanvasesInOrder();
        Graphic? cover = null;
        var first = ordered.Count;
        while (cover is null && first > 0) cover = WidgetTree.TopCover(ordered[--first]);
        if (cover is null) first = 0;

        if (cover is null && Camera.Main is { } camera && cameras.Contains(camera))
        {
            var view = camera.View;
            SortWorld();
            var clipped = view.Viewport != WorldView.WholeCanvas;
            if (clipped)
            {
                renderer.Clear(camera.surroundColor);
                renderer.PushClip(view.Viewport);
            }
            // A clear inside a clip clears the clip's rectangle alone.
            renderer.Clear(camera.backgroundColor);
            foreach (var (_, _, drawable) in sortedWorld) drawable.DrawWorld(renderer, view);
            if (clipped) renderer.PopClip();
        }
        for (var i = first; i < ordered.Count; i++) WidgetTree.Draw(ordered[i], renderer, i == first ? cover : null);
    }

    /// <summary>
    /// By sorting order; within one order the drawables that stand on feet come after the rest,
    /// the higher feet first, so whatever stands lower on the screen is drawn in front.
    /// </summary>
    private void SortWorld()
    {
        sortedWorld.Clear();
        foreach (var d in world) sortedWorld.Add((d.SortingOrder, d.FeetY is { } feet ? -feet : float.NegativeInfinity, d));
        for (var i = 1; i < sortedWorld.Count; i++)
        {
            var item = sortedWorld[i];
            var j = i - 1;
            while (j >= 0 && (sortedWorld[j].order > item.order || (sortedWorld[j].order == item.order && sortedWorld[j].depth > item.depth)))
            {
                sortedWorld[j + 1] = sortedWorld[j];
                j--;
            }
            sortedWorld[j + 1] = item;
        }
    }

    // List.Sort is unstable; an insertion sort keeps equal keys in switch-on order and the lists are short.
    private static void StableSort<T>(List<T> list, Func<T, int> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var k = key(item);
            var j = i - 1;
            while (j >= 0 && key(list[j]) > k)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
