using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>
/// One line of text centred on its object's position in the world, sized in world units. A label
/// kept in view slides along the viewport's edge rather than being cut by it.
/// </summary>
public sealed class WorldLabel : Component, IWorldDrawable
{
    [Setting] public string text = "";
    /// <summary>Height of the glyphs in world units.</summary>
    [Setting] public float fontSize = 0.5f;
    [Setting] public Color color = Color.White;
    [Setting] public int sortingOrder = 100;
    [Setting] public bool keepInView;

    public int SortingOrder => sortingOrder;

    public override void OnEnable() => WorldLayers.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) WorldLayers.Of(host).Remove(this);
    }

    public void DrawWorld(IRenderer renderer, WorldView view)
    {
        if (text.Length == 0) return;
        var size = fontSize * view.PixelsPerUnit;
        var measured = renderer.TextMetrics.Measure(text, size);
        var p = Node.Position;
        var corner = view.ToCanvas(new Vector2(p.X, p.Y)) - measured / 2f;
        if (keepInView) corner = KeptInside(corner, measured, view.Viewport);
        renderer.DrawText(text, corner, size, color);
    }

    /// <summary>A label wholly outside the viewport stays there; one that overlaps it is moved inside.</summary>
    private static Vector2 KeptInside(Vector2 corner, Vector2 size, RectF viewport)
    {
        var outside = corner.X >= viewport.XMax || corner.X + size.X <= viewport.X || corner.Y >= viewport.YMax || corner.Y + size.Y <= viewport.Y;
        if (outside) return corner;
        return new Vector2(
            Math.Clamp(corner.X, viewport.X, Math.Max(viewport.X, viewport.XMax - size.X)),
            Math.Clamp(corner.Y, viewport.Y, Math.Max(viewport.Y, viewport.YMax - size.Y)));
    }
}
