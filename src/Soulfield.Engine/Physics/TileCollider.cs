using System.Numerics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiles;

namespace Soulfield.Engine.Physics;

/// <summary>
/// The filled cells of the tile layer on the same object, each a box: walls as a solid, a zone's
/// area as a trigger. A body crossing several cells of it is one contact, not one per cell.
/// </summary>
public sealed class TileCollider : Collider
{
    private TileLayer? layer;

    private TileLayer? Layer => layer ??= Node.GetComponent<TileLayer>();

    public override RectF Bounds
    {
        get
        {
            if (Layer is not { TileCount: > 0 } l) return default;
            var b = l.CellBounds;
            var min = l.CellToWorld(new Cell(b.XMin, b.YMin));
            var max = l.CellToWorld(new Cell(b.XMax, b.YMax));
            return RectF.FromMinMax(new Vector2(min.X, min.Y), new Vector2(max.X, max.Y));
        }
    }

    internal override void ShapesNear(RectF area, List<Shape> into)
    {
        if (Layer is not { TileCount: > 0 } l) return;
        var from = l.WorldToCell(area.Min);
        var to = l.WorldToCell(area.Max);
        var b = l.CellBounds;
        for (var y = Math.Max(from.Y, b.YMin); y <= Math.Min(to.Y, b.YMax - 1); y++)
            for (var x = Math.Max(from.X, b.XMin); x <= Math.Min(to.X, b.XMax - 1); x++)
            {
                var cell = new Cell(x, y);
                if (l.HasTile(cell)) into.Add(Shape.Box(l.CellRect(cell)));
            }
    }
}
