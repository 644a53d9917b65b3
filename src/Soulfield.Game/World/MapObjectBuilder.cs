using System.Numerics;
using InGame.Entity;
using InGame.Entity.NPC;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;

namespace Soulfield.Game.World;

/// <summary>
/// One placed object of a checked map as a node: its collider and tag, its component with the
/// conditions and actions written beside it, and its look. Fields are gathered here and set by
/// the map builder once every object of the map exists, so references find their targets.
/// </summary>
public sealed class MapObjectBuilder(TiledMap map, string contentRoot)
{
    private Dictionary<string, Sprite>? objectSprites;

    public Node Build(TiledObject o, ObjectKind kind, List<(object target, string field, TiledProperty property, string where)> pending, string where, out Component component)
    {
        var node = new Node(o.Name.Length > 0 ? o.Name : o.Class) { Position = new Vector3(TiledMapBuilder.PositionOf(map, o), 0f) };
        if (kind.tag is not null) node.Tag = kind.tag;
        var size = TiledMapBuilder.SizeOf(map, o);
        if (size.X <= 0f || size.Y <= 0f) size = Vector2.One;
        // People walk through physics so walls and the character stop them rather than being walked through.
        if (MapKinds.IsNpc(kind.component)) node.AddComponent<Body>();
        if (kind.collider != ColliderKind.None) node.AddComponent(new BoxCollider { size = size, isTrigger = kind.collider == ColliderKind.Trigger });
        component = node.AddComponent((Component)Activator.CreateInstance(kind.component)!);
        // The follower's own place is the character's; its look floats beside it on a child of its own.
        var look = node;
        if (component is CharacterFollower)
        {
            look = node.AddChild(new Node("Look") { LocalPosition = new Vector3(MapKinds.CompanionOffset, 0f) });
            size /= 2f;
        }
        var extras = new Dictionary<string, Component>(StringComparer.Ordinal);
        foreach (var property in o.Properties)
        {
            if (property.Name == MapKinds.FigureProperty) AddFigure(look, (string)property.Value, where);
            else if (property.Name == MapKinds.SpriteProperty) AddSprite(look, (string)property.Value, size, o.Properties.GetBool(MapKinds.GroundProperty), where);
            else if (property.Name == MapKinds.GroundProperty) continue;
            else if (MapKinds.IsExtra(property.Name, out var extra, out var field))
            {
                if (!extras.TryGetValue(extra, out var target))
                    extras[extra] = target = node.AddComponent((Component)Activator.CreateInstance(MapKinds.Extras[extra])!);
                pending.Add((target, field, property, where));
            }
            else pending.Add((component, property.Name, property, where));
        }
        // Hidden in the editor: waits for an altar or an area to switch it on.
        if (!o.Visible) node.SetActive(false);
        return node;
    }

    /// <summary>The route of an <see cref="MapKinds.NpcPath"/>: a timed walk to each point at its pace, and its pause there; a polygon walks back to its first point.</summary>
    public List<AbstractPathElement> Path(TiledObject path)
    {
        var points = TiledMapBuilder.PathOf(map, path);
        if (path.Shape == TiledObjectShape.Polygon && points.Count > 1) points.Add(points[0]);
        var speed = path.Properties.GetFloat(MapKinds.PathSpeed, 1f);
        var wait = path.Properties.GetFloat(MapKinds.PathWait);
        var steps = new List<AbstractPathElement>();
        for (var i = 0; i < points.Count; i++)
        {
            var distance = i == 0 ? 0f : Vector2.Distance(points[i - 1], points[i]);
            steps.Add(new MoveToPositionElement { position = new Vector3(points[i], 0f), time = distance / speed });
            if (wait > 0f) steps.Add(new WaitElement { time = wait });
        }
        return steps;
    }

    private void AddFigure(Node node, string figure, string where)
    {
        var controller = FigureAnimation.Build(contentRoot, figure);
        if (controller is null || controller.states.All(s => s.frames.Count == 0))
        {
            Platform.Log.Error($"Map {where}: no figure \"{figure}\" in {SpriteAtlas.Figures}; drawn without one");
            return;
        }
        node.AddComponent(new SpriteView { drawSize = CharacterRig.FigureSize, sortingOrder = ZoneLook.FigureOrder, sortByFeet = true });
        node.AddComponent(new Animator { controller = controller }).SetBool(AbstractNPC.IsIdleParameter, true);
    }

    /// <summary>Upright pictures stand in front of the figures higher up; one lying on the ground draws under them all, above the tiles.</summary>
    private void AddSprite(Node node, string name, Vector2 size, bool onGround, string where)
    {
        objectSprites ??= SpriteAtlas.Read(contentRoot, SpriteAtlas.Objects, _ => true, 64f, "Object") ?? new();
        if (!objectSprites.TryGetValue(name, out var sprite))
        {
            Platform.Log.Error($"Map {where}: no picture \"{name}\" in {SpriteAtlas.Objects}; drawn without one");
            return;
        }
        node.AddComponent(new SpriteView { sprite = sprite, drawSize = size, sortingOrder = onGround ? ZoneLook.GroundOrder : ZoneLook.FigureOrder, sortByFeet = !onGround });
    }
}
