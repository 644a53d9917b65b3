using Soulfield.Engine.Core;

namespace Soulfield.Engine.Tests.Physics;

/// <summary>Writes "self enter other", "self exit other" and "self touch other" into a shared list.</summary>
public sealed class ContactLog : Component
{
    public List<string> events = new();

    public override void OnTriggerEnter(Node other) => events.Add($"{Node.Name} enter {other.Name}");
    public override void OnTriggerExit(Node other) => events.Add($"{Node.Name} exit {other.Name}");
    public override void OnSolidTouch(Node other) => events.Add($"{Node.Name} touch {other.Name}");
}
