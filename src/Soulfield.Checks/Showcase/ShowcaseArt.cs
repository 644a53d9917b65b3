using System.Numerics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;

namespace Soulfield.Checks.Showcase;

/// <summary>The committed art the engine scenes draw: terrain tiles by name and the warrior sprite.</summary>
internal static class ShowcaseArt
{
    public const string TerrainTileset = "art/tiles/terrain.tsj";
    public const string MarkerTileset = "art/tiles/markers.tsj";

    public static readonly Sprite Warrior = new("warrior", "art/sprites/sprites.png", new RectF(0, 64, 64, 64), new Vector2(0.5f, 0f), pixelsPerUnit: 32f);

    /// <summary>Terrain tiles by their tileset name ("grass_01", "water_01", ...); empty (and logged) when the tileset cannot be read.</summary>
    public static Dictionary<string, Tile> Terrain() => Tiles(TerrainTileset);

    /// <summary>The tiles of a committed tileset by their names; empty (and logged) when it cannot be read.</summary>
    public static Dictionary<string, Tile> Tiles(string tileset)
    {
        var map = $$"""{"version":"1.10","orientation":"orthogonal","width":1,"height":1,"tilewidth":32,"tileheight":32,"layers":[],"tilesets":[{"firstgid":1,"source":"{{tileset}}"}]}""";
        try
        {
            var read = TiledReader.Read(map, "terrain", source => File.ReadAllText(Path.Combine(Platform.AppInfo.ContentPath, source)));
            var tiles = TiledTiles.CreateTiles(read, "", pixelsPerUnit: 32f);
            var set = read.Tilesets[0];
            var byName = new Dictionary<string, Tile>(StringComparer.Ordinal);
            foreach (var (gid, tile) in tiles)
            {
                var local = (int)gid - set.FirstGid;
                var name = set.TileProperties.TryGetValue(local, out var props) ? props.GetString("name") : "";
                if (name.Length > 0) byName[name] = tile;
            }
            return byName;
        }
        catch (Exception e) when (e is TiledFormatException or IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Could not read the tiles of {tileset}: {e.Message}");
            return new Dictionary<string, Tile>();
        }
    }
}
