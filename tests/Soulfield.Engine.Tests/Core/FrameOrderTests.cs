/*
 * Pins down what the host does in a frame: the order of its stages, how many fixed physics steps
 * fit, how the clock limits its settings, and how nodes changed in mid-pass are treated. The tests
 * install a fake world or router where they need one, run frames, and then read the journal, the
 * clock or a probe's fields. Recorders, fakes and the test components append to one shared list,
 * so the sequence of its entries is the sequence of calls.
 */
using System.Collections;
using Soulfield.Engine.Core;
using Soulfield.Engine.Input;

namespace Soulfield.Engine.Tests.Core;

public class FrameOrderTests : EngineTest
{
    private const float Step = 1f / 60f;

    // The physics and input stages are the tests' fakes, which journal their calls: the host gets none of its own.
    public FrameOrderTests() : base(bare: true) { }

    [Fact]
    public void One_frame_runs_its_steps_in_the_documented_order()
    {
        Host.Physics = new FakeWorld(Journal);
        Host.Input = new FakeRouter(Journal);
        Host.Scenes.Register("next", h => h.Scenes.AddRoot(Recorded("scene")));
        var actor = Recorded("actor");
        actor.AddComponent(new Busy { journal = Journal, victim = Recorded("doomed", actor) });
        // The actor and its child must live through the load, or they would be gone before the
        // later stages could journal them.
        Host.Scenes.KeepAcrossLoads(actor);
        // One load frame lets the load finish inside the single frame measured below.
        Host.Scenes.LoadFrames = 1;
        Host.Scenes.LoadAsync("next");
        // Drops what the setup journalled, so the list holds the measured frame alone.
        Clear();

        Host.Frame(Step);

        // Starts follow the order of going live, so the kept actor comes before the scene; the
        // physics and frame passes visit the loaded scene first and the kept actor after it.
        Assert.Equal(new[]
        {
            "scene:create", "scene:enable",          // 2. finished load activates
            "actor:start", "doomed:start", "scene:start",   // 3. starts, in the order they went live
            "scene:physics", "actor:physics", "doomed:physics", "world:step", // 4. physics, then the world
            "input",                                        // 5. input
            "scene:frame", "actor:frame",                   // 6. frame steps (doomed is gone at once)
            "routine", "delayed",                           // 7. routines, then delayed calls
            "doomed:disable", "doomed:destroy",             // 8. deferred destruction
        }, Journal);
    }

    /// <summary>
    /// Time left over carries to the next frame: two frames of 1/120 s make one step of 1/60 s, a
    /// single one makes none. Five seconds are cut to the longest step, 1/3 s, which holds 20
    /// steps. Negative and NaN times count as no time.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1, 1)]
    [InlineData(1f / 30f, 1, 2)]
    [InlineData(1f / 120f, 2, 1)]
    [InlineData(1f / 120f, 1, 0)]
    [InlineData(5f, 1, 20)]
    [InlineData(-1f, 1, 0)]
    [InlineData(float.NaN, 1, 0)]
    public void Fixed_steps_follow_the_frame_time_and_stop_at_the_longest_step(float dt, int frames, int expectedSteps)
    {
        var world = new FakeWorld(Journal);
        Host.Physics = world;
        Host.RunFrames(frames, dt);
        Assert.Equal(expectedSteps, world.Steps);
    }

    [Fact]
    public void Clock_defaults_clamp_and_bad_settings()
    {
        var clock = Host.Clock;
        Assert.Equal((60, false, 1f / 60f, 1f / 3f), (clock.TargetFrameRate, clock.VSync, clock.FixedStep, clock.LongestStep));

        Host.Frame(2f);
        Assert.Equal(1f / 3f, clock.Time, 5);
        Assert.Equal(1f / 3f, clock.DeltaTime, 5);
        Assert.Equal(1, clock.FrameCount);

        // Zero and NaN are each refused with a warning, and the earlier values stay in force.
        clock.FixedStep = 0f;
        clock.LongestStep = float.NaN;
        Assert.Equal((1f / 60f, 1f / 3f), (clock.FixedStep, clock.LongestStep));
        Assert.Equal(2, Log.Count(Soulfield.Engine.Services.LogLevel.Warning));

        // The one-second frame is cut to 0.1 s, which holds five steps of 0.02 s.
        clock.FixedStep = 0.02f;
        clock.LongestStep = 0.1f;
        var world = new FakeWorld(Journal);
        Host.Physics = world;
        Host.Frame(1f);
        Assert.Equal(5, world.Steps);
    }

