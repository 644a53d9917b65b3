/*
 * Exercises the world side of the engine: camera mapping, tile layers, maps read from a fixture,
 * and the order and geometry of what the stage draws. Each test builds its own nodes under the
 * host's scene roots and then either asks the components directly or draws into a recording
 * renderer and compares its calls as text. The expected numbers rest on a 1080 × 1920 canvas whose
 * y axis points up, with 1920 / (2 × 5) = 192 canvas units per world unit for a camera of size 5.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.Tiled;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tests.World;

public class WorldTests : EngineTest
{
    /// <summary>
    /// The node sits at z -10, so only its x and y decide which part of the world lands on the
    /// canvas centre.
    /// </summary>
    private Camera AddCamera(Vector2 at, float size = 5f)
    {
        var node = Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(at, -10f) });
        return node.AddComponent(new Camera { orthographicSize = size });
    }

    [Theory]
    [InlineData(540f, 960f, 10f, 20f)] // the canvas centre is the camera's position
    [InlineData(0f, 0f, 10f - 540f / 192f, 15f)] // bottom-left corner: 192 canvas units per world unit at size 5
    [InlineData(1080f, 1920f, 10f + 540f / 192f, 25f)]
    public void Screen_points_map_to_the_world_around_the_camera(float sx, float sy, float wx, float wy)
    {
        var camera = AddCamera(new(10f, 20f));

        var world = camera.ScreenToWorld(new Vector3(sx, sy, 0f));

        // For the left edge, 540 / 192 = 2.8125, so the world x is 10 - 2.8125 = 7.1875. Mapping
        // that point back must return the screen x, which holds the two conversions to being
        // inverses of each other.
        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        Assert.Equal(sx, camera.WorldToScreen(world).X, 2);
        Assert.Same(camera, Camera.Main);
    }

    [Fact]
    public void Tile_layers_answer_bounds_blocks_and_cell_positions()
    {
        // An offset grid with half-unit cells makes both the node's position and the cell size
        // count in the conversions below; with the origin and unit cells a missing term would go
        // unnoticed.
        var grid = Host.Scenes.AddRoot(new Node("Grid") { LocalPosition = new Vector3(-1f, 2f, 0f) });
        grid.AddComponent(new Grid { cellSize = new Vector2(0.5f, 0.5f) });
        var node = new Node("BGTilemap");
        var layer = node.AddComponent<TileLayer>();
        grid.AddChild(node);
        var a = new Tile { name = "a" };
        var b = new Tile { name = "b" };
        layer.SetTile(new Cell(-2, 1), a);
        layer.SetTile(new Cell(1, 3), b);
        layer.SetTile(new Cell(0, 2), a);
        // Setting null clears a cell, so (0, 2) must come back as an empty entry of the block.
        layer.SetTile(new Cell(0, 2), null);

        // The bounds are a minimum cell and a size: x runs from -2 to 1, four cells, and y from 1
        // to 3, three cells.
        Assert.Equal(new CellBounds(-2, 1, 4, 3), layer.CellBounds);
        var block = layer.GetTilesBlock(new CellBounds(-2, 1, 4, 3));
        Assert.Equal(12, block.Length);
        Assert.Same(a, block[0]); // x fastest, from the minimum cell
        // Cell (1, 3) is 3 across and 2 up from the minimum, so its index is 2 × 4 + 3 = 11.
        Assert.Same(b, block[11]);
        Assert.Equal(10, block.Count(t => t is null));
        // The position is the cell's lower left corner: -1 + 1 × 0.5 = -0.5 and 2 + 3 × 0.5 = 3.5.
        Assert.Equal(new Vector3(-0.5f, 3.5f, 0f), layer.CellToWorld(new Cell(1, 3)));
        Assert.Equal(new Cell(1, 3), layer.WorldToCell(new Vector2(-0.3f, 3.9f)));
        // Cells are found by rounding down, not towards zero: -1.01 / 0.5 = -2.02 gives -3, and
        // -0.1 / 0.5 = -0.2 gives -1. Truncation would answer (-2, 0).
        Assert.Equal(new Cell(-3, -1), layer.WorldToCell(new Vector2(-2.01f, 1.9f)));
    }

    [Fact]
    public void Map_layers_fill_with_y_up_and_tiles_cut_from_the_atlas()
    {
        var map = TiledReader.ReadFile(Path.Combine(AppContext.BaseDirectory, "Fixtures", "small.tmj"));
        var tiles = TiledTiles.CreateTiles(map, "maps", pixelsPerUnit: 32f);
        var layer = Host.Scenes.AddRoot(new Node("Ground")).AddComponent<TileLayer>();

        TiledTiles.Fill(layer, (TiledTileLayer)map.FindLayer("Ground")!, tiles);

        Assert.Equal(new CellBounds(0, 0, 4, 3), layer.CellBounds);
        // The tiles are keyed by the map's ids, and a flipped id must find the same tile as the
        // plain one. Map rows count downwards and cells upwards, so row 1 of 3 stays at y 1 while
        // row 0 becomes y 2.
        Assert.Same(tiles[3], layer.GetTile(new Cell(1, 1))); // the flipped id in the middle row
        Assert.Same(tiles[2], layer.GetTile(new Cell(1, 2))); // the map's top row is the highest cell row
        var sprite = tiles[4].sprite!;
        Assert.Equal("maps/art/terrain.png", sprite.Texture);
        // The bottom row has y 0.5, so sprite rectangles count y from the bottom of the picture.
        // Half a texel off each side turns 32 into 31.
        Assert.Equal(new RectF(32.5f, 0.5f, 31, 31), sprite.Pixels); // tile 3 of a 2-column atlas: bottom right, less half a texel each side
    }

    [Fact]
    public void A_map_becomes_a_grid_of_layers_with_objects_in_world_units()
    {
        var map = TiledReader.ReadFile(Path.Combine(AppContext.BaseDirectory, "Fixtures", "small.tmj"));

        var grid = Host.Scenes.AddRoot(TiledMapBuilder.BuildGrid(map, "maps"));

        // The map also has an "Objects" layer, but it gives no child here; objects are read
        // through the builder's position, size and path methods instead.
        Assert.Equal(new[] { "Ground", "Zone", "Walls" }, grid.Children.Select(c => c.Name));
        Assert.False(grid.FindChild("Walls")!.ActiveSelf);
        var zone = grid.FindChild("Zone")!.GetComponent<TileLayer>()!;
        Assert.Equal(0.5f, zone.color.A);
        Assert.Equal(new CellBounds(1, 1, 2, 2), zone.CellBounds); // the top two rows of a 3-row map
        var objects = ((TiledObjectLayer)map.FindLayer("Objects")!).Objects;
        // With 32 pixels to a unit and a map 3 units high, x is 48 / 32 = 1.5 and y is 3 - 80 / 32
        // = 0.5.
        Assert.Equal(new Vector2(1.5f, 0.5f), TiledMapBuilder.PositionOf(map, objects[0])); // point at (48, 80) px
        Assert.Equal(new Vector2(2.5f, 2.75f), TiledMapBuilder.PositionOf(map, objects[1])); // centre of the 32 × 16 gate
        Assert.Equal(new Vector2(1f, 0.5f), TiledMapBuilder.SizeOf(map, objects[1]));
        Assert.Equal(new[] { new Vector2(0.5f, 2.5f), new Vector2(1.5f, 2.5f), new Vector2(1.5f, 1f) }, TiledMapBuilder.PathOf(map, objects[3]));
    }

    [Fact]
    public void The_stage_draws_background_world_by_order_then_layers_by_sort_order_once_per_frame()
    {
        // Roots are added in the opposite of the drawing order, front before back and HUD before
        // menu, so the expected list can come only from the sort orders.
        AddCamera(Vector2.Zero);
        var sprite = new Sprite("hero", "hero.png", new RectF(0, 0, 64, 64), new Vector2(0.5f, 0f), pixelsPerUnit: 64f);
        var front = Host.Scenes.AddRoot(new Node("Front") { LocalPosition = new Vector3(1f, 0f, 0f) });
        front.AddComponent(new SpriteView { sprite = sprite, sortingOrder = 2 });
        var back = Host.Scenes.AddRoot(new Node("Back"));
        back.AddComponent(new SpriteView { sprite = sprite, sortingOrder = 1, drawSize = new Vector2(5f, 5f) });
        var high = Host.Scenes.AddRoot(new Node("HUD"));
        high.AddComponent(new Canvas { sortOrder = 10 });
        var hud = new Node("Bar");
        hud.AddComponent<Widget>().Place(Vector2.Zero, new(0, 0), new(100, 10), Vector2.Zero);
        hud.AddComponent(new Image { filled = true, fillAmount = 0.5f, sprite = new Sprite("bar", "bar.png", new RectF(0, 0, 40, 4)) });
        high.AddChild(hud);
        var low = Host.Scenes.AddRoot(new Node("Menu"));
        low.AddComponent(new Canvas { sortOrder = 0 });
        var panel = new Node("Panel");
        panel.AddComponent<Widget>().Place(Vector2.Zero, new(10, 10), new(50, 50), Vector2.Zero);
        panel.AddComponent(new Image { greyScale = true, sprite = sprite });
        // The distance (2, -2) is used with both signs on each axis around the panel at 10,10,
        // which gives the corners 12,8, 12,12, 8,8 and 8,12.
        panel.AddComponent(new Outline { effectDistance = new Vector2(2f, -2f) });
        low.AddChild(panel);
        Host.Frame(1f / 60f);
        var renderer = new RecordingRenderer();

        Host.Draw(renderer);

        // Back is 5 × 192 = 960 wide and centred on 540, so it starts at 60. Front is 64 / 64 = 1
        // unit wide at x 1, so it starts at 540 + 192 - 96 = 636.
        Assert.Equal(new[]
        {
            "clear",
            "sprite hero 60,960 960x960 px 0,0 64x64", // 5 × 5 world units drawn at 192 per unit, pivot at the bottom centre
            "sprite hero 636,960 192x192 px 0,0 64x64",
            // The outline: four shifted copies of the shape in its own colour alone, then the grey picture.
            "silhouette", "sprite hero 12,8 50x50 px 0,0 64x64", "picture",
            "silhouette", "sprite hero 12,12 50x50 px 0,0 64x64", "picture",
            "silhouette", "sprite hero 8,8 50x50 px 0,0 64x64", "picture",
            "silhouette", "sprite hero 8,12 50x50 px 0,0 64x64", "picture",
            "grey", "sprite hero 10,10 50x50 px 0,0 64x64", "colour",
            "sprite bar 0,0 50x10 px 0,0 20x4", // half filled: half the rectangle and half the picture
        }, renderer.Calls);
    }

    [Fact]
    public void Scroll_views_clip_their_content_and_labels_draw_their_colour_runs()
    {
        var root = Host.Scenes.AddRoot(new Node("Canvas"));
        root.AddComponent<Canvas>();
        var viewport = new Node("Viewport");
        viewport.AddComponent<Widget>().Place(Vector2.Zero, new(0, 0), new(200, 100), Vector2.Zero);
        var view = viewport.AddComponent<ScrollView>();
        root.AddChild(viewport);
        var text = new Node("Text");
        text.AddComponent<Widget>().Stretch();
        text.AddComponent(new Label { text = "a <color=red>b</color>", fontSize = 20f });
        viewport.AddChild(text);
        var renderer = new RecordingRenderer();

        Host.Draw(renderer);

        Assert.NotNull(view);
        // The recorder's glyphs are half the font size wide, so the two characters of "a " put b
        // at 2 × 10 = 20. A line is 1.2 × 20 = 24 high and hangs from the top of the viewport: 100
        // - 24 = 76. No camera exists here, and the list holds no "clear".
        Assert.Equal(new[] { "clip 0,0 200x100", "text a  at 0,76", "text b at 20,76", "unclip" }, renderer.Calls);
    }

    [Fact]
    public void World_labels_are_centred_on_their_object()
    {
        AddCamera(Vector2.Zero);
        var node = Host.Scenes.AddRoot(new Node("Zone Text") { LocalPosition = new Vector3(1f, 1f, 0f) });
        node.AddComponent(new WorldLabel { text = "Base Lv. 10", fontSize = 0.25f });
        var renderer = new RecordingRenderer();

        Host.Draw(renderer);

        // 48 canvas units high glyphs, 11 of them 24 wide; centred on (732, 1152).
        Assert.Equal("text Base Lv. 10 at 600,1123.2", renderer.Calls[1]);
    }
}
