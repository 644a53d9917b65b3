/*
 * Checks how nodes and components are found, how parenting affects active state, and how world
 * positions pass through parents. Some tests use detached nodes, while those on activation and
 * lookup by name go through the host's scenes. Hook order is read from the shared Journal, and
 * positions are compared with a small tolerance.
 */
using System.Numerics;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class HierarchyTests : EngineTest
{
    private interface IMarked { }

    private class Base : Component { }

    private sealed class Derived : Base, IMarked { }

    private sealed class Other : Component, IMarked { }

    [Fact]
    public void Component_queries_count_subclasses_and_interfaces_in_component_order()
    {
        var node = new Node("n");
        var other = node.AddComponent<Other>();
        var derived = node.AddComponent<Derived>();

        // A query matches by assignability, so Base finds Derived; when several components match,
        // as for IMarked, the one added first is returned.
        Assert.Same(derived, node.GetComponent<Base>());
        Assert.Same(other, node.GetComponent<IMarked>());
        Assert.Equal(new IMarked[] { other, derived }, node.GetComponents<IMarked>());
        Assert.Null(node.GetComponent<Probe>());
    }

    [Fact]
    public void Subtree_walk_is_self_first_then_each_child_subtree_and_skips_inactive_unless_asked()
    {
        var root = Host.Scenes.AddRoot(new Node("root"));
        var a = root.AddChild(new Node("a"));
        var a1 = a.AddChild(new Node("a1"));
        var b = root.AddChild(new Node("b"));
        // Components are added in scrambled order, so the expected sequence can only come from
        // walking the hierarchy.
        foreach (var n in new[] { b, a1, root, a }) n.AddComponent<Probe>();
        a.SetActive(false);

        Assert.Equal(new[] { "root", "a", "a1", "b" }, root.GetComponentsInChildren<Probe>(includeInactive: true).Select(p => p.Node.Name));
        // a1 is itself switched on but drops out because its parent is off.
        Assert.Equal(new[] { "root", "b" }, root.GetComponentsInChildren<Probe>().Select(p => p.Node.Name));
        // FindChild sees inactive nodes but looks only at direct children, so the grandchild is
        // not found.
        Assert.Same(a, root.FindChild("a"));
        Assert.Null(root.FindChild("a1"));
    }

    [Fact]
    public void Find_by_name_looks_in_the_scene_then_kept_objects_and_only_at_living_active_ones()
    {
        var scene = Host.Scenes.AddRoot(new Node("scene"));
        var hidden = scene.AddChild(new Node("Target"));
        hidden.SetActive(false);
        var kept = new Node("kept");
        var keptTarget = kept.AddChild(new Node("Target"));
        Host.Scenes.KeepAcrossLoads(kept);

        // The scene's own match is switched off at this point, so the search falls through to the
        // kept objects.
        Assert.Same(keptTarget, Host.Scenes.Find("Target"));
        hidden.SetActive(true);
        Assert.Same(hidden, Host.Scenes.Find("Target"));
        // No frame runs after this: a node marked for destruction is skipped by the search
        // immediately.
        hidden.Destroy();
        Assert.Same(keptTarget, Host.Scenes.Find("Target"));
        // Names are matched with case.
        Assert.Null(Host.Scenes.Find("target"));
    }

    [Fact]
    public void Parenting_into_its_own_subtree_is_refused()
    {
        var root = new Node("root");
        var child = root.AddChild(new Node("child"));
        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
        // A node counts as part of its own subtree, so it cannot be its own parent either.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(root));
    }

    [Fact]
    public void Moving_a_live_object_under_an_inactive_parent_disables_it_and_back_enables_it()
    {
        var off = Host.Scenes.AddRoot(new Node("off"));
        off.SetActive(false);
        var mover = Host.Scenes.AddRoot(Recorded("mover"));
        Clear();

        mover.SetParent(off);
        // A null parent puts a live node back among the scene roots. It is enabled again but not
        // created a second time, as the journal shows.
        mover.SetParent(null);
        Assert.Equal(new[] { "mover:disable", "mover:enable" }, Journal);
        Assert.Contains(mover, Host.Scenes.Roots);
    }

    [Fact]
    public void World_position_goes_through_parents_and_reparenting_keeps_it_when_asked()
    {
        var parent = new Node("parent") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 1), Rotation = 90 };
        var child = parent.AddChild(new Node("child") { LocalPosition = new Vector3(1, 0, 0) });
        // Scale is applied first, then rotation, then offset: (1,0,0) doubles to (2,0,0), turns by
        // 90 degrees to (0,2,0) and moves to (10,2,0).
        AssertNear(new Vector3(10, 2, 0), child.Position);

        // Setting the world position runs the same steps backwards: less the offset it is (0,4,0),
        // turned back (4,0,0), halved (2,0,0).
        child.Position = new Vector3(10, 4, 0);
        AssertNear(new Vector3(2, 0, 0), child.LocalPosition);

        var other = new Node("other") { LocalPosition = new Vector3(-5, 5, 0) };
        // By default the world position is held, so the local one becomes (10,4,0) - (-5,5,0) =
        // (15,-1,0).
        child.SetParent(other);
        AssertNear(new Vector3(10, 4, 0), child.Position);
        // Without keeping the world position, that local value is carried over untouched and the
        // node moves in the world.
        child.SetParent(parent, keepWorldPosition: false);
        AssertNear(new Vector3(15, -1, 0), child.LocalPosition);
    }

    /// <summary>
    /// Rotation goes through floating-point arithmetic, so exact equality would be too strict.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
