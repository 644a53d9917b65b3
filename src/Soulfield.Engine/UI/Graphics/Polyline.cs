/*
 * Shifts the pivot-relative points into the rectangle being drawn and passes them to the renderer
 * as one polyline.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>Straight segments through points given in canvas units from the widget's pivot.</summary>
public sealed class Polyline : Graphic
{
    [Setting] public List<Vector2> points = new();
    [Setting] public float thickness = 2f;

    public Polyline() => raycastTarget = false;

    public void SetPoints(IEnumerable<Vector2> newPoints)
    {
        points.Clear();
        points.AddRange(newPoints);
    }

    public override void DrawIn(IRenderer renderer, RectF rect, Color drawColor, bool effectPass = false)
    {
        if (points.Count < 2) return;
        var w = Node.GetComponent<Widget>();
        // With pivot (0.5, 0.5), a 200 by 100 rectangle at (10, 20) gives origin (110, 70).
        var origin = rect.Min + rect.Size * (w?.pivot ?? new Vector2(0.5f, 0.5f));
        // Up to 128 points stay on the stack; longer lists go to the heap so they cannot exhaust
        // it.
        Span<Vector2> placed = points.Count <= 128 ? stackalloc Vector2[points.Count] : new Vector2[points.Count];
        for (var i = 0; i < points.Count; i++) placed[i] = origin + points[i];
        renderer.DrawPolyline(placed, thickness, drawColor);
    }

    public override bool Hits(RectF rect, Vector2 point) => false;
}
