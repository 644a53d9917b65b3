using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// The cameras and world drawables switched on in one host, and the world as the main camera
/// sees it: its background, then the drawables by sorting order, clipped to its viewport.
/// </summary>
public sealed class WorldLayers
{
    private readonly List<Camera> cameras = new();
    private readonly List<IWorldDrawable> world = new();
    private readonly List<(int order, float depth, IWorldDrawable drawable)> sorted = new();

    /// <summary>The host's world layers; a host not made by EngineHost.Create has none, and asking for them throws.</summary>
    public static WorldLayers Of(GameHost host) => host.Services.Get<WorldLayers>();

    public void Add(Camera camera) => cameras.Add(camera);
    public void Remove(Camera camera) => cameras.Remove(camera);
    public void Add(IWorldDrawable drawable) => world.Add(drawable);
    public void Remove(IWorldDrawable drawable) => world.Remove(drawable);

    /// <summary>Draws the world under the main camera; nothing when the main camera is not one of this host's.</summary>
    public void Draw(IRenderer renderer)
    {
        if (Camera.Main is not { } camera || !cameras.Contains(camera)) return;
        var view = camera.View;
        Sort();
        var clipped = view.Viewport != WorldView.WholeCanvas;
        if (clipped)
        {
            renderer.Clear(camera.surroundColor);
            renderer.PushClip(view.Viewport);
        }
        // A clear inside a clip clears the clip's rectangle alone.
        renderer.Clear(camera.backgroundColor);
        foreach (var (_, _, drawable) in sorted) drawable.DrawWorld(renderer, view);
        if (clipped) renderer.PopClip();
    }

    /// <summary>
    /// By sorting order; within one order the drawables that stand on feet come after the rest,
    /// the higher feet first, so whatever stands lower on the screen is drawn in front.
    /// </summary>
    private void Sort()
    {
        sorted.Clear();
        foreach (var d in world) sorted.Add((d.SortingOrder, d.FeetY is { } feet ? -feet : float.NegativeInfinity, d));
        // An insertion sort: stable, so equal keys keep their switch-on order.
        for (var i = 1; i < sorted.Count; i++)
        {
            var item = sorted[i];
            var j = i - 1;
            while (j >= 0 && (sorted[j].order > item.order || (sorted[j].order == item.order && sorted[j].depth > item.depth)))
            {
                sorted[j + 1] = sorted[j];
                j--;
            }
            sorted[j + 1] = item;
        }
    }
}
