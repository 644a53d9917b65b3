using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The drawing load of a busy play screen, to time under the virtual display: the whole canvas
/// covered with 32-pixel tiles (35 × 61 cells) and 200 widgets (100 panels, each with a label),
/// with the frame rate unlimited: the load of the bare raylib reference in benchmarks/, through
/// the engine. Run with "--scene engine-drawbench --frames 600 --frame-stats".
/// </summary>
public static class DrawBenchScene
{
    public const string Name = "engine-drawbench";

    public static void Build(GameHost host)
    {
        host.Clock.TargetFrameRate = 0;
        // 1920 / (2 × 30) = 32 canvas units per world unit: one cell is one 32-pixel tile.
        var camera = host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0.5f, 0.5f, -10f) });
        camera.AddComponent(new Camera { orthographicSize = 30f });

        var tiles = ShowcaseArt.Terrain().Values.ToList();
        var grid = host.Scenes.AddRoot(new Node("Grid"));
        grid.AddComponent<Grid>();
        var ground = new Node("Ground") { LocalPosition = new Vector3(-17f, -30f, 0f) };
        var layer = ground.AddComponent<TileLayer>();
        grid.AddChild(ground);
        if (tiles.Count > 0)
            for (var y = 0; y < 61; y++)
                for (var x = 0; x < 35; x++)
                    layer.SetTile(new Cell(x, y), tiles[(x * 7 + y * 13) % Math.Min(tiles.Count, 16)]);

        var canvas = host.Scenes.AddRoot(new Node("Interface"));
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 100; i++)
        {
            var panel = new Node("Panel " + i);
            panel.AddComponent<Widget>().Place(Vector2.Zero, new Vector2(20 + i % 5 * 210, 20 + i / 5 * 94), new Vector2(200, 84), Vector2.Zero);
            panel.AddComponent(new Image { color = new Color(0.1f, 0.12f, 0.2f, 0.85f) });
            canvas.AddChild(panel);
            var text = new Node("Text");
            text.AddComponent<Widget>().Stretch(left: 10f);
            text.AddComponent(new Label { text = $"Item {i + 1:000}", fontSize = 36f, alignment = TextAlignment.Left, raycastTarget = false });
            panel.AddChild(text);
        }
    }
}
