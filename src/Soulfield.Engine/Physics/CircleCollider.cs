using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Physics;

/// <summary>A circle centred on the object (plus offset); its radius scales with the larger scale axis.</summary>
public sealed class CircleCollider : Collider
{
    [Setting] public float radius = 0.5f;

    public float WorldRadius
    {
        get
        {
            var s = WorldScale;
            return radius * MathF.Max(s.X, s.Y);
        }
    }

    public override RectF Bounds => Shape.Circle(WorldCenter, WorldRadius).Bounds;

    internal override void ShapesNear(RectF area, List<Shape> into) => into.Add(Shape.Circle(WorldCenter, WorldRadius));
}
