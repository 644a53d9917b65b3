/*
 * Checks when destroyed nodes and components disappear and which hooks they get on the way.
 * Destroy marks a live object at once, but its disable and destroy hooks and its removal from the
 * scene wait for the end of the next Host.Frame. The tests therefore request destruction, often
 * clear the shared Journal, run one frame and compare the recorded hooks in order. The private
 * components at the bottom inject actions into OnCreate and OnDestroy, to cover requests made from
 * inside hooks.
 */
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class DestructionTests : EngineTest
{
    [Fact]
    public void Destroy_answers_at_once_and_takes_effect_at_the_end_of_the_frame()
    {
        var root = Host.Scenes.AddRoot(Recorded("root"));
        var child = Recorded("child", root);
        // One full frame gets creation, enabling and starting out of the way, so that the journal
        // later holds destruction alone.
        Host.Frame(1f / 60f);
        Clear();

        root.Destroy();
        // The mark reaches the whole subtree immediately, while the root is still listed in the
        // scene and no hook has run.
        Assert.True(root.IsDestroyed && child.IsDestroyed);
        Assert.False(root.Exists());
        Assert.False(child.GetComponent<Recorder>().Exists());
        Assert.Contains(root, Host.Scenes.Roots);
        Assert.Empty(Journal);

        Host.Frame(1f / 60f);
        // Within one request the whole subtree is disabled before any of it is destroyed, parent
        // first in both passes.
        Assert.Equal(new[] { "root:disable", "child:disable", "root:destroy", "child:destroy" }, Journal);
        Assert.DoesNotContain(root, Host.Scenes.Roots);
        Assert.Null(root.Host);
    }

    [Fact]
    public void Destroying_a_child_and_its_parent_in_one_frame_runs_each_hook_once_in_request_order()
    {
        var root = Host.Scenes.AddRoot(Recorded("root"));
        var child = Recorded("child", root);
        child.Destroy();
        root.Destroy();
        // The child is already marked, so this repeat adds no second pair of hooks.
        child.Destroy();
        Clear();
        Host.Frame(1f / 60f);
        // The child's request completes before the root's, so the root's pass no longer meets it.
        // No start entries appear either, since both were destroyed before their first frame.
        Assert.Equal(new[] { "child:disable", "child:destroy", "root:disable", "root:destroy" }, Journal);
    }

    [Fact]
    public void Destruction_asked_for_inside_a_destroy_hook_completes_in_the_same_frame()
    {
        var second = Host.Scenes.AddRoot(Recorded("second"));
        var first = Host.Scenes.AddRoot(new Node("first"));
        first.AddComponent(new OnDestroyDo { act = second.Destroy });
        Host.Frame(1f / 60f);
        first.Destroy();
        Clear();
        Host.Frame(1f / 60f);
        // The second node is still alive earlier in this frame and records its ordinary steps, so
        // only the last two entries are compared.
        Assert.Equal(new[] { "second:disable", "second:destroy" }, Journal.TakeLast(2));
        Assert.Empty(Host.Scenes.Roots);
    }

    [Fact]
    public void Objects_that_never_went_live_get_no_hooks_and_detached_ones_go_at_once()
    {
        var sleeping = Recorded("sleeping");
        // Switching it off before it joins the scene keeps it from being created, so there is
        // nothing to disable or destroy later.
        sleeping.SetActive(false);
        Host.Scenes.AddRoot(sleeping);
        sleeping.Destroy();
        Host.Frame(1f / 60f);
        Assert.Empty(Journal);

        // The holder belongs to no host and so has no end of frame to wait for; the child leaves
        // its parent inside the Destroy call.
        var holder = new Node("holder");
        var loose = Recorded("loose", holder);
        loose.Destroy();
        Assert.Empty(holder.Children);
    }

    [Fact]
    public void Duplicate_singleton_removing_its_component_in_creation_leaves_the_first_in_charge()
    {
        var first = Host.Scenes.AddRoot(new Node("first")).AddComponent<Single>();
        var second = Host.Scenes.AddRoot(new Node("second")).AddComponent<Single>();
        Host.Frame(1f / 60f);

        Assert.Same(first, Single.instance);
        Assert.False(second.Exists());
        Assert.Null(second.Node.GetComponent<Single>());
        // RemoveSelf in OnCreate comes before enabling, so the second component gets neither
        // OnEnable nor OnStart, while its node remains.
        Assert.Equal((1, 0), (first.enables, second.enables));
        Assert.Equal((1, 0), (first.starts, second.starts));
    }

    [Fact]
    public void Object_destroying_itself_in_creation_starts_nothing_and_later_components_stay_uncreated()
    {
        var node = new Node("self");
        node.AddComponent(new Recorder { journal = Journal });
        node.AddComponent(new CreateDo { act = c => c.Node.Destroy() });
        // A separate journal keeps this recorder's entries apart, as both recorders would write
        // under the same node name.
        var late = node.AddComponent(new Recorder { journal = new List<string>() });
        Host.Scenes.AddRoot(node);
        Host.Frame(1f / 60f);
        // The first recorder is created and enabled before the next component's OnCreate runs, so
        // it still gets its matching disable and destroy.
        Assert.Equal(new[] { "self:create", "self:enable", "self:disable", "self:destroy" }, Journal);
        Assert.Empty(late.journal);
    }

    private sealed class Single : Component
    {
        public static Single? instance;
        public int enables;
        public int starts;

        /// <summary>
        /// The static field outlives a test, so it is cleared through ProcessSingletons.ResetAll,
        /// which EngineTest calls before and after each test.
        /// </summary>
        static Single() => ProcessSingletons.OnReset(() => instance = null);

        public override void OnCreate()
        {
            // Exists is false for a destroyed holder as well, so a new component can take over
            // from one that is gone.
            if (instance.Exists() && instance != this) RemoveSelf();
            else instance = this;
        }

        public override void OnEnable() => enables++;

        public override void OnStart() => starts++;
    }

    private sealed class OnDestroyDo : Component
    {
        public Action act = () => { };

        public override void OnDestroy() => act();
    }

    private sealed class CreateDo : Component
    {
        public Action<Component> act = _ => { };

        public override void OnCreate() => act(this);
    }
}
