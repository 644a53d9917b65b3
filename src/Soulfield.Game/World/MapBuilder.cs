using System.Numerics;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;

namespace Soulfield.Game.World;

/// <summary>
/// Builds a checked map into the active scene: the "Grid" with its tile layers (walls solid,
/// zones as trigger areas), the markers under "Teleport Destination", one object per placed
/// component and the map's background. Everything is assembled detached (<see cref="Assemble"/>)
/// and added at the end (<see cref="AssembledMap.Attach"/>), so the components' creation sees its
/// fields already set and the whole map in place.
/// </summary>
public static class MapBuilder
{
    /// <summary>Wall and zone cells keep their shape but draw nothing: the editor's marker tiles are for the author.</summary>
    private static readonly Tile SolidCell = new() { name = "solid" };

    /// <summary>
    /// The map's objects, detached: every field that names another object, a page, a path or a
    /// picture is still to be set, since the pages belong to the run's interface.
    /// </summary>
    public static AssembledMap Assemble(MapDefinition definition)
    {
        var map = definition.Map;
        var grid = TiledMapBuilder.BuildGrid(map, definition.Folder);
        // The camera shows the map and never the void past its edges.
        grid.AddComponent(new ViewBounds { area = new RectF(0f, 0f, map.Width, map.Height) });
        var layers = map.AllLayers().OfType<TiledTileLayer>().ToList();
        var built = grid.Children.ToList();
        var named = new Dictionary<string, Node>(StringComparer.Ordinal);
        var pending = new List<(object target, string field, TiledProperty property, string where)>();
        var tint = ZoneTint(map, definition.Folder);
        for (var i = 0; i < layers.Count; i++)
        {
            named.TryAdd(layers[i].Name, built[i]);
            var component = MapKinds.LayerComponent(layers[i]);
            if (component == MapKinds.CollisionLayer) MakeWalls(built[i]);
            else if (component == MapKinds.ZoneLayer)
            {
                var zone = MakeZone(built[i], grid.GetComponent<Grid>()!, tint);
                pending.AddRange(MapKinds.LayerFields(layers[i]).Select(p => ((object)zone, p.Name, p, $"zone \"{layers[i].Name}\"")));
            }
        }

        var objectBuilder = new MapObjectBuilder(map, Platform.AppInfo.ContentPath);
        var markers = new Node(Character.DestinationGroup);
        var roots = new List<Node> { grid, markers };
        var objects = new Dictionary<int, Node>();
        var paths = new Dictionary<int, TiledObject>();
        var defaultPages = new List<(Component target, string field, string page)>();
        foreach (var layer in map.AllLayers().OfType<TiledObjectLayer>())
        {
            var holder = new Node(layer.Name);
            roots.Add(holder);
            named.TryAdd(layer.Name, holder);
            foreach (var o in layer.Objects)
            {
                if (o.Class == MapKinds.NpcPath)
                {
                    paths[o.Id] = o;
                    continue;
                }
                if (o.Class == MapKinds.Marker)
                {
                    var marker = new Node(o.Name) { Position = new Vector3(TiledMapBuilder.PositionOf(map, o), 0f) };
                    objects[o.Id] = marker;
                    named.TryAdd(o.Name, marker);
                    markers.AddChild(marker);
                    continue;
                }
                var kind = MapKinds.Objects[o.Class];
                var node = objectBuilder.Build(o, kind, pending, $"object {o.Id} \"{o.Name}\"", out var component);
                objects[o.Id] = node;
                named.TryAdd(o.Name, node);
                if (kind.defaultPage is { } page && !o.Properties.Any(p => p.Name == page.field))
                    defaultPages.Add((component, page.field, page.page));
                holder.AddChild(node);
            }
        }
        if (map.Properties.Count > 0)
        {
            var background = new Node(nameof(BGConfig));
            var config = background.AddComponent<BGConfig>();
            pending.AddRange(map.Properties.Select(p => ((object)config, p.Name, p, "map")));
            roots.Add(background);
        }

        return new AssembledMap(definition, roots, objects, named, paths, objectBuilder, defaultPages, pending);
    }

    private static void MakeWalls(Node layerNode)
    {
        var layer = layerNode.GetComponent<TileLayer>()!;
        foreach (var cell in layer.FilledCells().ToList()) layer.SetTile(cell, SolidCell);
        layerNode.AddComponent(new TileCollider { isTrigger = false });
        // Authors hide the logic layers in the editor to see the ground; the walls must stand all the same.
        layerNode.SetActive(true);
    }

    /// <summary>
    /// The plain white tile of the map's marker set: zone cells draw it in the colour of their level
    /// band. A map without it (an older tileset) shows its zones untinted.
    /// </summary>
    private static Sprite? ZoneTint(TiledMap map, string folder)
    {
        foreach (var set in map.Tilesets)
            foreach (var (id, properties) in set.TileProperties)
                if (properties.GetString("name") == ZoneLook.TintTile)
                    return TiledTiles.CreateTiles(map, folder, map.TileWidth).GetValueOrDefault((uint)(set.FirstGid + id))?.sprite;
        return null;
    }

    private static GameZone MakeZone(Node layerNode, Grid grid, Sprite? tint)
    {
        var layer = layerNode.GetComponent<TileLayer>()!;
        var cells = layer.FilledCells().ToList();
        var cell = new Tile { name = layerNode.Name, sprite = tint };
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
}
