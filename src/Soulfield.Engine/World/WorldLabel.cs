using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.World;

/// <summary>One line of text centred on its object's position in the world, sized in world units.</summary>
public sealed class WorldLabel : Component, IWorldDrawable
{
    [Setting] public string text = "";
    /// <summary>Height of the glyphs in world units.</summary>
    [Setting] public float fontSize = 0.5f;
    [Setting] public Color color = Color.White;
    [Setting] public int sortingOrder = 100;

    public int SortingOrder => sortingOrder;

    public override void OnEnable() => Stage.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) Stage.Of(host).Remove(this);
    }

    public void DrawWorld(IRenderer renderer, WorldView view)
    {
        if (text.Length == 0) return;
        var size = fontSize * view.PixelsPerUnit;
        var measured = renderer.TextMetrics.Measure(text, size);
        var p = Node.Position;
        var centre = view.ToCanvas(new Vector2(p.X, p.Y));
        renderer.DrawText(text, centre - measured / 2f, size, color);
    }
}
