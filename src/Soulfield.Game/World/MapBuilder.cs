using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;

namespace Soulfield.Game.World;

/// <summary>
/// Builds a checked map into the active scene: the "Grid" with its tile layers (walls solid,
/// zones as trigger areas), the markers under "Teleport Destination", one object per placed
/// component and the map's background. Everything is assembled detached and added at the end,
/// so the components' creation sees its fields already set and the whole map in place.
/// </summary>
public static class MapBuilder
{
    /// <summary>Wall and zone cells keep their shape but draw nothing: the editor's marker tiles are for the author.</summary>
    private static readonly Tile SolidCell = new() { name = "solid" };

    public static void Build(GameHost host, MapDefinition definition)
    {
        var map = definition.Map;
        var grid = TiledMapBuilder.BuildGrid(map, definition.Folder);
        var layers = map.AllLayers().OfType<TiledTileLayer>().ToList();
        var built = grid.Children.ToList();
        var objects = new Dictionary<int, Node>();
        var pending = new List<(object target, TiledProperties properties, string where)>();
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Class == MapKinds.CollisionLayer) MakeWalls(built[i]);
            else if (layers[i].Class == MapKinds.ZoneLayer) pending.Add((MakeZone(built[i], grid.GetComponent<Grid>()!), layers[i].Properties, $"zone \"{layers[i].Name}\""));
        }

        var markers = new Node(Character.DestinationGroup);
        var roots = new List<Node> { grid, markers };
        foreach (var layer in map.AllLayers().OfType<TiledObjectLayer>())
        {
            var holder = new Node(layer.Name);
            roots.Add(holder);
            foreach (var o in layer.Objects)
            {
                var node = new Node(o.Name.Length > 0 ? o.Name : o.Class) { Position = new Vector3(TiledMapBuilder.PositionOf(map, o), 0f) };
                objects[o.Id] = node;
                if (o.Class == MapKinds.Marker)
                {
                    markers.AddChild(node);
                    continue;
                }
                var (type, collider) = MapKinds.Objects[o.Class];
                AddCollider(node, map, o, collider);
                pending.Add((node.AddComponent((Component)Activator.CreateInstance(type)!), o.Properties, $"object {o.Id} \"{o.Name}\""));
                holder.AddChild(node);
            }
        }
        if (map.Properties.Count > 0)
        {
            var background = new Node(nameof(BGConfig));
            pending.Add((background.AddComponent<BGConfig>(), map.Properties, "map"));
            roots.Add(background);
        }

        foreach (var (target, properties, where) in pending)
            foreach (var property in properties)
                MapFields.Apply(target, property, id => objects.GetValueOrDefault(id),
                    problem => Platform.Log.Error($"Map \"{definition.Name}\", {where}: {problem}"));
        foreach (var boss in roots.SelectMany(r => r.GetComponentsInChildren<BossEncounter>(includeInactive: true)))
            ShowBoss(boss);
        foreach (var root in roots) host.Scenes.AddRoot(root);
        PlayObjects.EnsureFor(host);
    }

    private static void MakeWalls(Node layerNode)
    {
        var layer = layerNode.GetComponent<TileLayer>()!;
        foreach (var cell in layer.FilledCells().ToList()) layer.SetTile(cell, SolidCell);
        layerNode.AddComponent(new TileCollider { isTrigger = false });
        // Authors hide the logic layers in the editor to see the ground; the walls must stand all the same.
        layerNode.SetActive(true);
    }

    private static GameZone MakeZone(Node layerNode, Grid grid)
    {
        var layer = layerNode.GetComponent<TileLayer>()!;
        var cells = layer.FilledCells().ToList();
        var cell = new Tile { name = layerNode.Name };
        foreach (var c in cells) layer.SetTile(c, cell);
        layerNode.Tag = GameZone.ZoneTag;
        layerNode.AddComponent(new TileCollider { isTrigger = true });
        layerNode.SetActive(true);
        var template = ZoneLook.LabelTemplate();
        layerNode.AddChild(template);
        return layerNode.AddComponent(new GameZone
        {
            matchingTile = cell,
            gridLayout = grid,
            zoneTextTemplate = template,
            zoneColor = ZoneLook.Bands(),
        });
    }

    private static void AddCollider(Node node, TiledMap map, TiledObject o, ColliderKind kind)
    {
        var size = TiledMapBuilder.SizeOf(map, o);
        if (size.X <= 0f || size.Y <= 0f) size = Vector2.One;
        node.AddComponent(new BoxCollider { size = size, isTrigger = kind == ColliderKind.Trigger });
    }

    private static void ShowBoss(BossEncounter encounter)
    {
        if (encounter.boss?.GetSprite() is not { } sprite) return;
        var size = encounter.Node.GetComponent<BoxCollider>()?.size ?? Vector2.One;
        encounter.Node.AddComponent(new Soulfield.Engine.World.SpriteView { sprite = sprite, drawSize = size, sortingOrder = ZoneLook.FigureOrder });
    }
}
