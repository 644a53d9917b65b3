namespace Soulfield.Engine.Core;

/// <summary>Resumes a host's routines once a frame, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private static readonly Predicate<RoutineHandle> Ended = handle => !handle.IsRunning;

    private readonly FrameClock clock;
    private readonly List<RoutineHandle> running = new();

    internal RoutineRunner(FrameClock clock) => this.clock = clock;

    internal int Count => running.Count;

    internal void Add(RoutineHandle handle)
    {
        if (handle.Registered || !handle.IsRunning) return;
        handle.Registered = true;
        handle.Anchor(clock);
        running.Add(handle);
    }

    internal void ResumeDue()
    {
        // Routines started while resuming wait at least until the next frame, so the pass stops at
        // the count it began with.
        var count = running.Count;
        var anyEnded = false;
        for (var i = 0; i < count; i++)
        {
            var handle = running[i];
            if (!handle.IsRunning) { anyEnded = true; continue; }
            var owner = handle.Owner;
            if (owner.IsDestroyed)
            {
                handle.Finish();
                anyEnded = true;
                continue;
            }
            var node = owner.NodeOrNull;
            if (node is null || !node.activeInHierarchy) continue;
            if (!handle.IsReady(clock)) continue;
            handle.Advance(clock);
            if (!handle.IsRunning) anyEnded = true;
        }
        if (anyEnded) running.RemoveAll(Ended);
    }
}
