using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tiles;

/// <summary>
/// Tiles on the cells of the grid above it (its object's position is the corner of cell 0, 0).
/// The tint multiplies every tile's colour. Cells are kept in a dictionary, so a sparse zone
/// costs only its filled cells. Drawing visits only the cells the camera sees, one quad per
/// tile with a picture; a clear layer (the walls, hidden logic) draws nothing at all.
/// </summary>
public sealed class TileLayer : Component, IWorldDrawable
{
    private readonly Dictionary<Cell, Tile> tiles = new();
    private CellBounds? bounds;

    [Setting] public Color color = Color.White;
    [Setting] public int sortingOrder;

    public int SortingOrder => sortingOrder;

    public int TileCount => tiles.Count;

    public Vector2 CellSize => FindGrid()?.cellSize ?? Vector2.One;

    public void SetTile(Cell cell, Tile? tile)
    {
        if (tile is null) tiles.Remove(cell);
        else tiles[cell] = tile;
        bounds = null;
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

    public override void OnEnable() => WorldLayers.Of(Host!).Add(this);

    public override void OnDisable()
    {
        if (Host is { } host) WorldLayers.Of(host).Remove(this);
    }

    public void DrawWorld(IRenderer renderer, WorldView view)
    {
        if (tiles.Count == 0 || !(color.A > 0f)) return;
        var visible = view.Visible;
        var filled = CellBounds;
        var min = WorldToCell(visible.Min);
        var max = WorldToCell(visible.Max);
        int x0 = Math.Max(min.X, filled.XMin), x1 = Math.Min(max.X, filled.XMax - 1);
        int y0 = Math.Max(min.Y, filled.YMin), y1 = Math.Min(max.Y, filled.YMax - 1);
        if (x0 > x1 || y0 > y1) return;
        // Cell edges from one origin and step, so neighbours share their edges exactly (no seams).
        var corner = CellToWorld(new Cell(0, 0));
        var origin = view.ToCanvas(new Vector2(corner.X, corner.Y));
        var step = CellSize * view.PixelsPerUnit;
        for (var y = y0; y <= y1; y++)
        {
            var bottom = origin.Y + y * step.Y;
            var height = origin.Y + (y + 1) * step.Y - bottom;
            for (var x = x0; x <= x1; x++)
            {
                if (!tiles.TryGetValue(new Cell(x, y), out var tile) || tile.sprite is not { } sprite) continue;
                var left = origin.X + x * step.X;
                renderer.DrawSprite(sprite, new RectF(left, bottom, origin.X + (x + 1) * step.X - left, height), tile.color * color);
            }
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
