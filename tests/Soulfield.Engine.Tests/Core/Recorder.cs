/*
 * Turns each engine hook into a "name:hook" text entry, so the order of hooks across several
 * objects can be compared as one list.
 */
using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Core;

/// <summary>Writes "object:hook" for every hook it receives.</summary>
public class Recorder : Component
{
    /// <summary>
    /// Tests assign the same list to several recorders to get one combined order.
    /// </summary>
    public List<string> journal = new();

    private void Note(string hook) => journal.Add($"{(NodeOrNothing()?.Name ?? "?")}:{hook}");

    /// <summary>
    /// Turns the InvalidOperationException from Node into null, so Note writes "?:hook" instead of
    /// failing inside the hook.
    /// </summary>
    private Node? NodeOrNothing()
    {
        try { return Node; }
        catch (InvalidOperationException) { return null; }
    }

    public override void OnCreate() => Note("create");
    public override void OnStart() => Note("start");
    public override void OnEnable() => Note("enable");
    public override void OnDisable() => Note("disable");
    public override void OnFrame() => Note("frame");
    public override void OnPhysicsStep() => Note("physics");
    public override void OnDestroy() => Note("destroy");
    public override void OnTriggerEnter(Node other) => Note("enter " + other.Name);
}
