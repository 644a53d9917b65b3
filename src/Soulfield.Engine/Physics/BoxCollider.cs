using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Physics;

/// <summary>An axis-aligned box centred on the object (plus offset), scaled with it; rotation is not applied.</summary>
public sealed class BoxCollider : Collider
{
    [Setting] public Vector2 size = Vector2.One;

    public override RectF Bounds
    {
        get
        {
            var half = size * WorldScale / 2f;
            var c = WorldCenter;
            return RectF.FromMinMax(c - half, c + half);
        }
    }

    internal override void ShapesNear(RectF area, List<Shape> into) => into.Add(Shape.Box(Bounds));
}
