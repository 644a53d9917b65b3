/*
 * Checks how a tile layer's cells are grouped into pictures when the stage is drawn. A scene with
 * a camera, a grid and one layer is built, tiles are set, and the calls a recording renderer
 * receives are compared as text, in order. A second draw after two edits shows through the number
 * behind "v" which block has changed.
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
    private static Tile T(string name) => new() { name = name, sprite = new Sprite(name, "tiles.png", new RectF(0, 0, 32, 32)) };

    private TileLayer AddLayer()
    {
        // Size 5 shows world x -2.8..2.8, y -5..5 at 192 canvas units per world unit.
        Host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(0f, 0f, -10f) }).AddComponent(new Camera { orthographicSize = 5f });
        var grid = Host.Scenes.AddRoot(new Node("Grid"));
        grid.AddComponent<Grid>();
        var node = new Node("Ground");
        var layer = node.AddComponent<TileLayer>();
        grid.AddChild(node);
        return layer;
    }

    [Fact]
    public void Tiles_are_drawn_in_blocks_of_sixteen_cells_each_changing_only_with_its_own_cells()
    {
        var layer = AddLayer();
        layer.SetTile(new Cell(-1, -1), T("a"));
        layer.SetTile(new Cell(0, 0), T("b"));
        layer.SetTile(new Cell(1, 0), T("c"));
        layer.SetTile(new Cell(40, 0), T("far")); // a block the camera does not see

        var first = new RecordingRenderer();
        Host.Draw(first);

        // The world origin falls on the canvas centre 540,960, so cell (-1,-1) starts at 540 - 192
        // = 348 and 960 - 192 = 768. The block of cell 40 starts at cell 32, at 540 + 32 × 192 =
        // 6684, far right of the 1080 wide canvas.
        Assert.Equal(new[]
        {
            "clear",
            "picture v0 -2532,-2112 3072x3072", // cells -16..-1 of both axes
            "sprite a 348,768 192x192 px 0,0 32x32",
            "picture v1 540,960 3072x3072", // cells 0..15: two tiles, so changed once since it was made
            "sprite b 540,960 192x192 px 0,0 32x32",
            "sprite c 732,960 192x192 px 0,0 32x32",
        }, first.Calls);

        layer.SetTile(new Cell(1, 0), T("d"));
        layer.SetTile(new Cell(-1, -1), null);
        var second = new RecordingRenderer();
        Host.Draw(second);

        // Replacing c counts as one more change, so v1 becomes v2. Clearing (-1,-1) empties its
        // block, and an empty block leaves no picture call.
        Assert.Equal(new[]
        {
            "clear",
            "picture v2 540,960 3072x3072",
            "sprite b 540,960 192x192 px 0,0 32x32",
            "sprite d 732,960 192x192 px 0,0 32x32",
        }, second.Calls);
    }
}
