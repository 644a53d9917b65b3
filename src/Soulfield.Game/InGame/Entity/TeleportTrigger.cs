using Soulfield.Engine.Core;

namespace InGame.Entity;

/// <summary>A trigger area that sends the character to the marker <see cref="triggerId"/> of the map <see cref="destMap"/>.</summary>
public sealed class TeleportTrigger : Component
{
    [Setting] public string triggerId = "";
    [Setting] public string destMap = "";

    public string GetTriggerID() => triggerId;

    public string GetDestMap() => destMap;
}
