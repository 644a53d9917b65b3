using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Physics;

/// <summary>
/// A shape on an object: a solid that blocks bodies and reports touches, or a trigger area that
/// reports bodies entering and leaving. Switching it off (or destroying it) reports the exit of
/// everything inside at once.
/// </summary>
public abstract class Collider : Component
{
    [Setting] public bool isTrigger;
    [Setting] public Vector2 offset;

    internal long order;

    public Body? AttachedBody => Node.GetComponent<Body>();

    /// <summary>The world box around the whole collider.</summary>
    public abstract RectF Bounds { get; }

    /// <summary>Its primitives that may reach into <paramref name="area"/> (all of them for simple shapes).</summary>
    internal abstract void ShapesNear(RectF area, List<Shape> into);

    public override void OnEnable() => PhysicsWorld.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) PhysicsWorld.Of(host).Remove(this);
    }

    protected Vector2 WorldCenter
    {
        get
        {
            var p = Node.TransformPoint(new Vector3(offset, 0f));
            return new Vector2(p.X, p.Y);
        }
    }

    protected Vector2 WorldScale
    {
        get
        {
            var m = Node.WorldMatrix;
            return new Vector2(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        }
    }
}
