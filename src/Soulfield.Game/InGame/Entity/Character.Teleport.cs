using System.Collections;
using System.Numerics;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;

namespace InGame.Entity;

// A map change: the destination loads in the background, the character (kept across loads)
// arrives at the named marker and the run is saved there.
public sealed partial class Character
{
    public const string DestinationGroup = "Teleport Destination";

    public void Teleport(string destMap, string triggerID)
    {
        if (Host is not { } host) return;
        StartRoutine(ArriveAfterLoad(host.Scenes.LoadAsync(destMap), triggerID));
    }

    private IEnumerable ArriveAfterLoad(AsyncOp load, string triggerID)
    {
        yield return load;
        if (load.Failed) yield break;
        PlaceAt(FindDestination(triggerID));
        SaveCharacterData();
        if (PreferenceKeys.SceneMovementTriggerFallback.Exists()) PreferenceKeys.SceneMovementTriggerFallback.Delete();
    }

    /// <summary>
    /// The marker named <paramref name="triggerID"/>; a missing one (or one left at the origin)
    /// keeps the character where its body stands.
    /// </summary>
    private Vector2 FindDestination(string triggerID)
    {
        var marker = Host?.Scenes.Find(DestinationGroup)?.Children.FirstOrDefault(child => child.Name == triggerID);
        if (marker is not null && marker.Position != Vector3.Zero) return new Vector2(marker.Position.X, marker.Position.Y);
        var body = Node.GetComponent<Body>();
        return body?.Position ?? new Vector2(Node.Position.X, Node.Position.Y);
    }
}
