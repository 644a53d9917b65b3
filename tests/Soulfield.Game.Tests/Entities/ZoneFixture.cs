using System.Numerics;
using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;

namespace Soulfield.Game.Tests.Entities;

/// <summary>Zones built the way a map builds them: a tile map object tagged "Zone" under a grid, with a trigger collider.</summary>
public static class ZoneFixture
{
    public static readonly Tile Grass = new() { name = "Grass" };
    public static readonly Tile Rock = new() { name = "Rock" };

    /// <summary>Seven distinct tints, told apart by their red channel 0 .. 6.</summary>
    public static Color[] Bands() => Enumerable.Range(0, 7).Select(k => new Color(k, 0, 0)).ToArray();

    public static AbstractMob Mob(string name, long lv = 1) => new() { name = name, lv = lv };

    /// <summary>
    /// A detached zone object whose cells come from <paramref name="rows"/> (top line = highest row;
    /// '#' grass, 'r' rock, '.' empty), the lowest row at cell y <paramref name="y0"/>.
    /// </summary>
    public static GameZone Detached(GameZone zone, string[] rows, int x0 = 0, int y0 = 0, Vector2? cellSize = null)
    {
        var grid = new Node("Grid");
        var gridComponent = grid.AddComponent(new Grid { cellSize = cellSize ?? Vector2.One });
        var node = new Node("Zone") { Tag = GameZone.ZoneTag };
        var layer = node.AddComponent<TileLayer>();
        for (var row = 0; row < rows.Length; row++)
            for (var x = 0; x < rows[row].Length; x++)
            {
                var tile = rows[row][x] switch { '#' => Grass, 'r' => Rock, _ => null };
                layer.SetTile(new Cell(x0 + x, y0 + rows.Length - 1 - row), tile);
            }
        node.AddComponent(new TileCollider { isTrigger = true });
        zone.gridLayout ??= gridComponent;
        zone.matchingTile ??= Grass;
        node.AddComponent(zone);
        grid.AddChild(node);
        return zone;
    }

    /// <summary>A label template: an inactive object with a world label and the zone-text display.</summary>
    public static Node LabelTemplate()
    {
        var template = new Node("ZoneText");
        template.AddComponent<WorldLabel>();
        template.AddComponent<GameZoneText>();
        template.SetActive(false);
        return template;
    }

    public static GameZone Live(GameHost host, GameZone zone, params string[] rows)
    {
        var detached = Detached(zone, rows.Length == 0 ? ["#"] : rows);
        host.Scenes.AddRoot(detached.Node.Root);
        return detached;
    }
}
