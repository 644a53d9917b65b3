namespace Soulfield.Engine.Core;

/// <summary>
/// A scene object: name, tag, own active flag, parent, ordered children and ordered components.
/// An object is active in the hierarchy only while it and all its parents are switched on and its
/// root belongs to a host (a scene root or a kept object); a detached subtree is inert, which is
/// what a template is. Switching on or off runs the subtree's hooks inside the call.
/// </summary>
public sealed partial class Node
{
    private bool activeSelf = true;
    internal bool activeInHierarchy;
    internal GameHost? host;
    internal GameHost? rootHost;
    internal bool keptRoot;
    internal bool finalized;
    private Node? parent;
    private readonly List<Node> children = new();

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeInHierarchy;

    public Node? Parent => parent;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The host whose world holds this object, or null while it is detached.</summary>
    public GameHost? Host => host;

    /// <summary>True from the moment <see cref="Destroy"/> was called on it or on a parent.</summary>
    public bool IsDestroyed { get; private set; }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        Lifecycle.RefreshSubtree(this);
    }

    /// <summary>
    /// Moves this object under <paramref name="newParent"/> (null: a root of the same host's
    /// scene). With <paramref name="keepWorldPosition"/> the world position stays, otherwise the
    /// local placement does.
    /// </summary>
    public void SetParent(Node? newParent, bool keepWorldPosition = true)
    {
        if (finalized) return;
        if (newParent == parent) return;
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this) throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own subtree.");
        }
        var world = Position;
        var oldHost = host;
        var keptBefore = Root.keptRoot;
        MoveTo(newParent, newParent is null ? oldHost : null, keptBefore);
        if (keepWorldPosition) Position = world;
    }

    /// <summary>Adds <paramref name="child"/> as the last child, keeping its local placement.</summary>
    public Node AddChild(Node child)
    {
        ArgumentNullException.ThrowIfNull(child);
        child.SetParent(this, keepWorldPosition: false);
        return child;
    }

    /// <summary>The first direct child with this name, inactive ones included; destroyed ones are gone.</summary>
    public Node? FindChild(string name)
    {
        foreach (var child in children)
        {
            if (!child.IsDestroyed && string.Equals(child.Name, name, StringComparison.Ordinal)) return child;
        }
        return null;
    }

    public Node Root
    {
        get
        {
            var node = this;
            while (node.parent is not null) node = node.parent;
            return node;
        }
    }

    /// <summary>
    /// Destroys this object and its subtree at the end of the frame (disable hooks, destroy hooks,
    /// detach); <see cref="IsDestroyed"/> answers true at once. A detached object goes at once.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        MarkDestroyed(this);
        if (host is null) Lifecycle.FinalizeDestroy(this);
        else host.QueueDestroy(this);
    }

    /// <summary>Deep-copies <paramref name="template"/> under <paramref name="parent"/> in the parent's local space.</summary>
    public static Node Clone(Node template, Node? parent) => NodeCloner.Clone(template, parent);

    /// <summary>Clones the template's object and answers the clone's counterpart of <paramref name="template"/>.</summary>
    public static T Clone<T>(T template, Node? parent) where T : Component => NodeCloner.Clone(template, parent);

    public override string ToString() => Name;

    private static void MarkDestroyed(Node node)
    {
        node.IsDestroyed = true;
        foreach (var child in node.children) MarkDestroyed(child);
    }

    internal void MarkDestroyedTree() => MarkDestroyed(this);

    /// <summary>Re-homes this object without keeping positions, then runs the hooks the move calls for.</summary>
    internal void MoveTo(Node? newParent, GameHost? newRootHost, bool kept)
    {
        if (parent is not null) parent.children.Remove(this);
        else rootHost?.Scenes.Unlist(this);
        parent = newParent;
        rootHost = null;
        keptRoot = false;
        if (newParent is not null) newParent.children.Add(this);
        else newRootHost?.Scenes.List(this, kept);
        Lifecycle.RefreshSubtree(this);
    }

    /// <summary>Takes a finished, destroyed object out of the world without further hooks.</summary>
    internal void DetachDestroyed()
    {
        if (parent is not null) parent.children.Remove(this);
        else rootHost?.Scenes.Unlist(this);
        parent = null;
        rootHost = null;
        keptRoot = false;
    }

    internal List<Node> ChildList => children;

    internal Node? ParentNode => parent;

    internal bool ActiveSelfFlag => activeSelf;
}
