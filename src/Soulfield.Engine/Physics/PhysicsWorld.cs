using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Physics;

/// <summary>
/// The host's physics stage. Each fixed step it first moves the bodies (in the order they were
/// switched on), each blocked by the solids in its way, then compares every body's contacts
/// with the previous step's: trigger areas newly overlapped report an enter, areas left report
/// an exit, solids newly within <see cref="ContactSkin"/> report a touch. Contacts are found and
/// reported in switch-on order, so a run replays identically. A solid that was already
/// overlapping a body when the move began (an NPC that walked into it) does not hold it fast.
/// An object destroyed during the frame is gone for physics at once, although its colliders leave
/// only at the end of the frame: it neither blocks nor reports a contact.
/// </summary>
public sealed class PhysicsWorld : IPhysicsWorld
{
    /// <summary>How close a body must be to a solid to touch it; a body pressed flush against a wall stays in touch.</summary>
    public const float ContactSkin = 0.01f;

    private readonly List<Collider> colliders = new();
    private readonly List<Body> bodies = new();
    private readonly List<Contact> contacts = new();
    private readonly HashSet<(long, long)> contactKeys = new();
    private readonly List<Shape> shapesA = new();
    private readonly List<Shape> shapesB = new();
    // Kept between steps: a step allocates nothing.
    private readonly List<Body> moving = new();
    private readonly List<Collider> own = new();
    private readonly List<Shape> blockers = new();
    private readonly List<Contact> found = new();
    private readonly HashSet<(long, long)> seen = new();
    private readonly List<Contact> ended = new();
    private readonly Func<Contact, bool> notSeen;
    private long nextOrder;

    public PhysicsWorld() => notSeen = k => !seen.Contains(k.Key);

    /// <summary>The host's world; a host not made by EngineHost.Create has none, and asking for it throws.</summary>
    public static PhysicsWorld Of(GameHost host) => host.Services.Get<PhysicsWorld>();

    internal void Add(Collider c)
    {
        if (colliders.Contains(c)) return;
        c.order = ++nextOrder;
        colliders.Add(c);
    }

    internal void Remove(Collider c)
    {
        if (!colliders.Remove(c)) return;
        EndContacts(k => k.A == c || k.B == c);
    }

    internal void Add(Body b)
    {
        if (bodies.Contains(b)) return;
        b.order = ++nextOrder;
        bodies.Add(b);
    }

    internal void Remove(Body b) => bodies.Remove(b);

    internal void Rearm(Body b) => EndContacts(k => k.A.Node == b.Node || k.B.Node == b.Node);

    public void Step(float dt)
    {
        // A copy: moving a body can switch others on or off.
        moving.Clear();
        moving.AddRange(bodies);
        foreach (var body in moving)
        {
            if (body.Exists() && body.Enabled && body.Node.ActiveInHierarchy) Move(body, dt);
        }
        moving.Clear();
        UpdateContacts();
    }

    /// <summary>Every collider (in switch-on order) that contains <paramref name="point"/>.</summary>
    public List<Collider> OverlapPoint(Vector2 point, bool includeTriggers = true) =>
        Overlapping(Shape.Box(new RectF(point.X, point.Y, 0f, 0f)), includeTriggers, skin: 1e-5f);

    public List<Collider> OverlapCircle(Vector2 center, float radius, bool includeTriggers = true) =>
        Overlapping(Shape.Circle(center, radius), includeTriggers, skin: 0f);

    private List<Collider> Overlapping(Shape probe, bool includeTriggers, float skin)
    {
        var found = new List<Collider>();
        foreach (var c in colliders)
        {
            if (!includeTriggers && c.isTrigger) continue;
            shapesB.Clear();
            c.ShapesNear(Grow(probe.Bounds, skin), shapesB);
            if (shapesB.Any(s => Shape.Overlap(probe, s, skin))) found.Add(c);
        }
        return found;
    }

