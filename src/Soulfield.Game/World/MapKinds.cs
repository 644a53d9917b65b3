using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.Entity.Signposts;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.World;

/// <summary>
/// What the classes written in a map mean. Tile layers name their component with the text property
/// "component" (or the layer class): none is ground, "Collision" is walls, "GameZone" is a zone
/// whose other layer properties are the zone's fields. Objects: "Marker" is a named
/// arrival point, "NPCPath" a polyline an NPC walks; the other classes are components of that name
/// whose fields the object's properties set. A property written "Kind.field" adds a condition or
/// action of that kind to the same object, since an editor object carries only one class.
/// </summary>
public static class MapKinds
{
    public const string CollisionLayer = "Collision";
    public const string ZoneLayer = nameof(GameZone);
    public const string Marker = "Marker";
    public const string NpcPath = "NPCPath";

    /// <summary>
    /// The layer property that names a tile layer's component. The layer class field came with a
    /// newer editor and an older one drops it on save; custom properties survive every version.
    /// </summary>
    public const string ComponentProperty = "component";

    /// <summary>The look of an object: a figure of the character atlas that walks, or a still picture of the sprite atlas.</summary>
    public const string FigureProperty = "figure";
    public const string SpriteProperty = "sprite";

    /// <summary>
    /// A bool: the picture lies on the ground (a pool, a rug), so it is drawn under every figure
    /// instead of in front of those standing higher up, and never covers the character on it.
    /// </summary>
    public const string GroundProperty = "ground";

    /// <summary>Where a companion's picture floats from the character it follows, in cells: beside the shoulder, not on the figure.</summary>
    public static readonly System.Numerics.Vector2 CompanionOffset = new(0.55f, 0.6f);

    /// <summary>A path's pace in cells per second and the pause at each of its points.</summary>
    public const string PathSpeed = "speed";
    public const string PathWait = "wait";

    /// <summary>Object classes that become a component: whether their shape blocks the character, their tag, and the page they show unless told otherwise.</summary>
    public static readonly IReadOnlyDictionary<string, ObjectKind> Objects =
        new Dictionary<string, ObjectKind>(StringComparer.Ordinal)
        {
            [nameof(TeleportTrigger)] = new(typeof(TeleportTrigger), ColliderKind.Trigger),
            [nameof(TeleportTriggerWithoutMapMovement)] = new(typeof(TeleportTriggerWithoutMapMovement), ColliderKind.Solid),
            [nameof(BossEncounter)] = new(typeof(BossEncounter), ColliderKind.Solid),
            [nameof(BasicNPC)] = new(typeof(BasicNPC), ColliderKind.Solid, Character.NpcTag),
            [nameof(TempTextNPC)] = new(typeof(TempTextNPC), ColliderKind.Solid, Character.NpcTag, (nameof(TempTextNPC.modal), MapPages.Text)),
            [nameof(Merchant)] = new(typeof(Merchant), ColliderKind.Solid, Character.NpcTag, (nameof(Merchant.itemCraftModal), MapPages.Craft)),
            [nameof(Signpost)] = new(typeof(Signpost), ColliderKind.Trigger, Character.SignpostTag),
            [nameof(SimpleSignpost)] = new(typeof(SimpleSignpost), ColliderKind.Trigger, Character.SignpostTag, (nameof(SimpleSignpost.modal), MapPages.Text)),
            [nameof(Altar)] = new(typeof(Altar), ColliderKind.Trigger, Character.SignpostTag, (nameof(Altar.modal), MapPages.Altar)),
            [nameof(ItemThrowTrigger)] = new(typeof(ItemThrowTrigger), ColliderKind.Trigger, Character.ItemThrowTriggerTag),
            // Untagged: the character's contacts pass it by; the field's bosses name it among their kill callbacks.
            [nameof(FairyFieldCustomTeleport)] = new(typeof(FairyFieldCustomTeleport), ColliderKind.Trigger),
            // A companion keeps to the character's side; a shape of its own would only brush past the character's.
            [nameof(CharacterFollower)] = new(typeof(CharacterFollower), ColliderKind.None),
        };

    /// <summary>Conditions and actions a component object may carry besides its class, in the order of their first property.</summary>
    public static readonly IReadOnlyDictionary<string, Type> Extras = new[]
    {
        typeof(CharacterLevelCondition), typeof(CharacterEquipmentCondition),
        typeof(SetActiveObjectAction), typeof(InstantEncounterBossAction), typeof(InstantConvertItemAction),
    }.ToDictionary(t => t.Name, StringComparer.Ordinal);

    /// <summary>
    /// Fields whose value only the map can give. A fresh altar invents a new ID on every load, which
    /// would forget its sacrifice; a blank one would share its flag with every other blank area.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> RequiredFields = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [nameof(Altar)] = nameof(Altar.triggerID),
        [nameof(ItemThrowTrigger)] = nameof(ItemThrowTrigger.triggerID),
    };

    public static bool IsKnownLayerComponent(string component) =>
        component.Length == 0 || component == CollisionLayer || component == ZoneLayer;

    /// <summary>The component a layer names: its "component" property, or its class when it has none.</summary>
    public static string LayerComponent(TiledLayer layer) =>
        layer.Properties.Find(ComponentProperty) is { Value: string component } ? component.Trim() : layer.Class;

    /// <summary>The layer's properties that set its component's fields: all but the one naming the component.</summary>
    public static IEnumerable<TiledProperty> LayerFields(TiledLayer layer) =>
        layer.Properties.Where(p => p.Name != ComponentProperty);

    public static bool IsNpc(Type component) => typeof(AbstractNPC).IsAssignableFrom(component);

    /// <summary>Splits "Kind.field" into its parts; false for a plain field name.</summary>
    public static bool IsExtra(string propertyName, out string kind, out string field)
    {
        var dot = propertyName.IndexOf('.');
        kind = dot > 0 ? propertyName[..dot] : "";
        field = dot > 0 ? propertyName[(dot + 1)..] : propertyName;
        return dot > 0;
    }
}

public enum ColliderKind { Trigger, Solid, None }

/// <param name="defaultPage">The page field the loader fills with one of the interface's pages when the map names none.</param>
public sealed record ObjectKind(Type component, ColliderKind collider, string? tag = null, (string field, string page)? defaultPage = null);
