using System.Numerics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiled;

namespace Soulfield.Engine.Tiles;

/// <summary>Turns the reader's tilesets and tile layers into tile assets and filled layers.</summary>
public static class TiledTiles
{
    /// <summary>
    /// One tile asset per tile of every tileset, by global id, each a sprite cut from the atlas.
    /// <paramref name="mapFolder"/> is the map's folder relative to the content root, so the
    /// textures get content-relative paths.
    /// </summary>
    public static Dictionary<uint, Tile> CreateTiles(TiledMap map, string mapFolder, float pixelsPerUnit)
    {
        var result = new Dictionary<uint, Tile>();
        foreach (var set in map.Tilesets)
        {
            if (set.Columns <= 0 || set.Image.Length == 0) continue;
            var texture = Path.GetRelativePath(".", Path.Combine(mapFolder, set.Image)).Replace('\\', '/');
            for (var i = 0; i < set.TileCount; i++)
            {
                var col = i % set.Columns;
                var row = i / set.Columns;
                var x = set.Margin + col * (set.TileWidth + set.Spacing);
                var top = set.Margin + row * (set.TileHeight + set.Spacing);
                // Sprite rectangles count y up from the texture's bottom. Half a texel comes off each
                // edge: smooth scaling would otherwise blend in the neighbouring tile of the atlas
                // and draw a seam between cells.
                var pixels = new RectF(x + 0.5f, set.ImageHeight - top - set.TileHeight + 0.5f, set.TileWidth - 1f, set.TileHeight - 1f);
                var gid = (uint)(set.FirstGid + i);
                result[gid] = new Tile { name = $"{set.Name}_{i}", sprite = new Sprite($"{set.Name}_{i}", texture, pixels, Vector2.Zero, pixelsPerUnit) };
            }
        }
        return result;
    }

    /// <summary>Fills <paramref name="target"/> from a map layer; the map's top row becomes the highest cell row, so y points up.</summary>
    public static void Fill(TileLayer target, TiledTileLayer layer, IReadOnlyDictionary<uint, Tile> tiles)
    {
        for (var row = 0; row < layer.Height; row++)
            for (var x = 0; x < layer.Width; x++)
            {
                var gid = layer.GidAt(x, row);
                if (gid != 0 && tiles.TryGetValue(gid, out var tile)) target.SetTile(new Cell(x, layer.Height - 1 - row), tile);
            }
    }
}
