/*
 * Times one Stage.Draw over a fixed scene. Setup builds a camera, a tile layer and a canvas of
 * panels, then runs one frame; the benchmark only draws, so the scene stays the same between
 * calls. CountingRenderer paints nothing and counts the clear, rectangle, text and sprite calls it
 * receives.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Benchmarks;

/// <summary>
/// The engine's own share of drawing a full screen: 35 × 61 tiles of 32 pixels under the camera
/// and 200 widgets (100 panels with a label each), handed to a renderer that does nothing. What
/// the window adds on top is software GL; the "engine-drawbench" scene times the whole frame.
/// </summary>
[MemoryDiagnoser]
public class WidgetDrawBenchmarks
{
    private Stage stage = null!;
    private readonly CountingRenderer renderer = new();

    [GlobalSetup]
    public void Setup()
    {
        Platform.UseHeadless(Path.GetTempPath());
        var host = EngineHost.Create();
        var camera = host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0.5f, 0.5f, -10f) });
        camera.AddComponent(new Camera { orthographicSize = 30f });
        var grid = host.Scenes.AddRoot(new Node("Grid"));
        grid.AddComponent<Grid>();
        // With cells one unit wide, 35 by 61 cells from (-17, -30) reach (18, 31), so their middle
        // is (0.5, 0.5), where the camera stands.
        var ground = new Node("Ground") { LocalPosition = new Vector3(-17f, -30f, 0f) };
        var layer = ground.AddComponent<TileLayer>();
        grid.AddChild(ground);
        // Sixteen tiles cut from two atlas rows of eight: tile 10 takes the 32-pixel square at
        // (64, 32).
        var tiles = Enumerable.Range(0, 16).Select(i => new Tile
        {
            name = "t" + i,
            sprite = new Sprite("t" + i, "art/tiles/terrain.png", new RectF(i % 8 * 32, i / 8 * 32, 32, 32), Vector2.Zero, 32f),
        }).ToArray();
        // The formula spreads the tiles so that neighbours differ: cell (1, 1) gets (7 + 13) % 16
        // = tile 4.
        for (var y = 0; y < 61; y++)
            for (var x = 0; x < 35; x++)
                layer.SetTile(new Cell(x, y), tiles[(x * 7 + y * 13) % 16]);

        var canvas = host.Scenes.AddRoot(new Node("Interface"));
        canvas.AddComponent<Canvas>();
        for (var i = 0; i < 100; i++)
        {
            var panel = new Node("Panel");
            // Five columns by twenty rows: panel 7 is at (440, 114), and the last, at (860, 1806),
            // ends at (1060, 1890).
            panel.AddComponent<Widget>().Place(Vector2.Zero, new Vector2(20 + i % 5 * 210, 20 + i / 5 * 94), new Vector2(200, 84), Vector2.Zero);
            panel.AddComponent(new Image { color = new Color(0.1f, 0.12f, 0.2f, 0.85f) });
            canvas.AddChild(panel);
            var text = new Node("Text");
            text.AddComponent<Widget>().Stretch(left: 10f);
            text.AddComponent(new Label { text = $"Item {i + 1:000}", fontSize = 36f, alignment = TextAlignment.Left });
            panel.AddChild(text);
        }
        stage = Stage.Of(host);
        host.Frame(1f / 60f);
    }

    [Benchmark]
    public int FullScreenOfTilesAnd200Widgets()
    {
        // Reset first, so the returned count belongs to this draw alone.
        renderer.Calls = 0;
        stage.Draw(renderer);
        return renderer.Calls;
    }

    private sealed class CountingRenderer : IRenderer
    {
        public int Calls;
        public ITextMetrics TextMetrics => MonospaceTextMetrics.Instance;
        public void Clear(Color color) => Calls++;
        public void FillRect(RectF rect, Color color) => Calls++;
        public void DrawText(string text, Vector2 position, float fontSize, Color color) => Calls++;
        public void DrawSprite(Sprite sprite, RectF dest, Color tint) => Calls++;
    }
}
