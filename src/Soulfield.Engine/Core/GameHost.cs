using Soulfield.Engine.Input;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Core;

/// <summary>
/// One run of the game: clock, scenes, pointer and the pluggable physics, input and draw stages.
/// It runs a frame only when asked: the window loop calls <see cref="Frame"/> and <see cref="Draw"/>,
/// tests call <see cref="RunFrames"/> or <see cref="RunUntil"/>. Its stages are installed by
/// <see cref="Soulfield.Engine.Hosting.EngineHost"/>; the process-wide services come from
/// <see cref="Soulfield.Engine.Services.Platform"/>.
/// </summary>
public sealed class GameHost
{
    private readonly List<Component> startQueue = new();
    private readonly List<Node> destroyQueue = new();
    private readonly HierarchyPass pass;
    private double fixedAccumulator;

    public GameHost()
    {
        Clock = new FrameClock();
        Routines = new RoutineRunner(Clock);
        DelayedCalls = new DelayedCallQueue(Clock);
        Scenes = new SceneCatalog(this);
        pass = new HierarchyPass(Scenes);
    }

    public FrameClock Clock { get; }

    public SceneCatalog Scenes { get; }

    /// <summary>What the pointer did this frame; the platform sets it before each frame.</summary>
    public PointerFrame Pointer { get; set; } = PointerFrame.None;

    /// <summary>The services this host owns (physics world, widget router, canvas and world layers, stage), one of each kind.</summary>
    public HostServices Services { get; } = new();

    public IPhysicsWorld? Physics { get; set; }

    public IInputRouter? Input { get; set; }

    /// <summary>What <see cref="Draw"/> draws first: the stage, the world and the interface in one pass.</summary>
    public IDrawStep? Drawing { get; set; }

    public bool QuitRequested { get; private set; }

    /// <summary>True while <see cref="Frame"/> runs; a synchronous scene load then waits for the end of the frame.</summary>
    public bool InFrame { get; private set; }

    internal RoutineRunner Routines { get; }

    internal DelayedCallQueue DelayedCalls { get; }

    /// <summary>The frame in which the game first said a player can use it (its menu is up); 0 until then. Start-up figures read it.</summary>
    public int UsableFrame { get; private set; }

    public void Quit() => QuitRequested = true;

    public void MarkUsable()
    {
        if (UsableFrame == 0) UsableFrame = Clock.FrameCount;
    }

    /// <summary>
    /// One frame, always in this order:
    /// 1. clamp <paramref name="dt"/> to the longest step and advance the clock;
    /// 2. a finished background scene load activates (old scene's disable and destroy hooks, the
    ///    new scene built with its creation and enable hooks);
    /// 3. start hooks of components that went live since the last frame (and of any they create);
    /// 4. fixed physics steps, at most longest step / fixed step of them: every component's physics
    ///    step, then the physics world's step and its contact callbacks;
    /// 5. input: the router gets the pointer the platform set;
    /// 6. every live component's frame step, in hierarchy order (scene roots, then kept objects);
    /// 7. routines resume, then due delayed calls run;
    /// 8. end of frame: deferred destruction (disable, destroy, detach), the preferences changed
    ///    during the frame stored in one write, then a synchronous scene load asked for during the
    ///    frame.
    /// Drawing (<see cref="Draw"/>) is the ninth step, called by the window loop: the draw step
    /// (the stage), then the components that draw themselves.
    /// </summary>
    public void Frame(float dt)
    {
        InFrame = true;
        try
        {
            dt = Clock.Advance(dt);
            Scenes.AdvanceLoads();
            RunStarts();
            RunFixedSteps(dt);
            Input?.Route(Pointer);
            pass.RunFrameSteps();
            Routines.ResumeDue();
            DelayedCalls.RunDue();
            RunDestruction();
            Platform.Preferences.Flush();
        }
        finally
        {
            InFrame = false;
        }
        Scenes.ApplyPendingLoad();
    }

    /// <summary>
    /// The draw step, then every live component that draws itself, in hierarchy order: scene
    /// objects, then kept ones.
    /// </summary>
    public void Draw(IRenderer renderer)
    {
        Drawing?.Draw(renderer);
        pass.Draw(renderer);
    }

    public void RunFrames(int count, float dt = 1f / 60f)
    {
        for (var i = 0; i < count; i++) Frame(dt);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; answers whether it did within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000, float dt = 1f / 60f)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Frame(dt);
        }
        return condition();
    }

    internal void QueueStart(Component component) => startQueue.Add(component);

    internal void QueueDestroy(Node node) => destroyQueue.Add(node);

    private void RunStarts()
    {
        // Index loop: starts may create objects whose own starts belong to this same step.
        for (var i = 0; i < startQueue.Count; i++)
        {
            var component = startQueue[i];
            component.startQueued = false;
            if (component.started || component.IsDestroyed || !component.live) continue;
            component.started = true;
            component.OnStart();
        }
        startQueue.Clear();
    }

    private void RunFixedSteps(float dt)
    {
        var step = Clock.FixedStep;
        var maxSteps = Clock.MaxFixedStepsPerFrame;
        fixedAccumulator += dt;
        var steps = 0;
        // A tolerance of a thousandth of a step keeps 1/60 s frames at exactly one step each.
        while (fixedAccumulator + step * 1e-3 >= step && steps < maxSteps)
        {
            fixedAccumulator -= step;
            steps++;
            Clock.DeltaTime = step;
            pass.RunPhysicsSteps();
            Physics?.Step(step);
        }
        if (fixedAccumulator < 0) fixedAccumulator = 0;
        if (fixedAccumulator > step) fixedAccumulator = step;
        Clock.DeltaTime = dt;
    }

    private void RunDestruction()
    {
        for (var i = 0; i < destroyQueue.Count; i++) Lifecycle.FinalizeDestroy(destroyQueue[i]);
        destroyQueue.Clear();
    }
}
