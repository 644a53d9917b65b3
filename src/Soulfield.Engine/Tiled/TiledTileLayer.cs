namespace Soulfield.Engine.Tiled;

/// <summary>
/// A grid of global tile ids with the flip bits already removed, stored row by row from the top
/// as the editor writes them. Id 0 is an empty cell.
/// </summary>
public sealed class TiledTileLayer : TiledLayer
{
    public int Width { get; init; }
    public int Height { get; init; }
    public uint[] Gids { get; init; } = Array.Empty<uint>();

    /// <summary>The id at column <paramref name="x"/>, row <paramref name="row"/> counted from the top; 0 outside.</summary>
    public uint GidAt(int x, int row) =>
        x < 0 || row < 0 || x >= Width || row >= Height ? 0u : Gids[row * Width + x];
}
