using Soulfield.Engine.Services;

namespace Soulfield.Engine.Core;

/// <summary>
/// The scenes a host can load, each a builder that adds the scene's root objects through
/// <see cref="AddRoot"/>. Loading replaces every root object except the kept ones.
/// </summary>
public sealed class SceneCatalog
{
    private readonly GameHost host;
    private readonly Dictionary<string, Action<GameHost>> builders = new(StringComparer.Ordinal);
    private readonly Queue<Action> later = new();
    private readonly List<Node> roots = new();
    private readonly List<Node> kept = new();
    private readonly Queue<SceneLoad> loads = new();
    private string? pendingLoad;
    private int loadFrames = 3;

    internal SceneCatalog(GameHost host) => this.host = host;

    /// <summary>The name of the last scene that was built; empty before the first load.</summary>
    public string ActiveSceneName { get; private set; } = "";

    /// <summary>Root objects of the active scene, in order.</summary>
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Root objects kept across loads, in the order they were kept.</summary>
    public IReadOnlyList<Node> KeptRoots => kept;

    /// <summary>Frames a background load takes, reporting progress on each; at least one.</summary>
    public int LoadFrames
    {
        get => loadFrames;
        set => loadFrames = Math.Max(1, value);
    }

    /// <summary>True while a background load is in flight or queued.</summary>
    public bool IsLoading => loads.Count > 0;

    internal List<Node> RootList => roots;

    internal List<Node> KeptList => kept;

    public void Register(string name, Action<GameHost> build)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(build);
        if (builders.ContainsKey(name)) Platform.Log.Warning($"Scene \"{name}\" registered again; the later builder replaces the earlier one");
        builders[name] = build;
    }

    public bool IsRegistered(string name) => Knows(name);

    /// <summary>
    /// Registrations still being prepared (files read off the frame thread): they run, in the
    /// order given, the first time a scene is asked for by a name not registered yet.
    /// </summary>
    public void RegisterLater(Action register)
    {
        ArgumentNullException.ThrowIfNull(register);
        later.Enqueue(register);
    }

    private bool Knows(string name)
    {
        if (builders.ContainsKey(name)) return true;
        while (later.Count > 0) later.Dequeue()();
        return builders.ContainsKey(name);
    }

    /// <summary>Makes <paramref name="node"/> a root of the active scene; its hooks run inside the call when it is switched on.</summary>
    public Node AddRoot(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node.finalized) return node;
        if (node.ParentNode is null && node.rootHost == host && !node.keptRoot) return node;
        node.MoveTo(null, host, kept: false);
        return node;
    }

    /// <summary>Keeps the root of <paramref name="node"/>'s hierarchy (and so the object) through every later load.</summary>
    public void KeepAcrossLoads(Node node)
    {
        ArgumentNullException.ThrowIfNull(node);
        var root = node.Root;
        if (root.finalized || (root.rootHost == host && root.keptRoot)) return;
        root.MoveTo(null, host, kept: true);
    }

    /// <summary>
    /// Starts loading <paramref name="name"/> in the background. The operation is never done inside
    /// this call: it reports progress over <see cref="LoadFrames"/> frames and the scene replaces
    /// the old one in the frame it completes. A load asked for while one is in flight waits its turn.
    /// </summary>
    public AsyncOp LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        if (!Knows(name)) Platform.Log.Error($"Scene \"{name}\" is not registered; the load does nothing");
        loads.Enqueue(load);
        return load.Operation;
    }

    /// <summary>
    /// Replaces the active scene with <paramref name="name"/> without a background phase: at once
    /// when called between frames, at the end of the current frame (after its deferred
    /// destruction) when called during one. Answers false for an unknown scene.
    /// </summary>
    public bool Load(string name)
    {
        if (!Knows(name))
        {
            Platform.Log.Error($"Scene \"{name}\" is not registered; the load does nothing");
            return false;
        }
        if (host.InFrame) pendingLoad = name;
        else Activate(name);
        return true;
    }

    /// <summary>The first active, living object with this name in the active scene, then among the kept objects.</summary>
    public Node? Find(string name)
    {
        return Find(roots, name) ?? Find(kept, name);
    }

    private static Node? Find(List<Node> from, string name)
    {
        foreach (var root in from)
        {
            var found = Find(root, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static Node? Find(Node node, string name)
    {
        if (!node.activeInHierarchy || node.IsDestroyed) return null;
        if (string.Equals(node.Name, name, StringComparison.Ordinal)) return node;
        foreach (var child in node.ChildList)
        {
            var found = Find(child, name);
            if (found is not null) return found;
        }
        return null;
    }

    internal void AdvanceLoads()
    {
        if (loads.Count == 0) return;
        var load = loads.Peek();
        if (!Knows(load.Name))
        {
            loads.Dequeue();
            load.Operation.Fail();
            return;
        }
        load.FramesDone++;
        if (load.FramesDone < loadFrames)
        {
            load.Operation.Report(load.FramesDone / (float)loadFrames);
            return;
        }
        loads.Dequeue();
        Activate(load.Name);
        load.Operation.Complete();
    }

    internal void ApplyPendingLoad()
    {
        if (pendingLoad is null) return;
        var name = pendingLoad;
        pendingLoad = null;
        Activate(name);
    }

    internal void List(Node node, bool asKept)
    {
        node.rootHost = host;
        node.keptRoot = asKept;
        (asKept ? kept : roots).Add(node);
    }

    internal void Unlist(Node node)
    {
        if (node.keptRoot) kept.Remove(node);
        else roots.Remove(node);
    }

    private void Activate(string name)
    {
        foreach (var root in roots.ToArray())
        {
            root.MarkDestroyedTree();
            Lifecycle.FinalizeDestroy(root);
        }
        roots.Clear();
        ActiveSceneName = name;
        builders[name](host);
    }
}
