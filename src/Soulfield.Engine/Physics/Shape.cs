using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Physics;

/// <summary>One primitive in world units: an axis-aligned box, or a circle when <see cref="Radius"/> is above 0.</summary>
public readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    public static Shape Box(RectF r) => new(r.Center, r.Size / 2f, 0f);

    public static Shape Circle(Vector2 center, float radius) => new(center, new Vector2(radius), radius);

    public bool IsCircle => Radius > 0f;

    public RectF Bounds => RectF.FromMinMax(Center - HalfSize, Center + HalfSize);

    public Shape Moved(Vector2 by) => this with { Center = Center + by };

    /// <summary>
    /// Whether the two shapes come closer than <paramref name="skin"/>. Shapes that only meet
    /// along an edge (distance exactly 0) do not overlap with a skin of 0, so a body blocked
    /// flush against a wall is not inside it.
    /// </summary>
    public static bool Overlap(Shape a, Shape b, float skin)
    {
        if (!a.IsCircle && !b.IsCircle)
        {
            var d = Vector2.Abs(a.Center - b.Center);
            var reach = a.HalfSize + b.HalfSize + new Vector2(skin);
            return d.X < reach.X && d.Y < reach.Y;
        }
        if (a.IsCircle && b.IsCircle)
        {
            var r = a.Radius + b.Radius + skin;
            return Vector2.DistanceSquared(a.Center, b.Center) < r * r;
        }
        var (circle, box) = a.IsCircle ? (a, b) : (b, a);
        var closest = Vector2.Clamp(circle.Center, box.Center - box.HalfSize, box.Center + box.HalfSize);
        var reachC = circle.Radius + skin;
        return Vector2.DistanceSquared(closest, circle.Center) < reachC * reachC;
    }
}
