using System.Numerics;
using System.Text.Json;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Tiled;

/// <summary>
/// Reads finite orthogonal maps (.tmj) and their external tilesets (.tsj). Anything the game cannot
/// use (infinite maps, other orientations, zstd data, unknown format versions) fails with a
/// <see cref="TiledFormatException"/> naming the file and the reason.
/// </summary>
public static class TiledReader
{
    public static TiledMap ReadFile(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        return Read(ReadText(path), Path.GetFileName(path), source => ReadText(Path.Combine(folder, source)));
    }

    /// <param name="readTileset">Gives the text of an external tileset by the path the map names it with.</param>
    public static TiledMap Read(string json, string file, Func<string, string> readTileset)
    {
        using var doc = Parse(json, file);
        var root = doc.RootElement;
        TiledJson.CheckVersion(root, file);
        if (root.Bool("infinite"))
            throw new TiledFormatException($"{file}: infinite maps are not supported; switch the map to a fixed size");
        var orientation = root.Str("orientation", "orthogonal");
        if (orientation != "orthogonal")
            throw new TiledFormatException($"{file}: {orientation} maps are not supported, only orthogonal ones");

        var tilesets = new List<TiledTileset>();
        if (root.TryGetProperty("tilesets", out var sets))
            foreach (var entry in sets.EnumerateArray())
                tilesets.Add(ReadTilesetEntry(entry, file, readTileset));

        return new TiledMap
        {
            Width = root.Int("width"),
            Height = root.Int("height"),
            TileWidth = root.Int("tilewidth"),
            TileHeight = root.Int("tileheight"),
            Class = root.Str("class"),
            Tilesets = tilesets.OrderBy(t => t.FirstGid).ToList(),
            Layers = ReadLayers(root, file),
            Properties = TiledPropertyReader.Read(root, file),
        };
    }

    private static string ReadText(string path) =>
        LimitedFile.TryReadAllText(path, LimitedFile.ContentLimit, out var text, out var problem)
            ? text
            : throw new TiledFormatException($"{Path.GetFileName(path)}: {problem}");

    private static JsonDocument Parse(string json, string file)
    {
        try { return JsonDocument.Parse(json); }
        catch (JsonException e) { throw new TiledFormatException($"{file}: not valid JSON ({e.Message})", e); }
    }