    [Fact]
    public void Physics_step_reads_the_fixed_step_as_its_delta_time()
    {
        // The same property is read in both stages: a frame of 1/30 s gives two physics steps of
        // 1/60 s each, then one frame step of 1/30 s.
        var probe = Host.Scenes.AddRoot(new Node("probe")).AddComponent<DeltaProbe>();
        Host.Frame(1f / 30f);
        Assert.Equal(new[] { 1f / 60f, 1f / 60f }, probe.physicsDeltas);
        Assert.Equal(1f / 30f, probe.frameDelta, 6);
    }

    [Fact]
    public void Frame_steps_tolerate_siblings_destroyed_switched_off_or_added_mid_pass()
    {
        var first = Host.Scenes.AddRoot(new Node("first"));
        var doomed = Host.Scenes.AddRoot(Recorded("doomed"));
        var sleeper = Host.Scenes.AddRoot(Recorded("sleeper"));
        var tail = Host.Scenes.AddRoot(Recorded("tail"));
        // Gets the starts over with before the spawner is added to the first root, whose frame
        // step comes before its siblings'.
        Host.Frame(Step);
        first.AddComponent(new Spawner
        {
            act = () =>
            {
                doomed.Destroy();
                sleeper.SetActive(false);
                // Its parent has not had its turn yet, but a node added during the pass still
                // waits for a later frame.
                Recorded("newborn", tail);
            },
        });
        Clear();

        Host.Frame(Step);

        Assert.DoesNotContain("doomed:frame", Journal);
        Assert.DoesNotContain("sleeper:frame", Journal);
        Assert.DoesNotContain("newborn:frame", Journal);
        Assert.Contains("tail:frame", Journal);
        Assert.Contains("newborn:create", Journal);
    }

    [Fact]
    public void Pointer_set_before_the_frame_reaches_the_router()
    {
        var router = new FakeRouter(Journal);
        Host.Input = router;
        Host.Pointer = new PointerFrame(new System.Numerics.Vector2(10, 20), true);
        Host.Frame(Step);
        Assert.Equal(Host.Pointer, router.Last);
    }

    [Fact]
    public void RunUntil_reports_whether_the_condition_held_in_time()
    {
        Assert.True(Host.RunUntil(() => Host.Clock.FrameCount >= 5, maxFrames: 10));
        Assert.Equal(5, Host.Clock.FrameCount);
        // A condition that never holds uses up all three frames, taking the count from 5 to 8.
        Assert.False(Host.RunUntil(() => false, maxFrames: 3));
        Assert.Equal(8, Host.Clock.FrameCount);
    }

    private sealed class Busy : Component
    {
        public List<string> journal = new();
        public Node? victim;

        public override void OnCreate()
        {
            StartRoutine(Loop());
            // Even a zero delay waits for the delayed stage, after the routines.
            After(0f, () => journal.Add("delayed"));
        }

        public override void OnFrame()
        {
            // Runs in the parent's frame step, before the child's turn, so the victim misses this
            // pass while its disable and destroy entries follow at the end of the frame.
            victim?.Destroy();
        }

        private IEnumerable Loop()
        {
            while (true)
            {
                // Yielding before writing means each entry stands for one resumption, not for the
                // start of the routine.
                yield return null;
                journal.Add("routine");
            }
        }
    }

    private sealed class Spawner : Component
    {
        public Action act = () => { };

        public override void OnFrame() => act();
    }

    private sealed class DeltaProbe : Component
    {
        public List<float> physicsDeltas = new();
        public float frameDelta;

        public override void OnPhysicsStep() => physicsDeltas.Add(DeltaTime);

        public override void OnFrame() => frameDelta = DeltaTime;
    }

    private sealed class FakeWorld(List<string> journal) : IPhysicsWorld
    {
        public int Steps { get; private set; }

        public void Step(float dt)
        {
            Steps++;
            journal.Add("world:step");
        }
    }

    private sealed class FakeRouter(List<string> journal) : IInputRouter
    {
        public PointerFrame Last { get; private set; }

        public void Route(PointerFrame pointer)
        {
            Last = pointer;
            journal.Add("input");
        }
    }
}
