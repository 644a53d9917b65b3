/*
 * Checks routines and delayed calls against exact frame counts, with frames of 1/60 second. Most
 * tests start Probe.Steps, which writes "begin" and then "after i" as each wait ends, or an
 * endless iterator whose finally block shows that it was stopped. Both kinds of work belong to a
 * component: they pause while its node is inactive and end when their owner goes. The frame loops
 * stop at 1000, so a wait that never ends fails an assertion instead of hanging the run.
 */
using System.Collections;
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

public class RoutineTests : EngineTest
{
    private Probe NewProbe(string name = "p") => Host.Scenes.AddRoot(new Node(name)).AddComponent<Probe>();

    /// <summary>Frames run until the first wait of a routine started between frames is over.</summary>
    private int FramesUntilResumed(object? wait, Action? eachFrame = null)
    {
        var probe = NewProbe();
        var handle = probe.StartRoutine(Probe.Steps(Journal, wait));
        // StartRoutine runs the body up to its first yield before it returns, so "begin" is there
        // without a frame.
        Assert.Equal(new[] { "begin" }, Journal);
        var frames = 0;
        while (handle.IsRunning && frames < 1000)
        {
            Host.Frame(1f / 60f);
            frames++;
            // Runs after the frame, so whatever it changes can only be noticed in the next one.
            eachFrame?.Invoke();
        }
        return frames;
    }

    /// <summary>
    /// Expected frames are seconds times 60, so 0.1 gives 6, but never less than one: null and a
    /// zero delay both resume in the next frame.
    /// </summary>
    [Theory]
    [InlineData("null", 1)]
    [InlineData("seconds 0", 1)]
    [InlineData("seconds 0.1", 6)]
    [InlineData("seconds 1", 60)]
    [InlineData("until frame 4", 5)]
    public void Each_kind_of_wait_resumes_in_the_right_frame(string wait, int expectedFrames)
    {
        // Attribute arguments must be constants, so each case is named by a string and built here.
        // "seconds 0.1" loses its prefix and parses as 0.1 in the invariant culture, whatever the
        // machine's locale. FrameCount first exceeds 4 in the fifth frame, hence 5 for "until
        // frame 4".
        object? instruction = wait switch
        {
            "null" => null,
            "until frame 4" => Wait.Until(() => Host.Clock.FrameCount > 4),
            _ => Wait.Seconds(float.Parse(wait["seconds ".Length..], System.Globalization.CultureInfo.InvariantCulture)),
        };
        Assert.Equal(expectedFrames, FramesUntilResumed(instruction));
    }

    [Fact]
    public void Async_operation_wait_resumes_once_it_is_done()
    {
        var op = new AsyncOp();
        // The operation completes after frame 3 has run, so the routine resumes in frame 4.
        var frames = FramesUntilResumed(op, () => { if (Host.Clock.FrameCount == 3) op.Complete(); });
        Assert.Equal(4, frames);
    }

    [Fact]
    public void Seconds_are_game_time_counted_from_when_the_wait_begins()
    {
        // Moves the clock to half a second, so a wait wrongly measured from time zero would end at
        // once.
        Host.RunFrames(30);
        var probe = NewProbe();
        probe.StartRoutine(Probe.Steps(Journal, null, Wait.Seconds(0.5f)));
        // This frame uses up the null wait, and the half second starts counting here, which is why
        // the start time is read after it.
        Host.Frame(1f / 60f);
        var started = Host.Clock.Time;
        Assert.True(Host.RunUntil(() => Journal.Contains("after 1")));
        Assert.Equal(0.5f, Host.Clock.Time - started, 3);
    }

    [Fact]
    public void Yielding_a_routine_waits_for_it_to_end()
    {
        var nested = NewProbe("nested");
        // Yielding an IEnumerable runs it as part of the outer routine. Both "begin" entries come
        // at once, and the outer "after 0" follows in the same frame in which the nested steps
        // end.
        var inline = nested.StartRoutine(Probe.Steps(Journal, Probe.Steps(Journal, null, null)));
        Assert.Equal(new[] { "begin", "begin" }, Journal);
        Host.RunFrames(2);
        Assert.Equal(new[] { "begin", "begin", "after 0", "after 1", "after 0" }, Journal);
        Assert.False(inline.IsRunning);

        var probe = NewProbe();
        // Three null waits end in the third frame. The routine waiting on the handle must still
        // run after two frames and finish in that same third frame.
        var inner = probe.StartRoutine(Probe.Steps(new List<string>(), null, null, null));
        var outer = probe.StartRoutine(Probe.Steps(Journal, inner));
        Host.RunFrames(2);
        Assert.True(outer.IsRunning);
        Host.Frame(1f / 60f);
        Assert.False(inner.IsRunning);
        Assert.False(outer.IsRunning);
    }

