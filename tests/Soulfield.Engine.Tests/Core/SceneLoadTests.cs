/*
 * Scene loading is driven here through the host's frames and checked against a journal that
 * recorded objects write as they are created, started and destroyed. The constructor registers A
 * and B, makes A active and clears the journal, so each test starts from a running A with nothing
 * noted. Loads are then asked for either directly, where they finish at once between frames, or in
 * the background, where they move on one step per frame.
 */
using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Core;

public class SceneLoadTests : EngineTest
{
    public SceneLoadTests()
    {
        Host.Scenes.Register("A", h => h.Scenes.AddRoot(Recorded("a")));
        Host.Scenes.Register("B", h => h.Scenes.AddRoot(Recorded("b")));
        Host.Scenes.Load("A");
        Host.Frame(1f / 60f);
        Clear();
    }

    [Fact]
    public void Registrations_made_later_run_in_order_when_a_name_not_yet_known_is_first_asked_for()
    {
        var ran = new List<string>();
        Host.Scenes.RegisterLater(() => ran.Add("first"));
        // C becomes known only while this second callback runs, so loading it proves that the
        // callbacks ran before the name was given up as unknown.
        Host.Scenes.RegisterLater(() =>
        {
            ran.Add("second");
            Host.Scenes.Register("C", h => h.Scenes.AddRoot(Recorded("c")));
        });

        // Known names need nothing prepared.
        Assert.True(Host.Scenes.IsRegistered("B"));
        Assert.True(Host.Scenes.Load("B"));
        Assert.Empty(ran);

        Assert.True(Host.Scenes.Load("C"));
        Assert.Equal(["first", "second"], ran);
        Assert.Equal("C", Host.Scenes.ActiveSceneName);
        // Asking for D finds the callbacks already spent. The count stays at two, which shows that
        // they are not run again for another unknown name.
        Assert.False(Host.Scenes.IsRegistered("D"));
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void Background_load_reports_progress_over_frames_then_replaces_all_but_kept_objects()
    {
        var kept = Host.Scenes.AddRoot(Recorded("kept"));
        Host.Scenes.KeepAcrossLoads(kept);
        Host.Frame(1f / 60f);
        Clear();

        var op = Host.Scenes.LoadAsync("B");
        Assert.False(op.IsDone);
        Assert.Equal(0f, op.Progress);

        var seen = new List<float>();
        while (!op.IsDone)
        {
            // The old scene stays active until the frame that completes the load. Three frames are
            // needed, and the progress read after each is a third, two thirds and one.
            Assert.Equal("A", Host.Scenes.ActiveSceneName);
            Host.Frame(1f / 60f);
            seen.Add(op.Progress);
        }
        Assert.Equal(new[] { 1f / 3f, 2f / 3f, 1f }, seen);
        Assert.Equal("B", Host.Scenes.ActiveSceneName);
        Assert.Equal(new[] { "b" }, Host.Scenes.Roots.Select(r => r.Name));
        Assert.Same(kept, Host.Scenes.KeptRoots.Single());
        // The old scene is torn down before the new one is built. Entries of the kept object and
        // the per-frame and physics entries are filtered out, so only the change of scene is
        // compared.
        Assert.Equal(new[] { "a:disable", "a:destroy", "b:create", "b:enable", "b:start" }, Journal.Where(e => !e.StartsWith("kept") && !e.EndsWith("frame") && !e.EndsWith("physics")));
    }

    [Fact]
    public void A_load_asked_for_while_one_is_in_flight_waits_its_turn()
    {
        var first = Host.Scenes.LoadAsync("B");
        var second = Host.Scenes.LoadAsync("A");
        Host.RunFrames(3);
        Assert.True(first.IsDone);
        // The second load has made no progress in the three frames the first one took. It needs
        // three more of its own.
        Assert.Equal(0f, second.Progress);
        Assert.Equal("B", Host.Scenes.ActiveSceneName);

        Host.RunFrames(3);
        Assert.True(second.IsDone);
        Assert.Equal("A", Host.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_routine_waiting_on_a_load_resumes_in_the_frame_the_scene_arrives()
    {
        var waiter = Host.Scenes.AddRoot(new Node("waiter"));
        Host.Scenes.KeepAcrossLoads(waiter);
        var probe = waiter.AddComponent<Probe>();
        string? sceneWhenResumed = null;
        probe.StartRoutine(AwaitLoad(() => sceneWhenResumed = Host.Scenes.ActiveSceneName));
        Host.RunUntil(() => sceneWhenResumed is not null, maxFrames: 10);
        Assert.Equal("B", sceneWhenResumed);
        // One frame was run by the constructor, so it is taken off the count. The remaining three
        // are those of the load, with no extra frame before the routine resumes.
        Assert.Equal(3, Host.Clock.FrameCount - 1);

        IEnumerable AwaitLoad(Action then)
        {
            yield return Host.Scenes.LoadAsync("B");
            then();
        }
    }

    [Fact]
    public void Unknown_scene_logs_an_error_and_leaves_the_active_scene_alone()
    {
        var op = Host.Scenes.LoadAsync("Nowhere");
        Assert.False(op.IsDone);
        Host.Frame(1f / 60f);
        Assert.True(op.IsDone && op.Failed);
        Assert.False(Host.Scenes.Load("Nowhere"));
        Assert.Equal("A", Host.Scenes.ActiveSceneName);
        // One error comes from the background load and one from the direct load.
        Assert.Equal(2, Log.Count(LogLevel.Error));
        Assert.Contains("Nowhere", Log.Entries[0].Message);
    }

    [Fact]
    public void Synchronous_load_is_immediate_between_frames_and_at_the_end_of_the_frame_during_one()
    {
        Host.Scenes.Load("B");
        Assert.Equal("B", Host.Scenes.ActiveSceneName);

        var trigger = Host.Scenes.AddRoot(new Node("trigger"));
        string? sceneDuringFrame = null;
        trigger.AddComponent(new FrameDo { act = () => { Host.Scenes.Load("B"); sceneDuringFrame = Host.Scenes.Roots[0].Name; } });
        Clear();
        Host.Frame(1f / 60f);

        Assert.Equal("b", sceneDuringFrame);
        // Clear has dropped the creation of the first b, so its start comes first here. The load
        // asked for during the frame then removes it and creates another b, which has no start
        // entry because its first frame has not come yet.
        Assert.Equal(new[] { "b:start", "b:frame", "b:disable", "b:destroy", "b:create", "b:enable" }, Journal.Where(e => !e.EndsWith("physics")));
        Assert.Equal(new[] { "b" }, Host.Scenes.Roots.Select(r => r.Name));
    }

    [Fact]
    public void Keeping_a_child_keeps_the_whole_root_it_belongs_to()
    {
        var root = Host.Scenes.AddRoot(new Node("root"));
        var child = root.AddChild(new Node("child"));
        Host.Scenes.KeepAcrossLoads(child);
        Host.Scenes.Load("B");
        Assert.Same(root, child.Parent);
        // The child was never detached: it is still active under the same parent, and the parent
        // is what the kept list holds.
        Assert.True(child.Exists() && child.ActiveInHierarchy);
        Assert.Same(root, Host.Scenes.KeptRoots.Single());
    }

    private sealed class FrameDo : Component
    {
        public Action act = () => { };

        public override void OnFrame() => act();
    }
}
