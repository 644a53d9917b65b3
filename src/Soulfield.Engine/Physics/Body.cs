using System.Numerics;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Physics;

/// <summary>
/// A kinematic body: it moves only in the physics step, to where <see cref="MovePosition"/> asked
/// (or by its velocity), and the solids in the way stop it. The colliders on its object are its shape.
/// </summary>
public sealed class Body : Component
{
    internal long order;
    internal Vector2? target;

    public Vector2 Velocity { get; set; }

    public Vector2 Position
    {
        get
        {
            var p = Node.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>Moves the body toward <paramref name="position"/> at the next physics step, stopping at solids.</summary>
    public void MovePosition(Vector2 position) => target = position;

    /// <summary>
    /// Puts the body at <paramref name="position"/> at once, without collision. Its contacts start
    /// over: areas it was in report their exit now, and every area it overlaps at the next physics
    /// step reports an enter again.
    /// </summary>
    public void Place(Vector2 position)
    {
        target = null;
        Node.Position = new Vector3(position, Node.Position.Z);
        if (Host is { } host) PhysicsWorld.Of(host).Rearm(this);
    }

    public override void OnEnable() => PhysicsWorld.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) PhysicsWorld.Of(host).Remove(this);
    }
}
