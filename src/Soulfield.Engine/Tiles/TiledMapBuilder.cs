using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiled;

namespace Soulfield.Engine.Tiles;

/// <summary>
/// Puts a map read by <see cref="TiledReader"/> into the world: one cell is one world unit, the
/// map's bottom-left corner is the world origin and y points up (the editor's y points down).
/// Physics and game components are the caller's: it knows which layers are walls and zones.
/// </summary>
public static class TiledMapBuilder
{
    /// <summary>
    /// A "Grid" object holding one tile layer object per map tile layer, named as in the map and
    /// in the map's drawing order; hidden layers are built switched off and a layer's opacity
    /// becomes its tint's alpha. <paramref name="mapFolder"/> is the map's folder relative to the
    /// content root.
    /// </summary>
    public static Node BuildGrid(TiledMap map, string mapFolder)
    {
        var tiles = TiledTiles.CreateTiles(map, mapFolder, map.TileWidth);
        var grid = new Node("Grid");
        grid.AddComponent<Grid>();
        var order = 0;
        foreach (var layer in map.AllLayers())
        {
            if (layer is not TiledTileLayer tileLayer) continue;
            var node = new Node(layer.Name);
            var target = node.AddComponent(new TileLayer { sortingOrder = order++, color = Color.White.WithAlpha(layer.Opacity) });
            TiledTiles.Fill(target, tileLayer, tiles);
            if (!layer.Visible) node.SetActive(false);
            grid.AddChild(node);
        }
        return grid;
    }

    /// <summary>A point in the editor's pixels as a world position.</summary>
    public static Vector2 ToWorld(TiledMap map, Vector2 pixels) =>
        new(pixels.X / map.TileWidth, map.Height - pixels.Y / map.TileHeight);

    /// <summary>Where an object sits: a point's own position, the centre of a box or ellipse, the first point of a path.</summary>
    public static Vector2 PositionOf(TiledMap map, TiledObject o) => o.Shape switch
    {
        TiledObjectShape.Rectangle or TiledObjectShape.Ellipse => ToWorld(map, new Vector2(o.X + o.Width / 2f, o.Y + o.Height / 2f)),
        _ => ToWorld(map, new Vector2(o.X, o.Y)),
    };

    /// <summary>The size of a box or ellipse object in world units.</summary>
    public static Vector2 SizeOf(TiledMap map, TiledObject o) => new(o.Width / map.TileWidth, o.Height / map.TileHeight);

    /// <summary>A polyline's or polygon's points as world positions.</summary>
    public static List<Vector2> PathOf(TiledMap map, TiledObject o) =>
        o.Points.Select(p => ToWorld(map, new Vector2(o.X + p.X, o.Y + p.Y))).ToList();
}
