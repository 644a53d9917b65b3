/*
 * Checks which cells of a tile layer reach the renderer, where they land on the canvas, and that
 * later edits show in the next draw. The constructor sets up a camera at the origin and a grid
 * that holds the layers, and the test then places tiles and reads back the recorded lines.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;

namespace Soulfield.Engine.Tests.World;

public class TileLayerDrawingTests : EngineTest
{
    private readonly Node grid;

    public TileLayerDrawingTests()
    {
        // Size 5 shows world x -2.8..2.8, y -5..5 at 192 canvas units per world unit.
        Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0f, 0f, -10f) }).AddComponent(new Camera { orthographicSize = 5f });
        grid = Host.Scenes.AddRoot(new Node("Grid"));
        grid.AddComponent<Grid>();
    }

    private static Tile T(string name) => new() { name = name, sprite = new Sprite(name, "tiles.png", new RectF(0, 0, 32, 32)) };

    private TileLayer AddLayer(string name, Color color, int order)
    {
        var node = new Node(name);
        var layer = node.AddComponent(new TileLayer { color = color, sortingOrder = order });
        grid.AddChild(node);
        return layer;
    }

    /// <summary>
    /// A new recorder per call means the list holds one draw only, so the second comparison is not
    /// mixed with the first.
    /// </summary>
    private List<string> Drawn()
    {
        var renderer = new RecordingRenderer();
        Host.Draw(renderer);
        return renderer.Calls;
    }

    [Fact]
    public void Only_the_cells_in_view_that_have_a_picture_are_drawn_and_a_clear_layer_draws_nothing()
    {
        var ground = AddLayer("Ground", Color.White, 0);
        ground.SetTile(new Cell(-1, -1), T("a"));
        ground.SetTile(new Cell(0, 0), T("b"));
        ground.SetTile(new Cell(1, 0), T("c"));
        ground.SetTile(new Cell(40, 0), T("far")); // beyond the camera's view
        ground.SetTile(new Cell(0, 1), new Tile { name = "wall" }); // a cell with a shape but no picture
        AddLayer("Walls", Color.Clear, 1).SetTile(new Cell(0, 0), T("hidden"));

        // World 0,0 is the canvas centre, 540,960. Cell -1,-1 starts one cell of 192 units lower
        // on both axes: 540 - 192 = 348 and 960 - 192 = 768.
        Assert.Equal(new[]
        {
            "clear",
            "sprite a 348,768 192x192 px 0,0 32x32",
            "sprite b 540,960 192x192 px 0,0 32x32",
            "sprite c 732,960 192x192 px 0,0 32x32",
        }, Drawn());

        // Edits after a first draw must show in the next one: a second tile on a cell replaces the
        // first, and null empties the cell.
        ground.SetTile(new Cell(1, 0), T("d"));
        ground.SetTile(new Cell(-1, -1), null);

        Assert.Equal(new[]
        {
            "clear",
            "sprite b 540,960 192x192 px 0,0 32x32",
            "sprite d 732,960 192x192 px 0,0 32x32",
        }, Drawn());
    }
}
