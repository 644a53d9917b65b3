/*
 * Loads a map and its tilesets from JSON into plain objects that TiledMapBuilder and TiledTiles
 * can turn into world nodes. ReadFile adds disk access and the folder check, then hands the text
 * to Read together with a callback that loads external tilesets. Read wraps ReadMap, which checks
 * version and orientation, then reads tilesets, layers and properties. A location text travels
 * down through the calls and grows on the way, so that an error can name the layer, object or
 * tile. The class keeps no state between calls; the parsed JSON lives only while it is being read.
 */
using System.Numerics;
using System.Text.Json;
using Soulfield.Engine.Storage;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tiled;

/// <summary>
/// Reads finite orthogonal maps (.tmj) and their external tilesets (.tsj). Anything the game cannot
/// use (infinite maps, other orientations, zstd data, unknown format versions, values of the wrong
/// JSON kind) fails with a <see cref="TiledFormatException"/> naming the file and the reason, and
/// only with that: a damaged map must be refused alone, never take the game down.
/// </summary>
public static class TiledReader
{
    /// <summary>The most cells a layer may have: 4096 × 4096, far past any map the game draws.</summary>
    public const long MaxCells = 4096L * 4096L;

    /// <summary>The most tiles one tileset may declare; the game's own have a few hundred.</summary>
    public const int MaxTilesPerSet = 1 << 20;

    /// <param name="containingFolder">
    /// When given, the tilesets and pictures the map names must lie inside it: a map is content,
    /// and content does not reach into the rest of the disk.
    /// </param>
    public static TiledMap ReadFile(string path, string? containingFolder = null)
    {
        // Tileset and picture paths are resolved against the map's own folder, not the process's
        // current directory.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? "";
        var file = Path.GetFileName(path);
        var map = Read(ReadText(path), file, source =>
        {
            // GetFullPath resolves any ".." before the check, and Combine returns a rooted source
            // unchanged, so the check sees the path that will really be opened. It has to come
            // before ReadText, or an outside file would already have been read.
            var full = Path.GetFullPath(Path.Combine(folder, source));
            RequireInside(containingFolder, full, $"{file}: tileset {LogText.Quote(source)}");
            return ReadText(full);
        });
        // Pictures can be checked only now, since their names come from the tilesets. ReadTileset
        // has already made them relative to the map, so the same folder serves as base. Sets
        // without a picture are skipped, as an empty name would resolve to the folder itself.
        foreach (var set in map.Tilesets.Where(t => t.Image.Length > 0))
            RequireInside(containingFolder, Path.GetFullPath(Path.Combine(folder, set.Image)), $"{file}: tileset picture {LogText.Quote(set.Image)}");
        return map;
    }

