namespace Soulfield.Engine.Tiled;

/// <summary>A finite orthogonal map as read from its file, in the editor's units (pixels, y down).</summary>
public sealed class TiledMap
{
    public int Width { get; init; }
    public int Height { get; init; }
    public int TileWidth { get; init; }
    public int TileHeight { get; init; }
    public string Class { get; init; } = "";
    public IReadOnlyList<TiledLayer> Layers { get; init; } = Array.Empty<TiledLayer>();
    /// <summary>In ascending first-id order.</summary>
    public IReadOnlyList<TiledTileset> Tilesets { get; init; } = Array.Empty<TiledTileset>();
    public TiledProperties Properties { get; init; } = TiledProperties.Empty;

    /// <summary>The tileset a global id belongs to: the one with the largest first id not above it.</summary>
    public TiledTileset? TilesetFor(uint gid)
    {
        if (gid == 0) return null;
        TiledTileset? found = null;
        foreach (var t in Tilesets)
            if (t.FirstGid <= gid) found = t;
        return found;
    }

    /// <summary>Every layer, with group layers opened in place, in drawing order.</summary>
    public IEnumerable<TiledLayer> AllLayers() => Flatten(Layers);

    public TiledLayer? FindLayer(string name) => AllLayers().FirstOrDefault(l => l.Name == name);

    private static IEnumerable<TiledLayer> Flatten(IEnumerable<TiledLayer> layers)
    {
        foreach (var layer in layers)
        {
            if (layer is TiledGroupLayer group)
                foreach (var inner in Flatten(group.Layers)) yield return inner;
            else
                yield return layer;
        }
    }
}
