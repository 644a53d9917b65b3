/*
 * Drives one iterator a step at a time and turns each yielded value into a wait. While the owner
 * is active, RoutineRunner asks IsReady once a frame and calls Advance when it holds; Advance runs
 * to the next yield, and BeginWait records what to wait for. Anchor ties that wait to the clock,
 * either at once or when the runner takes the handle. Finish ends the routine once, whichever path
 * reaches it.
 */
using System.Collections;

namespace Soulfield.Engine.Core;

/// <summary>One running routine of a component; stop it with <see cref="Component.StopRoutine"/>.</summary>
public sealed class RoutineHandle
{
    private enum WaitKind { NextFrame, Seconds, Until, Operation, Routine }

    // Waits are measured against the host clock; a routine started off-host anchors them when it joins.
    private const double TimeTolerance = 1e-6;

    private readonly IEnumerator steps;
    private WaitKind kind;
    private float seconds;
    private int readyFrame;
    private double endTime;
    private bool anchored;
    private Func<bool>? condition;
    private AsyncOp? operation;
    private RoutineHandle? other;

    internal RoutineHandle(Component owner, IEnumerator steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal bool Registered { get; set; }

    internal void Advance(FrameClock? clock)
    {
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch
        {
            // A step that throws ends the routine before the exception travels on, so it is not
            // resumed.
            Finish();
            throw;
        }
        // The step may have stopped this very routine, so what it yielded must not start a new
        // wait.
        if (!IsRunning) return;
        if (!more)
        {
            Finish();
            return;
        }
        BeginWait(steps.Current, clock);
    }

    private void BeginWait(object? current, FrameClock? clock)
    {
        condition = null;
        operation = null;
        other = null;
        seconds = 0f;
        switch (current)
        {
            case WaitSeconds wait:
                kind = WaitKind.Seconds;
                seconds = wait.Seconds;
                break;
            case WaitUntil wait:
                kind = WaitKind.Until;
                condition = wait.Condition;
                break;
            case AsyncOp op:
                kind = WaitKind.Operation;
                operation = op;
                break;
            case RoutineHandle routine:
                kind = WaitKind.Routine;
                other = routine;
                break;
            case IEnumerable nested and not string:
                // A routine that yields another routine runs it and waits for its end.
                kind = WaitKind.Routine;
                other = Owner.StartRoutine(nested);
                break;
            default:
                kind = WaitKind.NextFrame;
                break;
        }
        anchored = false;
        // Without a clock the wait stays unanchored until RoutineRunner.Add anchors it.
        if (clock is not null) Anchor(clock);
    }

    internal void Anchor(FrameClock clock)
    {
        if (anchored) return;
        anchored = true;
        // A wait of 0.5 begun in frame 10 at time 2.0 is ready from frame 11 on, once the time
        // reaches 2.5.
        readyFrame = clock.FrameCount + 1;
        endTime = clock.TimeExact + seconds;
    }

    internal bool IsReady(FrameClock clock)
    {
        if (clock.FrameCount < readyFrame) return false;
        return kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => clock.TimeExact + TimeTolerance >= endTime,
            WaitKind.Until => condition!(),
            WaitKind.Operation => operation!.IsDone,
            _ => !other!.IsRunning,
        };
    }

    internal void Finish()
    {
        if (!IsRunning) return;
        // Cleared before the iterator is disposed, so a call back into Finish from its cleanup
        // returns at once.
        IsRunning = false;
        (steps as IDisposable)?.Dispose();
        Owner.ForgetRoutine(this);
    }
}
