namespace Soulfield.Engine.Core;

/// <summary>A call a component scheduled with <see cref="Component.After"/>; cancel it to drop it.</summary>
public sealed class DelayedCall
{
    private readonly Action call;

    internal DelayedCall(Component owner, Action call, double dueTime, int readyFrame)
    {
        Owner = owner;
        this.call = call;
        DueTime = dueTime;
        ReadyFrame = readyFrame;
    }

    public Component Owner { get; }

    /// <summary>True until it has run or was cancelled.</summary>
    public bool IsPending { get; private set; } = true;

    internal double DueTime { get; }

    internal int ReadyFrame { get; }

    internal long Order { get; set; }

    public void Cancel() => IsPending = false;

    internal void Fire()
    {
        if (!IsPending) return;
        IsPending = false;
        call();
    }
}
