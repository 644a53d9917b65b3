/*
 * Pins the order in which component hooks fire as nodes go live, switch on and off, lose
 * components and pass through frames. Nodes carry a Recorder that appends "name:hook" to the
 * shared Journal, and tests drive Host and mostly compare the whole list, so an extra hook fails
 * as surely as a misplaced one. Create and enable run inside the call that brings an object live,
 * while start waits for the next Host.Frame. Calling Clear first limits an expected list to what
 * happens afterwards.
 */
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class HookOrderTests : EngineTest
{
    [Fact]
    public void Batch_creates_and_enables_depth_first_then_starts_every_member_before_any_frame_step()
    {
        var root = Recorded("root");
        Recorded("a", root);
        Recorded("b", root);

        Host.Scenes.AddRoot(root);
        // Enable is not a second pass over the tree: each object gets create and enable together
        // before the next object is visited, parent first, then children in the order they were
        // added.
        Assert.Equal(new[] { "root:create", "root:enable", "a:create", "a:enable", "b:create", "b:enable" }, Journal);

        Clear();
        Host.Frame(1f / 60f);
        Assert.Equal(new[]
        {
            "root:start", "a:start", "b:start",
            "root:physics", "a:physics", "b:physics",
            "root:frame", "a:frame", "b:frame",
        }, Journal);
    }

    [Fact]
    public void Never_active_object_is_created_just_before_its_first_enable_and_only_once()
    {
        // Create is deferred while the object is inactive, so adding the root logs nothing, and
        // the second activation logs only another enable.
        var root = Recorded("root");
        root.SetActive(false);
        Host.Scenes.AddRoot(root);
        Assert.Empty(Journal);

        root.SetActive(true);
        root.SetActive(false);
        root.SetActive(true);
        Assert.Equal(new[] { "root:create", "root:enable", "root:disable", "root:enable" }, Journal);
    }

    [Fact]
    public void Switching_a_parent_runs_the_subtree_hooks_inside_the_call_and_respects_inactive_children()
    {
        var root = Recorded("root");
        var child = Recorded("child", root);
        var off = Recorded("off", root);
        // Switched off before the tree goes live, so this child must be missing from the disable
        // list as well as the enable list.
        off.SetActive(false);
        Host.Scenes.AddRoot(root);
        Clear();

        root.SetActive(false);
        Assert.Equal(new[] { "root:disable", "child:disable" }, Journal);
        Assert.False(child.ActiveInHierarchy);

        Clear();
        root.SetActive(true);
        Assert.Equal(new[] { "root:enable", "child:enable" }, Journal);
        Assert.False(off.ActiveInHierarchy);
    }

    [Fact]
    public void Component_added_to_a_live_object_is_created_at_once_and_started_next_frame()
    {
        var root = Host.Scenes.AddRoot(new Node("root"));
        root.AddComponent(new Recorder { journal = Journal });
        Assert.Equal(new[] { "root:create", "root:enable" }, Journal);
        Host.Frame(1f / 60f);
        // Index 2 follows create and enable, which leaves the physics and frame entries of the
        // same frame out of the check.
        Assert.Equal("root:start", Journal[2]);
    }

    [Fact]
    public void Disabled_component_is_created_but_not_started_until_enabled()
    {
        var node = new Node("n");
        var recorder = node.AddComponent(new Recorder { journal = Journal, Enabled = false });
        Host.Scenes.AddRoot(node);
        // Two frames show that start is really withheld and not just one frame late.
        Host.RunFrames(2);
        Assert.Equal(new[] { "n:create" }, Journal);

        recorder.Enabled = true;
        Host.Frame(1f / 60f);
        Assert.Equal(new[] { "n:create", "n:enable", "n:start", "n:physics", "n:frame" }, Journal);
    }

    [Fact]
    public void Removed_component_gets_no_further_hook_and_is_no_longer_found()
    {
        var node = Recorded("n");
        var recorder = node.GetComponent<Recorder>()!;
        Host.Scenes.AddRoot(node);
        recorder.RemoveSelf();
        // Drops whatever the removal itself logged; only hooks that arrive after it count.
        Clear();

        Host.RunFrames(2);
        node.SetActive(false);
        node.Destroy();
        Host.Frame(1f / 60f);

        Assert.Empty(Journal);
        Assert.Null(node.GetComponent<Recorder>());
        Assert.False(recorder.Exists());
    }

    [Fact]
    public void Object_created_during_a_frame_step_joins_the_next_frame()
    {
        var spawner = Host.Scenes.AddRoot(new Node("spawner"));
        // The new root is added from inside OnFrame, so create and enable run at once, but start,
        // physics and frame wait for the next Host.Frame.
        spawner.AddComponent(new Spawner { make = () => Host.Scenes.AddRoot(Recorded("late")) });
        Host.Frame(1f / 60f);
        Assert.Equal(new[] { "late:create", "late:enable" }, Journal);

        Host.Frame(1f / 60f);
        Assert.Equal(new[] { "late:create", "late:enable", "late:start", "late:physics", "late:frame" }, Journal);
    }

    [Fact]
    public void Contacts_reach_created_components_of_active_objects_even_when_switched_off()
    {
        var other = new Node("other");
        var node = Host.Scenes.AddRoot(Recorded("n"));
        node.GetComponent<Recorder>()!.Enabled = false;
        Clear();

        node.NotifyTriggerEnter(other);
        node.SetActive(false);
        node.NotifyTriggerEnter(other);
        // This node never joins a scene, so its Recorder was never created and the contact is not
        // delivered. The call before it is dropped because the node is inactive.
        Recorded("loose").NotifyTriggerEnter(other);

        Assert.Equal(new[] { "n:enter other" }, Journal);
    }

    private sealed class Spawner : Component
    {
        public Action make = () => { };
        private bool done;

        public override void OnFrame()
        {
            if (done) return;
            // Set before make runs, so a second frame, or a nested call, cannot spawn another
            // object.
            done = true;
            make();
        }
    }
}