    private void Move(Body body, float dt)
    {
        var from = body.Position;
        Vector2? to = body.target ?? (body.Velocity != Vector2.Zero ? from + body.Velocity * dt : null);
        body.target = null;
        if (to is not { } target || !float.IsFinite(target.X) || !float.IsFinite(target.Y)) return;

        own.Clear();
        var components = body.Node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Collider { isTrigger: false } c && colliders.Contains(c)) own.Add(c);
        var delta = target - from;
        var moved = own.Count == 0 ? delta : Vector2.Zero;
        if (own.Count > 0)
        {
            // One axis at a time, so a body pushed diagonally into a wall slides along it.
            moved.X = Allowed(body, own, new Vector2(delta.X, 0f)).X;
            moved.Y = Allowed(body, own, new Vector2(0f, delta.Y), new Vector2(moved.X, 0f)).Y;
        }
        body.Node.Position = new Vector3(from + moved, body.Node.Position.Z);
    }

    // The part of the move d (after an earlier move `before`) that stays clear of solids.
    private Vector2 Allowed(Body body, List<Collider> own, Vector2 d, Vector2 before = default)
    {
        if (d == Vector2.Zero) return d;
        shapesA.Clear();
        foreach (var c in own) c.ShapesNear(c.Bounds, shapesA);
        for (var i = 0; i < shapesA.Count; i++) shapesA[i] = shapesA[i].Moved(before);
        var swept = Sweep(shapesA, d);
        blockers.Clear();
        foreach (var other in colliders)
        {
            if (other.isTrigger || other.Node == body.Node || other.IsDestroyed || !Intersects(other.Bounds, swept)) continue;
            shapesB.Clear();
            other.ShapesNear(swept, shapesB);
            foreach (var s in shapesB)
                if (!OverlapsAny(shapesA, s)) blockers.Add(s);
        }
        if (blockers.Count == 0) return d;
        // Check in steps no longer than half the body's smallest extent, so a long move cannot
        // jump over a thin wall; then narrow down the last free fraction.
        var smallest = float.MaxValue;
        foreach (var a in shapesA) smallest = MathF.Min(smallest, MathF.Min(a.HalfSize.X, a.HalfSize.Y));
        var count = Math.Clamp((int)MathF.Ceiling(d.Length() / MathF.Max(smallest, 1e-3f)), 1, 1000);
        float lo = 0f, hi = -1f;
        for (var k = 1; k <= count; k++)
        {
            var f = k / (float)count;
            if (Blocked(blockers, d * f))
            {
                hi = f;
                break;
            }
            lo = f;
        }
        if (hi < 0f) return d;
        for (var i = 0; i < 14; i++)
        {
            var mid = (lo + hi) / 2f;
            if (Blocked(blockers, d * mid)) hi = mid;
            else lo = mid;
        }
        return d * lo;
    }

    private static bool OverlapsAny(List<Shape> shapes, Shape s)
    {
        foreach (var a in shapes)
            if (Shape.Overlap(a, s, 0f)) return true;
        return false;
    }

    private bool Blocked(List<Shape> blockers, Vector2 d)
    {
        foreach (var a in shapesA)
        {
            var moved = a.Moved(d);
            foreach (var b in blockers)
                if (Shape.Overlap(moved, b, 0f)) return true;
        }
        return false;
    }

    private void UpdateContacts()
    {
        found.Clear();
        seen.Clear();
        foreach (var body in bodies)
        {
            if (!body.Exists() || !body.Node.ActiveInHierarchy) continue;
            var components = body.Node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Collider ca || !colliders.Contains(ca)) continue;
                foreach (var b in colliders)
                {
                    if (b.Node == ca.Node || b.IsDestroyed) continue;
                    var key = ca.order < b.order ? (ca.order, b.order) : (b.order, ca.order);
                    if (seen.Contains(key)) continue;
                    var trigger = ca.isTrigger || b.isTrigger;
                    if (!Touching(ca, b, trigger ? 0f : ContactSkin)) continue;
                    seen.Add(key);
                    found.Add(new Contact(key, ca, b, trigger));
                }
            }
        }

        EndContacts(notSeen);
        foreach (var contact in found)
        {
            // An earlier callback of this step may have switched one of the two off or destroyed it.
            if (!colliders.Contains(contact.A) || !colliders.Contains(contact.B) || contact.A.IsDestroyed || contact.B.IsDestroyed) continue;
            if (!contactKeys.Add(contact.Key)) continue;
            contacts.Add(contact);
            var (a, b) = (contact.A.Node, contact.B.Node);
            if (contact.IsTrigger)
            {
                a.NotifyTriggerEnter(b);
                b.NotifyTriggerEnter(a);
            }
            else
            {
                a.NotifySolidTouch(b);
                b.NotifySolidTouch(a);
            }
        }
    }

    private void EndContacts(Func<Contact, bool> ends)
    {
        // Exits call into the game, which may end contacts in turn: collect these first.
        var start = ended.Count;
        foreach (var contact in contacts)
            if (ends(contact)) ended.Add(contact);
        for (var i = start; i < ended.Count; i++)
        {
            contacts.Remove(ended[i]);
            contactKeys.Remove(ended[i].Key);
        }
        var end = ended.Count;
        for (var i = start; i < end; i++)
        {
            var contact = ended[i];
            if (!contact.IsTrigger) continue;
            contact.A.Node.NotifyTriggerExit(contact.B.Node);
            contact.B.Node.NotifyTriggerExit(contact.A.Node);
        }
        ended.RemoveRange(start, end - start);
    }

    private bool Touching(Collider a, Collider b, float skin)
    {
        var ab = Grow(a.Bounds, skin);
        if (!Intersects(ab, Grow(b.Bounds, skin))) return false;
        shapesA.Clear();
        shapesB.Clear();
        a.ShapesNear(Grow(b.Bounds, skin), shapesA);
        b.ShapesNear(ab, shapesB);
        foreach (var sa in shapesA)
            foreach (var sb in shapesB)
                if (Shape.Overlap(sa, sb, skin)) return true;
        return false;
    }

    private static RectF Sweep(List<Shape> shapes, Vector2 d)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var s in shapes)
        {
            var b = s.Bounds;
            min = Vector2.Min(min, Vector2.Min(b.Min, b.Min + d));
            max = Vector2.Max(max, Vector2.Max(b.Max, b.Max + d));
        }
        return RectF.FromMinMax(min, max);
    }

    private static RectF Grow(RectF r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    private static bool Intersects(RectF a, RectF b) => a.X <= b.XMax && b.X <= a.XMax && a.Y <= b.YMax && b.Y <= a.YMax;
}
