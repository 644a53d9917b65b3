using InGame.Entity;

namespace Soulfield.Game.World;

/// <summary>
/// What the classes written in a map mean. Tile layers: no class is ground, "Collision" is walls,
/// "GameZone" is a zone whose layer properties are the zone's fields. Objects: "Marker" is a named
/// arrival point; the other classes are components of that name whose fields the object's
/// properties set.
/// </summary>
public static class MapKinds
{
    public const string CollisionLayer = "Collision";
    public const string ZoneLayer = nameof(GameZone);
    public const string Marker = "Marker";

    /// <summary>Object classes that become a component, and whether their shape blocks the character.</summary>
    public static readonly IReadOnlyDictionary<string, (Type component, ColliderKind collider)> Objects =
        new Dictionary<string, (Type, ColliderKind)>(StringComparer.Ordinal)
        {
            [nameof(TeleportTrigger)] = (typeof(TeleportTrigger), ColliderKind.Trigger),
            [nameof(TeleportTriggerWithoutMapMovement)] = (typeof(TeleportTriggerWithoutMapMovement), ColliderKind.Solid),
            [nameof(BossEncounter)] = (typeof(BossEncounter), ColliderKind.Solid),
        };

    public static bool IsKnownLayerClass(string layerClass) =>
        layerClass.Length == 0 || layerClass == CollisionLayer || layerClass == ZoneLayer;

    public static bool IsKnownObjectClass(string objectClass) => objectClass == Marker || Objects.ContainsKey(objectClass);
}

public enum ColliderKind { Trigger, Solid }
