/*
 * Turns the scene's node trees into sets of grid cells and finds walks across them. The
 * constructor does all the scanning: tile layers fill the ground, wall and zone cells, and box
 * colliders fill the teleport, boss and obstacle cells. IsOpen combines those sets, and PathTo
 * searches over IsOpen. Nothing is refreshed later, so a map change or a switched wall needs a new
 * instance.
 */
using System.Numerics;
using InGame.Action;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Tiles;

namespace Soulfield.BalanceBot.Play;

/// <summary>
/// The loaded map as the bot sees it from the scene: where one can stand, the zones, and the
/// things that do something when touched (bosses, people, teleports). Read afresh whenever the
/// bot plans, since altars and scripted actions switch walls on and off.
/// </summary>
public sealed class MapView
{
    private readonly HashSet<Cell> ground = new();
    private readonly HashSet<Cell> walls = new();
    private readonly HashSet<Cell> obstacles = new();
    private TileLayer? anyLayer;

    public MapView(IEnumerable<Node> roots)
    {
        foreach (var root in roots.Where(r => !r.IsDestroyed))
        {
            foreach (var layer in root.GetComponentsInChildren<TileLayer>())
            {
                // The first layer found does the world-to-cell conversion for the whole map, which
                // relies on the layers sharing one grid.
                anyLayer ??= layer;
                var collider = layer.Node.GetComponent<TileCollider>();
                // Only a solid collider makes a layer a wall; a layer with a trigger collider, or
                // none, counts as ground.
                var target = collider is { isTrigger: false } ? walls : ground;
                foreach (var cell in layer.FilledCells()) target.Add(cell);
                if (layer.Node.GetComponent<GameZone>() is { } zone) Zones.Add((zone, layer.FilledCells().ToHashSet()));
            }
            foreach (var box in root.GetComponentsInChildren<BoxCollider>())
            {
                if (box.Node.GetComponent<TeleportTrigger>() is { } trigger) Teleports.Add((trigger, CellsUnder(box)));
                else if (!box.isTrigger)
                {
                    // A boss's cells also become obstacles, so a path crosses them only when the
                    // caller's goal or alsoOpen accepts them.
                    var cells = CellsUnder(box);
                    if (box.Node.GetComponent<BossEncounter>() is { } boss) Bosses.Add((boss, cells));
                    obstacles.UnionWith(cells);
                }
            }
        }
    }

    public List<(GameZone zone, HashSet<Cell> cells)> Zones { get; } = new();
    public List<(BossEncounter boss, HashSet<Cell> cells)> Bosses { get; } = new();
    public List<(TeleportTrigger trigger, HashSet<Cell> cells)> Teleports { get; } = new();

    /// <summary>
    /// The sets may overlap, and a wall, obstacle or teleport overrides ground in the same cell.
    /// </summary>
    public bool IsOpen(Cell cell) => ground.Contains(cell) && !walls.Contains(cell) && !obstacles.Contains(cell) && !Teleports.Any(t => t.cells.Contains(cell));

    public Cell CellAt(Vector3 world) => anyLayer?.WorldToCell(new Vector2(world.X, world.Y)) ?? new Cell((int)MathF.Floor(world.X), (int)MathF.Floor(world.Y));

    public Vector3 Centre(Cell cell) => anyLayer?.GetCellCenterWorld(cell) ?? new Vector3(cell.X + 0.5f, cell.Y + 0.5f, 0f);

    /// <summary>The shortest walk of whole cells from <paramref name="from"/> to any cell <paramref name="goal"/> accepts, or none.</summary>
    public List<Cell>? PathTo(Cell from, Func<Cell, bool> goal, Func<Cell, bool>? alsoOpen = null)
    {
        // Breadth-first search: each cell maps to the one it was reached from, and the start maps
        // to itself, so it counts as visited and is never tested for being open.
        var previous = new Dictionary<Cell, Cell> { [from] = from };
        var queue = new Queue<Cell>();
        queue.Enqueue(from);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (goal(cell))
            {
                var path = new List<Cell> { cell };
                while (!path[^1].Equals(from)) path.Add(previous[path[^1]]);
                path.Reverse();
                return path;
            }
            foreach (var next in new[] { new Cell(cell.X + 1, cell.Y), new Cell(cell.X - 1, cell.Y), new Cell(cell.X, cell.Y + 1), new Cell(cell.X, cell.Y - 1) })
            {
                // Goal cells may be entered even when closed, which lets a walk end on a boss or
                // teleport.
                if (previous.ContainsKey(next) || !(IsOpen(next) || goal(next) || (alsoOpen?.Invoke(next) ?? false))) continue;
                previous[next] = cell;
                queue.Enqueue(next);
            }
        }
        return null;
    }

    private static HashSet<Cell> CellsUnder(BoxCollider box)
    {
        var bounds = box.Bounds;
        var cells = new HashSet<Cell>();
        // The 0.01 inset drops cells the box merely touches: from 3 to 5 it yields 3 and 4, not 5.
        for (var x = (int)MathF.Floor(bounds.X + 0.01f); x <= (int)MathF.Floor(bounds.XMax - 0.01f); x++)
            for (var y = (int)MathF.Floor(bounds.Y + 0.01f); y <= (int)MathF.Floor(bounds.YMax - 0.01f); y++)
                cells.Add(new Cell(x, y));
        return cells;
    }
}
