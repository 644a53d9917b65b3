using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tests.World;

/// <summary>The camera's view in a viewport of the canvas, held inside a map's bounds, and what the stage draws into it.</summary>
public class CameraViewTests : EngineTest
{
    // A viewport 400 wide and 600 high at 100 units per cell: a view of 4 × 6 cells.
    private static readonly RectF Viewport = new(100f, 300f, 400f, 600f);

    [Theory]
    [InlineData(5f, 5f, 5f, 5f)] // well inside: unchanged
    [InlineData(0.5f, 19f, 2f, 17f)] // a corner: each axis held at the map's edge
    [InlineData(11f, 2f, 8f, 3f)]
    [InlineData(5f, -4f, 5f, 3f)] // past the edge
    public void A_view_is_held_inside_the_bounds_it_fits_in(float x, float y, float heldX, float heldY)
    {
        var view = new WorldView(new Vector2(x, y), 3f, Viewport).HeldInside(new RectF(0f, 0f, 10f, 20f));

        Assert.Equal(new Vector2(heldX, heldY), view.Center);
        Assert.Equal(new RectF(heldX - 2f, heldY - 3f, 4f, 6f), view.Visible);
    }

    [Fact]
    public void A_map_narrower_or_lower_than_the_view_is_centred_in_it()
    {
        var view = new WorldView(new Vector2(0.2f, 9f), 3f, Viewport).HeldInside(new RectF(0f, 0f, 3f, 20f));

        Assert.Equal(new Vector2(1.5f, 9f), view.Center);
        Assert.Equal(new Vector2(1.5f, 2f), new WorldView(new Vector2(9f, 9f), 3f, Viewport).HeldInside(new RectF(0f, 1f, 3f, 2f)).Center);
    }

    [Fact]
    public void The_view_maps_its_centre_to_the_viewports_and_the_world_in_and_out_of_it()
    {
        var view = new WorldView(new Vector2(10f, 20f), 3f, Viewport);

        Assert.Equal(100f, view.PixelsPerUnit);
        Assert.Equal(Viewport.Center, view.ToCanvas(new Vector2(10f, 20f)));
        Assert.Equal(new Vector2(100f, 300f), view.ToCanvas(new Vector2(8f, 17f)));
        Assert.Equal(new Vector2(8f, 17f), view.ToWorld(new Vector2(100f, 300f)));
        Assert.Equal(WorldView.WholeCanvas, new WorldView(Vector2.Zero, 5f).Viewport);
    }

    [Fact]
    public void The_camera_holds_its_view_inside_the_map_switched_on_last_and_lets_go_when_it_goes()
    {
        var camera = Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0.5f, 0.5f, -10f) })
            .AddComponent(new Camera { orthographicSize = 3f, viewport = Viewport });
        var map = Host.Scenes.AddRoot(new Node("Grid"));
        map.AddComponent(new ViewBounds { area = new RectF(0f, 0f, 10f, 20f) });

        Assert.Equal(new Vector2(2f, 3f), camera.View.Center);
        Assert.Equal(new Vector3(0.5f, 0.5f, -10f), camera.Node.Position); // the follow keeps its own place
        Assert.Equal(new Vector3(2f, 3f, 0f), camera.ScreenToWorld(new Vector3(Viewport.Center, 0f)));

        map.SetActive(false);
        Assert.Null(ViewBounds.Active);
        Assert.Equal(new Vector2(0.5f, 0.5f), camera.View.Center);
    }

    [Fact]
    public void The_stage_draws_the_world_clipped_to_the_viewport_and_figures_lower_down_in_front()
    {
        Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0f, 0f, -10f) })
            .AddComponent(new Camera { orthographicSize = 3f, viewport = Viewport });
        void Figure(string name, float y, int order, bool byFeet = true) => Host.Scenes.AddRoot(new Node(name) { LocalPosition = new Vector3(0f, y, 0f) })
            .AddComponent(new SpriteView
            {
                sprite = new Sprite(name, "figures.png", new RectF(0, 0, 10, 10), new Vector2(0.5f, 0f), pixelsPerUnit: 10f),
                sortingOrder = order,
                sortByFeet = byFeet,
            });
        Figure("low", -1f, 5);
        Figure("high", 1f, 5);
        Figure("middle", 0f, 5);
        Figure("flat", -2f, 5, byFeet: false);
        Figure("ground", -2f, 1);
        Figure("above", 2f, 9);
        var renderer = new RecordingRenderer();

        Host.Draw(renderer);

        var order = renderer.Calls.Where(c => c.StartsWith("sprite", StringComparison.Ordinal)).Select(c => c.Split(' ')[1]);
        Assert.Equal(["ground", "flat", "high", "middle", "low", "above"], order);
        // The surround cleared first, then, inside the viewport's clip, the map's background.
        Assert.Equal(["clear", "clip 100,300 400x600", "clear"], renderer.Calls.Take(3));
        Assert.Equal("unclip", renderer.Calls[^1]);
    }

    [Theory]
    [InlineData(0f, 0f, 0f, 0f)] // inside: centred on its object
    [InlineData(2.2f, 0f, 400f, 0f)] // partly past the right edge: slid in, its right end on the edge
    [InlineData(0f, 3.1f, 0f, 876f)] // partly past the top
    [InlineData(5f, 0f, 0f, 0f)] // wholly outside: left centred on its object, out of sight
    public void A_label_kept_in_view_slides_along_the_viewports_edge(float x, float y, float canvasX, float canvasY)
    {
        Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0f, 0f, -10f) })
            .AddComponent(new Camera { orthographicSize = 3f, viewport = Viewport });
        Host.Scenes.AddRoot(new Node("Label") { LocalPosition = new Vector3(x, y, 0f) })
            .AddComponent(new WorldLabel { text = "Base Lv. 2", fontSize = 0.2f, keepInView = true });
        var renderer = new RecordingRenderer();

        Host.Draw(renderer);

        // Ten monospace glyphs of 20 units at 10 wide each: 100 × 24 around the label's point.
        var centred = new Vector2(300f + 100f * x - 50f, 600f + 100f * y - 12f);
        var expected = new Vector2(canvasX == 0f ? centred.X : canvasX, canvasY == 0f ? centred.Y : canvasY);
        Assert.Contains($"text Base Lv. 2 at {expected.X:0.##},{expected.Y:0.##}", renderer.Calls);
    }
}
