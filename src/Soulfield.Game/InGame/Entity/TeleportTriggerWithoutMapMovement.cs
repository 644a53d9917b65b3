using Soulfield.Engine.Core;

namespace InGame.Entity;

/// <summary>A solid object that moves the character to the marker <see cref="triggerId"/> of the same map when bumped.</summary>
public sealed class TeleportTriggerWithoutMapMovement : Component
{
    [Setting] public string triggerId = "";

    public string GetTriggerID() => triggerId;
}