    [Fact]
    public void Stop_by_handle_and_stop_all_end_routines_and_run_their_finally_blocks()
    {
        var probe = NewProbe();
        var cleaned = new List<string>();
        // None of these ends by itself, so a name in the cleaned list proves that stopping ran the
        // finally block.
        var a = probe.StartRoutine(Forever(cleaned, "a"));
        var b = probe.StartRoutine(Forever(cleaned, "b"));
        var c = probe.StartRoutine(Forever(cleaned, "c"));
        probe.StopRoutine(a);
        Host.Frame(1f / 60f);
        Assert.Equal(new[] { "a" }, cleaned);
        Assert.True(b.IsRunning && c.IsRunning);

        probe.StopAllRoutines();
        // Checked without another frame: StopAllRoutines must run the finally blocks before it
        // returns, here in start order.
        Assert.Equal(new[] { "a", "b", "c" }, cleaned);
        Assert.False(b.IsRunning || c.IsRunning);
    }

    [Fact]
    public void A_routine_pauses_while_its_object_is_inactive_and_ends_when_it_is_destroyed()
    {
        var probe = NewProbe();
        var ticks = 0;
        var cleaned = new List<string>();
        // The iterator yields before it ticks, so starting it counts nothing and each active frame
        // adds one.
        var handle = probe.StartRoutine(Counting(() => ticks++, cleaned));
        Host.RunFrames(2);
        Assert.Equal(2, ticks);

        probe.Node.SetActive(false);
        Host.RunFrames(5);
        Assert.Equal(2, ticks);

        probe.Node.SetActive(true);
        Host.Frame(1f / 60f);
        Assert.Equal(3, ticks);

        probe.Node.Destroy();
        Host.Frame(1f / 60f);
        Assert.Equal(3, ticks);
        Assert.False(handle.IsRunning);
        Assert.Equal(new[] { "done" }, cleaned);
    }

    [Fact]
    public void A_routine_on_a_detached_object_waits_until_its_object_goes_live()
    {
        var node = new Node("later");
        var probe = node.AddComponent<Probe>();
        var handle = probe.StartRoutine(Probe.Steps(Journal, Wait.Seconds(0.1f)));
        // Twenty frames are far more than the 6 that 0.1 seconds needs, yet the wait must not
        // advance while the node is outside a scene. Once it is added, the full 6 frames are still
        // to come.
        Host.RunFrames(20);
        Assert.Equal(new[] { "begin" }, Journal);

        Host.Scenes.AddRoot(node);
        Assert.Equal(6, FramesWhile(() => handle.IsRunning));
    }

    [Fact]
    public void Delayed_calls_run_when_due_in_due_order_and_can_be_cancelled()
    {
        var probe = NewProbe();
        // Scheduled out of due order on purpose; the two calls with equal delay must run in the
        // order they were made.
        probe.After(0.2f, () => Journal.Add("late"));
        probe.After(0.1f, () => Journal.Add("first"));
        probe.After(0.1f, () => Journal.Add("second"));
        var cancelled = probe.After(0.05f, () => Journal.Add("cancelled"));
        cancelled.Cancel();

        // Five frames are about 0.083 seconds: past the cancelled call's 0.05 but short of 0.1.
        // The sixth frame reaches 0.1, and six more reach 0.2.
        Host.RunFrames(5);
        Assert.Empty(Journal);
        Host.Frame(1f / 60f);
        Assert.Equal(new[] { "first", "second" }, Journal);
        Host.RunFrames(6);
        Assert.Equal(new[] { "first", "second", "late" }, Journal);
        Assert.False(cancelled.IsPending);
    }

    [Fact]
    public void Delayed_calls_wait_while_inactive_and_drop_when_the_owner_goes()
    {
        var sleeper = NewProbe("sleeper");
        var doomed = NewProbe("doomed");
        // A zero delay would be due in the next frame, so three silent frames show that one call
        // is held back and the other dropped.
        sleeper.After(0f, () => Journal.Add("sleeper"));
        var dropped = doomed.After(0f, () => Journal.Add("doomed"));
        sleeper.Node.SetActive(false);
        doomed.RemoveSelf();

        Host.RunFrames(3);
        Assert.Empty(Journal);
        Assert.False(dropped.IsPending);

        sleeper.Node.SetActive(true);
        Host.Frame(1f / 60f);
        Assert.Equal(new[] { "sleeper" }, Journal);
    }

    private int FramesWhile(Func<bool> condition)
    {
        var frames = 0;
        while (condition() && frames < 1000)
        {
            Host.Frame(1f / 60f);
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// The loop has no exit, so the finally block runs only when the enumerator is disposed.
    /// </summary>
    private static IEnumerable Forever(List<string> cleaned, string name)
    {
        try
        {
            while (true) yield return null;
        }
        finally
        {
            cleaned.Add(name);
        }
    }

    private static IEnumerable Counting(Action tick, List<string> cleaned)
    {
        try
        {
            while (true)
            {
                yield return null;
                tick();
            }
        }
        finally
        {
            cleaned.Add("done");
        }
    }
}