    /// <param name="readTileset">Gives the text of an external tileset by the path the map names it with.</param>
    public static TiledMap Read(string json, string file, Func<string, string> readTileset)
    {
        try
        {
            return ReadMap(json, file, readTileset);
        }
        catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or FormatException or OverflowException
            or ArgumentException or IndexOutOfRangeException or InvalidCastException)
        {
            // Every kind check should come first; this is the net for the one that was missed.
            throw new TiledFormatException($"{file}: the map is malformed ({e.GetType().Name}: {e.Message})", e);
        }
    }

    private static TiledMap ReadMap(string json, string file, Func<string, string> readTileset)
    {
        // Elements cannot be used once their document is disposed, so everything returned from
        // here must be copied out first. That is why lists are built with ToList and not left as
        // lazy queries.
        using var doc = Parse(json, file);
        var root = doc.RootElement;
        TiledJson.CheckVersion(root, file);
        if (root.Bool("infinite"))
            throw new TiledFormatException($"{file}: infinite maps are not supported; switch the map to a fixed size");
        var orientation = root.Str("orientation", "orthogonal");
        if (orientation != "orthogonal")
            throw new TiledFormatException($"{file}: orientation {LogText.Quote(orientation, 40)} is not supported, only orthogonal maps");

        var tilesets = root.Objects("tilesets", file).Select(entry => ReadTilesetEntry(entry, file, readTileset)).ToList();
        // Tilesets end up in ascending order of first id, whatever their order in the map.
        // TiledTiles.CreateTiles depends on it when id ranges overlap, because it lets the later
        // set overwrite: with sets starting at 1 and 257, id 257 belongs to the second if that set
        // yields a tile for it.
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

    /// <summary>
    /// The message carries the bare file name, not the full path on disk.
    /// </summary>
    private static string ReadText(string path) =>
        LimitedFile.TryReadAllText(path, LimitedFile.ContentLimit, out var text, out var problem)
            ? text
            : throw new TiledFormatException($"{Path.GetFileName(path)}: {problem}");

    /// <summary>
    /// The caller must pass a path already made absolute, since ".." is not resolved here. A null
    /// folder switches the check off.
    /// </summary>
    private static void RequireInside(string? folder, string fullPath, string what)
    {
        if (folder is null) return;
        // The closing separator keeps a sibling with the same beginning out: without it
        // "/content-old/a.tsj" would count as inside "/content".
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        if (!fullPath.StartsWith(root, StringComparison.Ordinal))
            throw new TiledFormatException($"{what} lies outside the content folder");
    }

    /// <summary>
    /// On success the caller owns the document and must dispose it; on failure nothing is left
    /// open.
    /// </summary>
    private static JsonDocument Parse(string json, string file)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new TiledFormatException($"{file}: not valid JSON ({e.Message})", e); }
        if (doc.RootElement.ValueKind == JsonValueKind.Object) return doc;
        // The kind is taken before Dispose, because the root element is unreadable afterwards.
        var kind = TiledJson.Kind(doc.RootElement);
        doc.Dispose();
        throw new TiledFormatException($"{file}: the file holds {kind}, not a map's object");
    }

    /// <summary>
    /// The first id always comes from the map's entry, even for an external tileset, as it is the
    /// map that assigns the id ranges. An entry without a source is itself the tileset, and its
    /// empty folder leaves the picture path relative to the map.
    /// </summary>
    private static TiledTileset ReadTilesetEntry(JsonElement entry, string file, Func<string, string> readTileset)
    {
        var firstGid = entry.Int("firstgid");
        var source = entry.Str("source");
        if (source.Length == 0) return ReadTileset(entry, firstGid, "", "", $"{file}, embedded tileset");
        if (!source.EndsWith(".tsj", StringComparison.OrdinalIgnoreCase) && !source.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
            throw new TiledFormatException($"{file}: tileset {LogText.Quote(source)} is not a JSON tileset (.tsj)");
        using var doc = Parse(readTileset(source), source);
        TiledJson.CheckVersion(doc.RootElement, source);
        // For "sets/town.tsj" this gives "sets", so a picture "town.png" becomes "sets/town.png"
        // as seen from the map.
        var folder = Path.GetDirectoryName(source) ?? "";
        return ReadTileset(doc.RootElement, firstGid, source, folder, source);
    }

    private static TiledTileset ReadTileset(JsonElement e, int firstGid, string source, string folder, string where)
    {
        var tiles = new Dictionary<int, TiledProperties>();
        foreach (var tile in e.Objects("tiles", where))
        {
            var props = TiledPropertyReader.Read(tile, $"{where}, tile {tile.Int("id")}");
            // Tiles without properties get no entry. If an id is listed twice, the last one with
            // properties wins.
            if (props.Count > 0) tiles[tile.Int("id")] = props;
        }
        var tileCount = e.Int("tilecount");
        // CreateTiles makes one tile asset per declared tile, so this number decides how much
        // memory a few bytes of JSON can claim.
        if (tileCount is < 0 or > MaxTilesPerSet)
            throw new TiledFormatException($"{where}: {tileCount} tiles is not a tile count (0 to {MaxTilesPerSet})");
        var image = e.Str("image");
        return new TiledTileset
        {
            FirstGid = firstGid,
            Source = source,
            Name = e.Str("name"),
            TileWidth = e.Int("tilewidth"),
            TileHeight = e.Int("tileheight"),
            TileCount = tileCount,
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

    /// <summary>
    /// Layers keep their order in the file. Groups recurse with the file name alone, so an error
    /// names the innermost layer and not the groups around it. The depth is bounded by
    /// JsonDocument's default nesting limit, beyond which Parse already fails.
    /// </summary>
    private static List<TiledLayer> ReadLayers(JsonElement owner, string file)
    {
        var layers = new List<TiledLayer>();
        foreach (var l in owner.Objects("layers", file))
        {
            var where = $"{file}, layer {LogText.Quote(l.Str("name"), 60)}";
            var type = l.Str("type");
            layers.Add(type switch
            {
                "tilelayer" => ReadTileLayer(l, where),
                "objectgroup" => new TiledObjectLayer { Objects = ReadObjects(l, where) }.WithCommon(l, where),
                "group" => new TiledGroupLayer { Layers = ReadLayers(l, file) }.WithCommon(l, where),
                // Image layers carry no rules; keep the drawing order by reading them as empty groups.
                "imagelayer" => new TiledGroupLayer().WithCommon(l, where),
                _ => throw new TiledFormatException($"{where}: unknown layer type {LogText.Quote(type, 40)}"),
            });
        }
        return layers;
    }

    private static TiledLayer ReadTileLayer(JsonElement l, string where)
    {
        var width = l.Int("width");
        var height = l.Int("height");
        // Multiplied as long, because 65536 × 65536 would wrap to 0 as int and pass the limit.
        // Each side is tested for a negative value as well, since -2 × -3 gives a harmless-looking
        // 6. After the check the cast to int below loses nothing.
        var cells = (long)width * height;
        if (width < 0 || height < 0 || cells > MaxCells)
            throw new TiledFormatException(FormattableString.Invariant($"{where}: {width} × {height} cells is not a layer size (at most {MaxCells:N0} cells)"));
        if (l.Str("encoding", "csv") is not ("csv" or "base64"))
            throw new TiledFormatException($"{where}: unknown encoding {LogText.Quote(l.Str("encoding"), 40)}");
        // GidAt indexes by row * Width + x, so Gids has to match these dimensions; the decoder is
        // told the cell count for that reason.
        return new TiledTileLayer { Width = width, Height = height, Gids = TiledLayerData.Decode(l, (int)cells, where) }
            .WithCommon(l, where);
    }

    /// <summary>
    /// Fills in what all layer kinds share and returns the same object, keeping its concrete type.
    /// </summary>
    private static T WithCommon<T>(this T layer, JsonElement l, string where) where T : TiledLayer
    {
        layer.Id = l.Int("id");
        layer.Name = l.Str("name");
        layer.Class = l.Str("class");
        // Visibility and opacity default to shown and opaque. BuildGrid turns them into the node's
        // active state and the tint's alpha, so a default of false or 0 would make layers vanish.
        layer.Visible = l.Bool("visible", true);
        layer.Opacity = l.Float("opacity", where, 1f);
        layer.OffsetX = l.Float("offsetx", where);
        layer.OffsetY = l.Float("offsety", where);
        layer.Properties = TiledPropertyReader.Read(l, where);
        return layer;
    }

    private static List<TiledObject> ReadObjects(JsonElement layer, string where)
    {
        var objects = new List<TiledObject>();
        foreach (var o in layer.Objects("objects", where))
        {
            var at = $"{where}, object {o.Int("id")}";
            var (shape, points) = ReadShape(o, at);
            // The class may stand under either of two keys; "class" wins whenever it is present.
            objects.Add(new TiledObject
            {
                Id = o.Int("id"),
                Name = o.Str("name"),
                Class = o.Has("class") ? o.Str("class") : o.Str("type"),
                Shape = shape,
                Points = points,
                X = o.Float("x", at),
                Y = o.Float("y", at),
                Width = o.Float("width", at),
                Height = o.Float("height", at),
                Rotation = o.Float("rotation", at),
                Visible = o.Bool("visible", true),
                Gid = (uint)o.Int("gid") & TiledLayerData.FlipMask,
                Properties = TiledPropertyReader.Read(o, at),
            });
        }
        return objects;
    }

    /// <summary>
    /// The first match wins, and an object with no marker at all is a rectangle. The choice affects
    /// placement: PositionOf centres rectangles and ellipses but takes X and Y of the others as
    /// they are, so X 32 with width 16 gives 40 for a rectangle and 32 for a tile.
    /// </summary>
    private static (TiledObjectShape, IReadOnlyList<Vector2>) ReadShape(JsonElement o, string at)
    {
        if (o.Bool("point")) return (TiledObjectShape.Point, Array.Empty<Vector2>());
        if (o.Bool("ellipse")) return (TiledObjectShape.Ellipse, Array.Empty<Vector2>());
        if (o.Has("polyline")) return (TiledObjectShape.Polyline, ReadPoints(o, "polyline", at));
        if (o.Has("polygon")) return (TiledObjectShape.Polygon, ReadPoints(o, "polygon", at));
        if (o.Has("text")) return (TiledObjectShape.Text, Array.Empty<Vector2>());
        if (o.Has("gid")) return (TiledObjectShape.Tile, Array.Empty<Vector2>());
        return (TiledObjectShape.Rectangle, Array.Empty<Vector2>());
    }

    /// <summary>
    /// Points stay relative to the object's X and Y, which PathOf adds later: an object at 100 with
    /// a point at 20 lands on 120 pixels.
    /// </summary>
    private static Vector2[] ReadPoints(JsonElement o, string key, string at) =>
        o.Objects(key, at).Select(p => new Vector2(p.Float("x", at), p.Float("y", at))).ToArray();
}
