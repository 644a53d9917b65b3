using System.Collections;

namespace Soulfield.Engine.Core;

/// <summary>
/// Behaviour on a scene object. The host calls the hooks at fixed moments of the frame (see
/// <see cref="GameHost.Frame"/>); a component only receives them while its object is in a host.
/// Fields the scene author sets belong before the object goes live: hooks of an already active
/// object run inside <see cref="Node.AddComponent{T}()"/>.
/// </summary>
public abstract class Component
{
    private Node? node;
    private bool enabled = true;
    internal readonly ComponentHooks.Kind hooks;
    internal bool created;
    internal bool started;
    internal bool startQueued;
    internal bool live;
    internal bool removed;
    internal List<RoutineHandle>? routines;

    protected Component()
    {
        hooks = ComponentHooks.Of(GetType());
    }

    /// <summary>The object this component sits on.</summary>
    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");

    internal Node? NodeOrNull => node;

    public GameHost? Host => node?.Host;

    /// <summary>True once the component was removed or its object destroyed.</summary>
    public bool IsDestroyed => removed || (node is not null && node.IsDestroyed);

    /// <summary>Switching off runs the disable hook at once and stops the frame and physics steps.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (node is not null) Lifecycle.Refresh(this);
        }
    }

    /// <summary>Game time of the host clock, in seconds.</summary>
    public float Time => Host?.Clock.Time ?? 0f;

    /// <summary>The current step's length: the frame time, or the fixed step inside a physics step.</summary>
    public float DeltaTime => Host?.Clock.DeltaTime ?? 0f;

    internal void Attach(Node owner) => node = owner;

    /// <summary>Once, the first time its object is active; claims singleton slots, sets itself up.</summary>
    public virtual void OnCreate() { }

    /// <summary>Once, after every creation of its batch and before its first frame step.</summary>
    public virtual void OnStart() { }

    public virtual void OnEnable() { }

    public virtual void OnDisable() { }

    public virtual void OnFrame() { }

    public virtual void OnPhysicsStep() { }

    public virtual void OnTriggerEnter(Node other) { }

    public virtual void OnTriggerExit(Node other) { }

    public virtual void OnSolidTouch(Node other) { }

    /// <summary>At the end of the frame its object was destroyed in, after the disable hook.</summary>
    public virtual void OnDestroy() { }

    /// <summary>
    /// Runs <paramref name="routine"/> up to its first wait inside this call; the host resumes it
    /// after the frame steps. It pauses while the object is inactive (a running wait's game time
    /// keeps counting) and ends when it is destroyed. Yielding a handle or another routine waits
    /// for that routine to end.
    /// </summary>
    public RoutineHandle StartRoutine(IEnumerable routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new RoutineHandle(this, routine.GetEnumerator());
        if (IsDestroyed)
        {
            handle.Finish();
            return handle;
        }
        (routines ??= new List<RoutineHandle>()).Add(handle);
        handle.Advance(Host?.Clock);
        if (handle.IsRunning) Host?.Routines.Add(handle);
        return handle;
    }

    public void StopRoutine(RoutineHandle? handle)
    {
        if (handle is not null && handle.Owner == this) handle.Finish();
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var handle in routines.ToArray()) handle.Finish();
        routines.Clear();
    }

    /// <summary>Calls <paramref name="call"/> once <paramref name="seconds"/> of game time have passed.</summary>
    public DelayedCall After(float seconds, Action call)
    {
        ArgumentNullException.ThrowIfNull(call);
        var host = Host ?? throw new InvalidOperationException($"{GetType().Name} is not in a host.");
        var delayed = new DelayedCall(this, call, host.Clock.TimeExact + (float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds)), host.Clock.FrameCount + 1);
        if (IsDestroyed) delayed.Cancel();
        else host.DelayedCalls.Add(delayed);
        return delayed;
    }

    /// <summary>
    /// Takes this component off its object at once: it gets no further hook, its routines end and
    /// its delayed calls are dropped. Used by a duplicate singleton in its creation step.
    /// </summary>
    public void RemoveSelf()
    {
        if (removed) return;
        removed = true;
        live = false;
        StopAllRoutines();
        node?.DetachComponent(this);
    }

    internal void ForgetRoutine(RoutineHandle handle) => routines?.Remove(handle);
}