    private static TiledTileset ReadTilesetEntry(JsonElement entry, string file, Func<string, string> readTileset)
    {
        var firstGid = entry.Int("firstgid");
        var source = entry.Str("source");
        if (source.Length == 0) return ReadTileset(entry, firstGid, "", "", $"{file}, embedded tileset");
        if (!source.EndsWith(".tsj", StringComparison.OrdinalIgnoreCase) && !source.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            throw new TiledFormatException($"{file}: tileset \"{source}\" is not a JSON tileset (.tsj)");
        using var doc = Parse(readTileset(source), source);
        TiledJson.CheckVersion(doc.RootElement, source);
        var folder = Path.GetDirectoryName(source) ?? "";
        return ReadTileset(doc.RootElement, firstGid, source, folder, source);
    }

    private static TiledTileset ReadTileset(JsonElement e, int firstGid, string source, string folder, string where)
    {
        var tiles = new Dictionary<int, TiledProperties>();
        if (e.TryGetProperty("tiles", out var list))
            foreach (var tile in list.EnumerateArray())
            {
                var props = TiledPropertyReader.Read(tile, $"{where}, tile {tile.Int("id")}");
                if (props.Count > 0) tiles[tile.Int("id")] = props;
            }
        var image = e.Str("image");
        return new TiledTileset
        {
            FirstGid = firstGid,
            Source = source,
            Name = e.Str("name"),
            TileWidth = e.Int("tilewidth"),
            TileHeight = e.Int("tileheight"),
            TileCount = e.Int("tilecount"),
            Columns = e.Int("columns"),
            Margin = e.Int("margin"),
            Spacing = e.Int("spacing"),
            // Image paths are relative to the tileset file; keep them relative to the map instead.
            Image = image.Length == 0 ? "" : Path.Combine(folder, image).Replace('\\', '/'),
            ImageWidth = e.Int("imagewidth"),
            ImageHeight = e.Int("imageheight"),
            Properties = TiledPropertyReader.Read(e, where),
            TileProperties = tiles,
        };
    }

    private static List<TiledLayer> ReadLayers(JsonElement owner, string file)
    {
        var layers = new List<TiledLayer>();
        if (!owner.TryGetProperty("layers", out var list)) return layers;
        foreach (var l in list.EnumerateArray())
        {
            var where = $"{file}, layer \"{l.Str("name")}\"";
            var type = l.Str("type");
            layers.Add(type switch
            {
                "tilelayer" => ReadTileLayer(l, where),
                "objectgroup" => new TiledObjectLayer { Objects = ReadObjects(l, where) }.WithCommon(l, where),
                "group" => new TiledGroupLayer { Layers = ReadLayers(l, file) }.WithCommon(l, where),
                // Image layers carry no rules; keep the drawing order by reading them as empty groups.
                "imagelayer" => new TiledGroupLayer().WithCommon(l, where),
                _ => throw new TiledFormatException($"{where}: unknown layer type \"{type}\""),
            });
        }
        return layers;
    }

    private static TiledLayer ReadTileLayer(JsonElement l, string where)
    {
        var width = l.Int("width");
        var height = l.Int("height");
        if (l.Str("encoding", "csv") is not ("csv" or "base64"))
            throw new TiledFormatException($"{where}: unknown encoding \"{l.Str("encoding")}\"");
        return new TiledTileLayer { Width = width, Height = height, Gids = TiledLayerData.Decode(l, width * height, where) }
            .WithCommon(l, where);
    }

    private static T WithCommon<T>(this T layer, JsonElement l, string where) where T : TiledLayer
    {
        layer.Id = l.Int("id");
        layer.Name = l.Str("name");
        layer.Class = l.Str("class");
        layer.Visible = l.Bool("visible", true);
        layer.Opacity = l.Float("opacity", 1f);
        layer.OffsetX = l.Float("offsetx");
        layer.OffsetY = l.Float("offsety");
        layer.Properties = TiledPropertyReader.Read(l, where);
        return layer;
    }

    private static List<TiledObject> ReadObjects(JsonElement layer, string where)
    {
        var objects = new List<TiledObject>();
        if (!layer.TryGetProperty("objects", out var list)) return objects;
        foreach (var o in list.EnumerateArray())
        {
            var at = $"{where}, object {o.Int("id")}";
            var (shape, points) = ReadShape(o);
            objects.Add(new TiledObject
            {
                Id = o.Int("id"),
                Name = o.Str("name"),
                Class = o.Has("class") ? o.Str("class") : o.Str("type"),
                Shape = shape,
                Points = points,
                X = o.Float("x"),
                Y = o.Float("y"),
                Width = o.Float("width"),
                Height = o.Float("height"),
                Rotation = o.Float("rotation"),
                Visible = o.Bool("visible", true),
                Gid = (uint)o.Int("gid") & TiledLayerData.FlipMask,
                Properties = TiledPropertyReader.Read(o, at),
            });
        }
        return objects;
    }

    private static (TiledObjectShape, IReadOnlyList<Vector2>) ReadShape(JsonElement o)
    {
        if (o.Bool("point")) return (TiledObjectShape.Point, Array.Empty<Vector2>());
        if (o.Bool("ellipse")) return (TiledObjectShape.Ellipse, Array.Empty<Vector2>());
        if (o.TryGetProperty("polyline", out var line)) return (TiledObjectShape.Polyline, ReadPoints(line));
        if (o.TryGetProperty("polygon", out var poly)) return (TiledObjectShape.Polygon, ReadPoints(poly));
        if (o.Has("text")) return (TiledObjectShape.Text, Array.Empty<Vector2>());
        if (o.Has("gid")) return (TiledObjectShape.Tile, Array.Empty<Vector2>());
        return (TiledObjectShape.Rectangle, Array.Empty<Vector2>());
    }

    private static Vector2[] ReadPoints(JsonElement list) =>
        list.EnumerateArray().Select(p => new Vector2(p.Float("x"), p.Float("y"))).ToArray();
}
