/*
 * Drives the create, enable, disable and destroy hooks from two entry paths. RefreshSubtree
 * recomputes host and active state from the parent downwards and hands each component to Refresh,
 * which compares the wanted state with the live flag and calls a hook only on a difference.
 * OnStart is not called here but queued on the host. FinalizeDestroy, run from the host's destroy
 * queue, ends a whole tree, and its finalized flag turns later refreshes into no-ops.
 */
namespace Soulfield.Engine.Core;

/// <summary>
/// Brings components' hook state in line with their object's state. Every change (switching on
/// or off, re-parenting, adding a component) ends here, and each step re-reads the live state, so
/// a hook that switches something else mid-walk leaves every component consistent.
/// </summary>
internal static class Lifecycle
{
    internal static void RefreshSubtree(Node node)
    {
        if (node.finalized) return;
        var parent = node.ParentNode;
        // A root is active only with a host of its own, and children inherit both values, so an
        // active node has a host. Parents must therefore be updated before children.
        node.host = parent is not null ? parent.host : node.rootHost;
        node.activeInHierarchy = node.ActiveSelfFlag
            && (parent is not null ? parent.activeInHierarchy : node.rootHost is not null);

        var components = node.ComponentList;
        if (components.Count == 1) Refresh(components[0]);
        else if (components.Count > 1)
        {
            // Iterates over a copy because hooks may add or remove components.
            foreach (var component in components.ToArray()) Refresh(component);
        }

        var children = node.ChildList;
        if (children.Count == 0) return;
        foreach (var child in children.ToArray())
        {
            // A hook that ran earlier in this loop may have moved the child elsewhere; this walk
            // must not refresh it.
            if (child.ParentNode == node) RefreshSubtree(child);
        }
    }

    internal static void Refresh(Component component)
    {
        var node = component.NodeOrNull;
        if (node is null || component.removed || node.finalized) return;
        var host = node.host;
        if (host is not null && component.routines is not null)
        {
            // Routines started before the node had a host exist only in the component's own list,
            // so they are handed to the runner here.
            foreach (var routine in component.routines) host.Routines.Add(routine);
        }

        if (!component.created && node.activeInHierarchy && !node.IsDestroyed)
        {
            component.created = true;
            component.OnCreate();
        }

        // Evaluated after OnCreate, which may have removed the component, disabled it or
        // deactivated its node; then OnEnable is skipped.
        var shouldLive = node.activeInHierarchy && component.Enabled && !node.IsDestroyed && !component.removed;
        if (shouldLive && !component.live)
        {
            // Set before the hook, so a nested Refresh from inside OnEnable sees no difference and
            // does not enable twice.
            component.live = true;
            // Toggling off and on before the start step leaves one queue entry, not two.
            if (!component.started && !component.startQueued)
            {
                component.startQueued = true;
                host!.QueueStart(component);
            }
            component.OnEnable();
        }
        else if (!shouldLive && component.live)
        {
            component.live = false;
            component.OnDisable();
        }
    }

    /// <summary>Disable hooks of the subtree, then its destroy hooks, then detach: the end of an object.</summary>
    internal static void FinalizeDestroy(Node root)
    {
        if (root.finalized) return;
        var nodes = new List<Node>();
        CollectTree(root, nodes);
        // The whole tree is marked before the first hook runs, so no hook can bring a component of
        // it back to life through Refresh.
        foreach (var node in nodes)
        {
            node.MarkDestroyedTree();
            node.finalized = true;
            node.activeInHierarchy = false;
        }
        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                if (!component.live || component.removed) continue;
                component.live = false;
                component.OnDisable();
            }
        }
        foreach (var node in nodes)
        {
            foreach (var component in node.ComponentList.ToArray())
            {
                if (component.removed) continue;
                component.StopAllRoutines();
                // A component whose node was never active got no OnCreate, so it gets no
                // OnDestroy.
                if (component.created) component.OnDestroy();
            }
        }
        root.DetachDestroyed();
        // Hosts are cleared last, so the disable and destroy hooks can still reach Host and its
        // clock.
        foreach (var node in nodes) node.host = null;
    }

    private static void CollectTree(Node node, List<Node> into)
    {
        into.Add(node);
        foreach (var child in node.ChildList) CollectTree(child, into);
    }
}
