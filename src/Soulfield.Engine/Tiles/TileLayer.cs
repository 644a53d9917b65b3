using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tiles;

/// <summary>
/// Tiles on the cells of the grid above it (its object's position is the corner of cell 0, 0).
/// The tint multiplies every tile's colour. Cells are kept in a dictionary, so a sparse zone
/// costs only its filled cells. Tiles are drawn in blocks a renderer may keep as pictures: a
/// cell changes through <see cref="SetTile"/>, never by editing a placed tile asset.
/// </summary>
public sealed class TileLayer : Component, IWorldDrawable
{
    private readonly Dictionary<Cell, Tile> tiles = new();
    private CellBounds? bounds;
    private readonly TileChunks chunks;

    public TileLayer() => chunks = new TileChunks(GetTile);

    [Setting] public Color color = Color.White;
    [Setting] public int sortingOrder;

    public int SortingOrder => sortingOrder;

    public int TileCount => tiles.Count;

    public Vector2 CellSize => FindGrid()?.cellSize ?? Vector2.One;

    public void SetTile(Cell cell, Tile? tile)
    {
        var wasFilled = tiles.ContainsKey(cell);
        if (tile is null) tiles.Remove(cell);
        else tiles[cell] = tile;
        bounds = null;
        chunks.CellChanged(cell, wasFilled, tile is not null);
    }

    public Tile? GetTile(Cell cell) => tiles.GetValueOrDefault(cell);

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    /// <summary>The smallest block holding every filled cell; empty (size 0) when there is none.</summary>
    public CellBounds CellBounds => bounds ??= ComputeBounds();

    /// <summary>The tiles of <paramref name="block"/>, x fastest then y, null for empty cells.</summary>
    public Tile?[] GetTilesBlock(CellBounds block)
    {
        var result = new Tile?[Math.Max(0, block.Count)];
        var i = 0;
        for (var y = block.YMin; y < block.YMax; y++)
            for (var x = block.XMin; x < block.XMax; x++)
                result[i++] = GetTile(new Cell(x, y));
        return result;
    }

    /// <summary>The filled cells, row by row from the bottom, left to right: a fixed order for rules that walk them.</summary>
    public IEnumerable<Cell> FilledCells() => tiles.Keys.OrderBy(c => c.Y).ThenBy(c => c.X);

    /// <summary>The world position of the cell's lower-left corner.</summary>
    public Vector3 CellToWorld(Cell cell)
    {
        var size = CellSize;
        var p = Node.Position;
        return new Vector3(p.X + cell.X * size.X, p.Y + cell.Y * size.Y, p.Z);
    }

    public Vector3 GetCellCenterWorld(Cell cell) => CellToWorld(cell) + new Vector3(CellSize / 2f, 0f);

    public Cell WorldToCell(Vector2 world)
    {
        var size = CellSize;
        var p = Node.Position;
        return new Cell((int)MathF.Floor((world.X - p.X) / size.X), (int)MathF.Floor((world.Y - p.Y) / size.Y));
    }

    public RectF CellRect(Cell cell)
    {
        var c = CellToWorld(cell);
        var size = CellSize;
        return new RectF(c.X, c.Y, size.X, size.Y);
    }

    public override void OnEnable() => Stage.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) Stage.Of(host).Remove(this);
    }

    public void DrawWorld(IRenderer renderer, WorldView view)
    {
        if (tiles.Count == 0) return;
        var visible = view.Visible;
        var min = TileChunks.ChunkOf(WorldToCell(visible.Min));
        var max = TileChunks.ChunkOf(WorldToCell(visible.Max));
        for (var y = min.Y; y <= max.Y; y++)
            for (var x = min.X; x <= max.X; x++)
            {
                if (chunks.PictureOf(new Cell(x, y)) is not { } picture) continue;
                var block = TileChunks.BlockOf(new Cell(x, y));
                var corner = CellRect(new Cell(block.XMin, block.YMin));
                var area = new RectF(corner.X, corner.Y, corner.Width * block.SizeX, corner.Height * block.SizeY);
                renderer.DrawPicture(picture, view.ToCanvas(area), color);
            }
    }

    private Grid? FindGrid()
    {
        for (var n = Node; n is not null; n = n.Parent)
            if (n.GetComponent<Grid>() is { } g) return g;
        return null;
    }

    private CellBounds ComputeBounds()
    {
        if (tiles.Count == 0) return default;
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = int.MinValue, y1 = int.MinValue;
        foreach (var c in tiles.Keys)
        {
            x0 = Math.Min(x0, c.X);
            y0 = Math.Min(y0, c.Y);
            x1 = Math.Max(x1, c.X);
            y1 = Math.Max(y1, c.Y);
        }
        return new CellBounds(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }
}
