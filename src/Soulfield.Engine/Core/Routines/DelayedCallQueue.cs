namespace Soulfield.Engine.Core;

/// <summary>
/// The host's delayed calls. Due calls run earliest first, ties in the order they were made; a
/// call whose owner is inactive waits, one whose owner is destroyed is dropped.
/// </summary>
internal sealed class DelayedCallQueue
{
    private const double TimeTolerance = 1e-6;
    private static readonly Predicate<DelayedCall> Settled = call => !call.IsPending;
    private static readonly Comparison<DelayedCall> ByDue = (a, b) =>
    {
        var byTime = a.DueTime.CompareTo(b.DueTime);
        return byTime != 0 ? byTime : a.Order.CompareTo(b.Order);
    };

    private readonly FrameClock clock;
    private readonly List<DelayedCall> pending = new();
    private readonly List<DelayedCall> due = new();
    private long nextOrder;

    internal DelayedCallQueue(FrameClock clock) => this.clock = clock;

    internal void Add(DelayedCall call)
    {
        call.Order = nextOrder++;
        pending.Add(call);
    }

    internal void RunDue()
    {
        if (pending.Count == 0) return;
        due.Clear();
        foreach (var call in pending)
        {
            if (!call.IsPending) continue;
            if (call.Owner.IsDestroyed) { call.Cancel(); continue; }
            var node = call.Owner.NodeOrNull;
            if (node is null || !node.activeInHierarchy) continue;
            if (clock.FrameCount < call.ReadyFrame || clock.TimeExact + TimeTolerance < call.DueTime) continue;
            due.Add(call);
        }
        due.Sort(ByDue);
        foreach (var call in due)
        {
            if (!call.Owner.IsDestroyed) call.Fire();
        }
        due.Clear();
        pending.RemoveAll(Settled);
    }
}
