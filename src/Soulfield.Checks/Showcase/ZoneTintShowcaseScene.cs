using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiles;
using Soulfield.Engine.World;
using Soulfield.Game.World;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The seven level-band tints of zones side by side, for the smoke test and for eyes: one column
/// per band (0, far above the character, on the left) over stripes of grass, path and sand, each
/// column a zone layer drawn with the maps' tint tile in its band's colour.
/// </summary>
public static class ZoneTintShowcaseScene
{
    public const string Name = "zone-tints";
    public static readonly string[] Grounds = ["grass_01", "path_01", "sand_01"];
    public const int RowsPerGround = 4;
    public const float CellPixels = 150f;
    /// <summary>Where the bottom-left corner of cell (0, 0) sits on the canvas.</summary>
    public static readonly Vector2 Origin = new(15f, 60f);

    public static int Bands => ZoneLook.Bands().Length;

    /// <summary>The camera's view: cells of <see cref="CellPixels"/> with cell (0, 0) at <see cref="Origin"/>.</summary>
    public static WorldView View => new(
        (new Vector2(CanvasSize.Width, CanvasSize.Height) / 2f - Origin) / CellPixels, CanvasSize.Height / (2f * CellPixels));

    /// <summary>Where band <paramref name="band"/> tints ground stripe <paramref name="ground"/>, in canvas units.</summary>
    public static RectF Patch(int band, int ground) => View.ToCanvas(new RectF(band, ground * RowsPerGround, 1f, RowsPerGround));

    public static void Build(GameHost host)
    {
        var view = View;
        var camera = host.Scenes.AddRoot(new Node("Main Camera") { LocalPosition = new Vector3(view.Center, -10f) });
        camera.AddComponent(new Camera { orthographicSize = view.OrthographicSize, backgroundColor = Color.Black });

        var terrain = ShowcaseArt.Terrain();
        var tint = ShowcaseArt.Tiles(ShowcaseArt.MarkerTileset).GetValueOrDefault(ZoneLook.TintTile);
        var grid = host.Scenes.AddRoot(new Node("Grid"));
        grid.AddComponent<Grid>();
        var ground = grid.AddChild(new Node("BGTilemap")).AddComponent<TileLayer>();
        for (var g = 0; g < Grounds.Length; g++)
            for (var y = 0; y < RowsPerGround; y++)
                for (var x = 0; x < Bands; x++)
                    ground.SetTile(new Cell(x, g * RowsPerGround + y), terrain.GetValueOrDefault(Grounds[g]));

        var colours = ZoneLook.Bands();
        var cell = new Tile { name = "zone", sprite = tint?.sprite };
        for (var band = 0; band < colours.Length; band++)
        {
            var zone = grid.AddChild(new Node("Band " + band)).AddComponent(new TileLayer { color = colours[band], sortingOrder = 1 });
            for (var y = 0; y < Grounds.Length * RowsPerGround; y++) zone.SetTile(new Cell(band, y), cell);
        }
    }
}
