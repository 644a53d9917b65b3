using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Core;

/// <summary>Fresh services, a fresh host and a shared event journal for every test.</summary>
public abstract class EngineTest : IDisposable
{
    /// <param name="bare">A host without the engine's services, for tests that put in stages of their own.</param>
    protected EngineTest(bool bare = false)
    {
        ProcessSingletons.ResetAll();
        Log = Platform.UseHeadless(Path.GetTempPath());
        Host = bare ? new GameHost() : EngineHost.Create();
    }

    protected GameHost Host { get; }

    protected MemoryLog Log { get; }

    protected List<string> Journal { get; } = new();

    /// <summary>A detached object carrying a <see cref="Recorder"/> that writes to <see cref="Journal"/>.</summary>
    protected Node Recorded(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.AddComponent(new Recorder { journal = Journal });
        parent?.AddChild(node);
        return node;
    }

    protected void Clear() => Journal.Clear();

    public void Dispose()
    {
        ProcessSingletons.ResetAll();
        GC.SuppressFinalize(this);
    }
}
