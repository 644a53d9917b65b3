/*
 * Walks the node trees of a SceneCatalog for GameHost, which runs the physics pass once per fixed
 * step, the frame pass once per frame and the draw pass on request. The two step passes share one
 * batch list, filtered by the hook flags each component stored at construction, so they must not
 * be nested. Drawing has its own list and looser conditions: a component must be live, but need
 * not have started.
 */
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Core;

/// <summary>
/// Visits components in hierarchy order (scene roots, then kept objects; self before children).
/// Each pass first lists its components and then calls them, re-checking each before the call,
/// so objects added, destroyed or switched during the pass never break it. The lists are reused
/// so a frame allocates nothing.
/// </summary>
internal sealed class HierarchyPass
{
    private readonly SceneCatalog scenes;
    private readonly List<Component> batch = new();
    private readonly List<IDrawable> drawables = new();

    internal HierarchyPass(SceneCatalog scenes) => this.scenes = scenes;

    internal void RunFrameSteps()
    {
        Gather(ComponentHooks.Kind.Frame);
        foreach (var component in batch)
        {
            if (Ready(component)) component.OnFrame();
        }
        batch.Clear();
    }

    internal void RunPhysicsSteps()
    {
        Gather(ComponentHooks.Kind.PhysicsStep);
        foreach (var component in batch)
        {
            if (Ready(component)) component.OnPhysicsStep();
        }
        batch.Clear();
    }

    internal void Draw(IRenderer renderer)
    {
        drawables.Clear();
        GatherDrawables(scenes.RootList);
        GatherDrawables(scenes.KeptList);
        // No second check happens here, unlike the step passes: whatever was live when gathered is
        // drawn.
        foreach (var drawable in drawables) drawable.Draw(renderer);
        drawables.Clear();
    }

    /// <summary>
    /// Repeated just before each call because an earlier hook in the same batch may have disabled,
    /// removed or destroyed this component.
    /// </summary>
    private static bool Ready(Component component) =>
        component.live && component.started && !component.IsDestroyed;

    private void Gather(ComponentHooks.Kind kind)
    {
        // Also discards entries left behind if a hook threw before its pass reached the closing
        // Clear.
        batch.Clear();
        Gather(scenes.RootList, kind);
        Gather(scenes.KeptList, kind);
    }

    private void Gather(List<Node> roots, ComponentHooks.Kind kind)
    {
        for (var i = 0; i < roots.Count; i++) Gather(roots[i], kind);
    }

    private void Gather(Node node, ComponentHooks.Kind kind)
    {
        // An inactive node ends the walk for its whole subtree, since its children cannot be
        // active in the hierarchy either.
        if (!node.activeInHierarchy || node.IsDestroyed) return;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if ((component.hooks & kind) != 0 && component.live && component.started) batch.Add(component);
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++) Gather(children[i], kind);
    }

    private void GatherDrawables(List<Node> roots)
    {
        for (var i = 0; i < roots.Count; i++) GatherDrawables(roots[i]);
    }

    private void GatherDrawables(Node node)
    {
        if (!node.activeInHierarchy || node.IsDestroyed) return;
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // A drawable enabled during a frame step is drawn that same frame, before its OnStart
            // runs in the next one.
            if (components[i] is IDrawable drawable && components[i].live) drawables.Add(drawable);
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++) GatherDrawables(children[i]);
    }
}
