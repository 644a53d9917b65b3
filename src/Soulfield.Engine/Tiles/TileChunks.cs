using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Tiles;

/// <summary>
/// A tile layer's cells grouped into square blocks, each one kept picture: a renderer that
/// keeps pictures then draws a screen of tiles as a few quads, repainting a block only when
/// one of its cells changes.
/// </summary>
internal sealed class TileChunks
{
    public const int Cells = 16;

    private readonly Dictionary<Cell, Chunk> chunks = new();
    private readonly Func<Cell, Tile?> tileAt;

    public TileChunks(Func<Cell, Tile?> tileAt) => this.tileAt = tileAt;

    public static Cell ChunkOf(Cell cell) => new(FloorDiv(cell.X), FloorDiv(cell.Y));

    /// <summary>The chunk's block of cells (x, y of its lowest cell).</summary>
    public static CellBounds BlockOf(Cell chunk) => new(chunk.X * Cells, chunk.Y * Cells, Cells, Cells);

    public void CellChanged(Cell cell, bool wasFilled, bool isFilled)
    {
        if (!wasFilled && !isFilled) return;
        var key = ChunkOf(cell);
        if (!chunks.TryGetValue(key, out var chunk))
        {
            chunks[key] = new Chunk(NewPicture(key), 1);
            return;
        }
        chunk.filled += (isFilled ? 1 : 0) - (wasFilled ? 1 : 0);
        if (chunk.filled <= 0) chunks.Remove(key);
        else chunk.picture.Changed();
    }

    /// <summary>The chunk's picture; null when none of its cells holds a tile.</summary>
    public KeptPicture? PictureOf(Cell chunk) => chunks.GetValueOrDefault(chunk)?.picture;

    private KeptPicture NewPicture(Cell chunk)
    {
        var block = BlockOf(chunk);
        return new KeptPicture((renderer, dest, tint) => Paint(block, renderer, dest, tint));
    }

    private void Paint(CellBounds block, IRenderer renderer, RectF dest, Color tint)
    {
        var w = dest.Width / Cells;
        var h = dest.Height / Cells;
        for (var y = 0; y < Cells; y++)
            for (var x = 0; x < Cells; x++)
            {
                if (tileAt(new Cell(block.XMin + x, block.YMin + y)) is not { sprite: { } sprite } tile) continue;
                renderer.DrawSprite(sprite, new RectF(dest.X + x * w, dest.Y + y * h, w, h), tile.color * tint);
            }
    }

    private static int FloorDiv(int v) => v >= 0 ? v / Cells : -((-v + Cells - 1) / Cells);

    private sealed class Chunk(KeptPicture picture, int filled)
    {
        public readonly KeptPicture picture = picture;
        public int filled = filled;
    }
}
