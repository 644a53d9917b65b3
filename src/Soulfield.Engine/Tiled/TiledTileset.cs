namespace Soulfield.Engine.Tiled;

/// <summary>A tileset as the map uses it: its first global id and the atlas it cuts tiles from.</summary>
public sealed class TiledTileset
{
    public int FirstGid { get; init; }
    public string Name { get; init; } = "";
    /// <summary>The tileset file as the map names it (empty for a tileset embedded in the map).</summary>
    public string Source { get; init; } = "";
    public int TileWidth { get; init; }
    public int TileHeight { get; init; }
    public int TileCount { get; init; }
    public int Columns { get; init; }
    public int Margin { get; init; }
    public int Spacing { get; init; }
    /// <summary>The atlas image path, relative to the folder of the map.</summary>
    public string Image { get; init; } = "";
    public int ImageWidth { get; init; }
    public int ImageHeight { get; init; }
    public TiledProperties Properties { get; init; } = TiledProperties.Empty;
    /// <summary>Per-tile custom properties by local tile id (only tiles that have some).</summary>
    public IReadOnlyDictionary<int, TiledProperties> TileProperties { get; init; } = new Dictionary<int, TiledProperties>();
}
