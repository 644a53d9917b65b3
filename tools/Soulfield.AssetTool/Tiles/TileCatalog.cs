/*
 * Pairs tile names with the routines that paint them and groups the pairs into a terrain set and a
 * markers set. Building a set paints nothing: each entry only holds a delegate, and pixels appear
 * when a caller passes a TileImage to it. Control then runs from the entry into a static painter,
 * which writes through the image's Set method. Many painters are general routines, and the lambdas
 * here fix their variant, seed, colours or land sides, so this is where one routine becomes
 * several distinct tiles.
 */
namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// The tilesets and their tiles in order. A tile's position is its ID in every map that uses the
/// set, so new tiles go at the end of a set, never in between.
/// </summary>
public static class TileCatalog
{
    /// <summary>
    /// Paint returns nothing; its result is whatever it leaves in the image it is given. Hand it a
    /// fresh image for each tile, because TileImage.Set blends over what is already there. The drop
    /// faces depend on this: their opacity falls to about zero at the bottom row, so pixels left by
    /// an earlier tile would show through where the backdrop should.
    /// </summary>
    public sealed record Tile(string Name, Action<TileImage> Paint);
    /// <summary>
    /// Tiles need not fill the last row: markers has nine tiles over 8 columns, so its ninth starts
    /// a second row alone. Record equality compares the Tiles list by reference, so two Sets built
    /// separately are unequal even when their names and columns match; compare by Name instead.
    /// </summary>
    public sealed record Set(string Name, int Columns, IReadOnlyList<Tile> Tiles);

    /// <summary>
    /// Each read runs Terrain() and Markers() again and returns new lists and new records. Keep the
    /// result in a local when looping or looking up several tiles, and don't rely on reference
    /// identity between two reads.
    /// </summary>
    public static IReadOnlyList<Set> All =>
    [
        new("terrain", 8, Terrain()),
        new("markers", 8, Markers()),
    ];

    /// <summary>
    /// Blank lines mark rows of eight, so path_01 has list index 8 and water_01 has 16. Painters
    /// that need only the image are passed directly; the others get a lambda. Sides must include
    /// the corners next to each land edge, since land along an edge also fills its diagonals. So
    /// shore_ne is N 1 + E 2 + NE 16 + SE 32 + NW 128 = 179, leaving only the south-west corner as
    /// water, while shore_inner_ne is NE alone. Tiles sharing a layout seed, such as rock_01 and
    /// rock_02, keep matching cracks at their seams.
    /// </summary>
    static List<Tile> Terrain() =>
    [
        new("grass_01", GroundPainter.Grass),
        new("grass_02", t => GroundPainter.GrassVariant(t, 1, 4)),
        new("grass_03", t => GroundPainter.GrassVariant(t, 2, 7)),
        new("grass_04", t => GroundPainter.GrassVariant(t, 3, 2)),
        new("grass_tall", GroundPainter.TallGrass),
        new("flowers_01", t => GroundPainter.Flowers(t, 1, Palette.FlowerRed, Palette.FlowerWhite)),
        new("flowers_02", t => GroundPainter.Flowers(t, 2, Palette.FlowerBlue, Palette.FlowerPink)),
        new("grass_pebbles", GroundPainter.Pebbles),

        new("path_01", t => GroundPainter.Dirt(t, 0)),
        new("path_02", t => GroundPainter.Dirt(t, 1)),
        new("path_03", t => GroundPainter.Dirt(t, 2)),
        new("sand_01", t => GroundPainter.Sand(t, 0)),
        new("sand_02", t => GroundPainter.Sand(t, 1)),
        new("sand_03", t => GroundPainter.Sand(t, 2)),
        new("bridge_ew", t => WoodPainter.Bridge(t, eastWest: true)),
        new("bridge_ns", t => WoodPainter.Bridge(t, eastWest: false)),

        new("water_01", t => WaterPainter.Water(t, glints: false)),
        new("water_02", t => WaterPainter.Water(t, glints: true)),
        // shore_<side>: water with land on that side; inner corners have land only diagonally.
        new("shore_n", t => WaterPainter.Shore(t, Sides.N | Sides.NE | Sides.NW)),
        new("shore_e", t => WaterPainter.Shore(t, Sides.E | Sides.NE | Sides.SE)),
        new("shore_s", t => WaterPainter.Shore(t, Sides.S | Sides.SE | Sides.SW)),
        new("shore_w", t => WaterPainter.Shore(t, Sides.W | Sides.NW | Sides.SW)),
        new("shore_ne", t => WaterPainter.Shore(t, Sides.N | Sides.E | Sides.NE | Sides.NW | Sides.SE)),
        new("shore_nw", t => WaterPainter.Shore(t, Sides.N | Sides.W | Sides.NW | Sides.NE | Sides.SW)),

        new("shore_se", t => WaterPainter.Shore(t, Sides.S | Sides.E | Sides.SE | Sides.NE | Sides.SW)),
        new("shore_sw", t => WaterPainter.Shore(t, Sides.S | Sides.W | Sides.SW | Sides.NW | Sides.SE)),
        new("shore_inner_ne", t => WaterPainter.Shore(t, Sides.NE)),
        new("shore_inner_nw", t => WaterPainter.Shore(t, Sides.NW)),
        new("shore_inner_se", t => WaterPainter.Shore(t, Sides.SE)),
        new("shore_inner_sw", t => WaterPainter.Shore(t, Sides.SW)),
        new("rock_01", t => StonePainter.Rock(t, 0)),
        new("rock_02", t => StonePainter.Rock(t, 1)),

        new("tree_01", t => PlantPainter.RoundTree(t, 121)),
        new("tree_02", t => PlantPainter.RoundTree(t, 127)),
        new("pine_01", PlantPainter.PineTree),
        new("bush_01", t => PlantPainter.Bush(t, berries: false)),
        new("bush_02", t => PlantPainter.Bush(t, berries: true)),
        new("boulder_01", StonePainter.Boulder),
        new("fence_ew", t => WoodPainter.Fence(t, eastWest: true)),
        new("fence_ns", t => WoodPainter.Fence(t, eastWest: false)),

        new("cave_floor_01", t => StonePainter.CaveFloor(t, 0)),
        new("cave_floor_02", t => StonePainter.CaveFloor(t, 1)),
        new("cave_floor_03", t => StonePainter.CaveFloor(t, 2)),
        new("cave_wall", StonePainter.CaveWall),
        new("cave_wall_top", StonePainter.CaveWallTop),
        new("stone_wall", StonePainter.StoneWall),
        new("stone_wall_top", StonePainter.StoneWallTop),
        new("wood_wall", WoodPainter.WoodWall),

        new("wood_floor", t => WoodPainter.Planks(t, vertical: false, 163)),
        // path_<side>: path with grass on that side, named like the shores.
        new("path_n", t => GroundPainter.PathEdge(t, Sides.N | Sides.NE | Sides.NW)),
        new("path_e", t => GroundPainter.PathEdge(t, Sides.E | Sides.NE | Sides.SE)),
        new("path_s", t => GroundPainter.PathEdge(t, Sides.S | Sides.SE | Sides.SW)),
        new("path_w", t => GroundPainter.PathEdge(t, Sides.W | Sides.NW | Sides.SW)),
        new("path_ne", t => GroundPainter.PathEdge(t, Sides.N | Sides.E | Sides.NE | Sides.NW | Sides.SE)),
        new("path_nw", t => GroundPainter.PathEdge(t, Sides.N | Sides.W | Sides.NW | Sides.NE | Sides.SW)),
        new("path_se", t => GroundPainter.PathEdge(t, Sides.S | Sides.E | Sides.SE | Sides.NE | Sides.SW)),

        new("path_sw", t => GroundPainter.PathEdge(t, Sides.S | Sides.W | Sides.SW | Sides.NW | Sides.SE)),
        new("path_inner_ne", t => GroundPainter.PathEdge(t, Sides.NE)),
        new("path_inner_nw", t => GroundPainter.PathEdge(t, Sides.NW)),
        new("path_inner_se", t => GroundPainter.PathEdge(t, Sides.SE)),
        new("path_inner_sw", t => GroundPainter.PathEdge(t, Sides.SW)),
        new("path_ns", t => GroundPainter.PathEdge(t, Sides.E | Sides.W | Sides.NE | Sides.NW | Sides.SE | Sides.SW)),
        new("path_ew", t => GroundPainter.PathEdge(t, Sides.N | Sides.S | Sides.NE | Sides.NW | Sides.SE | Sides.SW)),
        new("rock_face", StonePainter.RockFace),

        new("dusk_grass_01", t => RegionPainter.DuskGrass(t, 0)),
        new("dusk_grass_02", t => RegionPainter.DuskGrass(t, 1)),
        new("snow_01", t => RegionPainter.Snow(t, 0)),
        new("snow_02", t => RegionPainter.Snow(t, 1)),
        new("ice", RegionPainter.Ice),
        new("lava_01", t => RegionPainter.Lava(t, 0)),
        new("lava_02", t => RegionPainter.Lava(t, 1)),
        new("swamp_01", t => RegionPainter.Swamp(t, 0)),

        new("swamp_02", t => RegionPainter.Swamp(t, 1)),
        new("flagstone_01", t => RegionPainter.Flagstones(t, mossy: false)),
        new("flagstone_02", t => RegionPainter.Flagstones(t, mossy: true)),
        new("cave_entrance", RegionPainter.CaveEntrance),
        new("door", RegionPainter.Door),
        new("stairs_down", RegionPainter.StairsDown),
        // sand_<side>: sand with grass on that side, named like the shores.
        new("sand_n", t => GroundPainter.SandEdge(t, Sides.N | Sides.NE | Sides.NW)),
        new("sand_e", t => GroundPainter.SandEdge(t, Sides.E | Sides.NE | Sides.SE)),
        new("sand_s", t => GroundPainter.SandEdge(t, Sides.S | Sides.SE | Sides.SW)),
        new("sand_w", t => GroundPainter.SandEdge(t, Sides.W | Sides.NW | Sides.SW)),
        new("sand_ne", t => GroundPainter.SandEdge(t, Sides.N | Sides.E | Sides.NE | Sides.NW | Sides.SE)),
        new("sand_nw", t => GroundPainter.SandEdge(t, Sides.N | Sides.W | Sides.NW | Sides.NE | Sides.SW)),
        new("sand_se", t => GroundPainter.SandEdge(t, Sides.S | Sides.E | Sides.SE | Sides.NE | Sides.SW)),
        new("sand_sw", t => GroundPainter.SandEdge(t, Sides.S | Sides.W | Sides.SW | Sides.NW | Sides.SE)),
        new("sand_inner_ne", t => GroundPainter.SandEdge(t, Sides.NE)),
        new("sand_inner_nw", t => GroundPainter.SandEdge(t, Sides.NW)),
        new("sand_inner_se", t => GroundPainter.SandEdge(t, Sides.SE)),
        new("sand_inner_sw", t => GroundPainter.SandEdge(t, Sides.SW)),
        // Where the ground opens onto the map's backdrop: the far wall of the hole fading into the
        // depth (first row of the hole), the near lip (the ground's row below the hole), a rope bridge.
        new("chasm_face", t => StonePainter.DropFace(t, Palette.CaveFloor, Palette.CaveWall[0], 277)),
        new("chasm_lip", StonePainter.CaveFloorLip),
        new("rope_bridge_w", t => WoodPainter.RopeBridge(t, west: true)),
        new("rope_bridge_e", t => WoodPainter.RopeBridge(t, west: false)),
        new("cliff_face", t => StonePainter.DropFace(t, Palette.Rock, Palette.RockCrack, 281)),
    ];

    /// <summary>
    /// The zone tiles share one routine and differ only in the colour passed to it. Rgb.Hex reads
    /// two hex digits per channel and divides by 255, so "#e04848" gives red 224 / 255, about 0.88,
    /// and green and blue 72 / 255, about 0.28. It runs inside the lambda, so a malformed colour
    /// throws when that tile is painted, not when the list is built. Indexes start again at 0 here,
    /// which puts solid at 7 and zone_tint at 8; a further zone colour therefore belongs after
    /// zone_tint, not beside the other zones.
    /// </summary>
    static List<Tile> Markers() =>
    [
        new("zone_red", t => MarkerPainter.Zone(t, Rgb.Hex("#e04848"))),
        new("zone_orange", t => MarkerPainter.Zone(t, Rgb.Hex("#f08a30"))),
        new("zone_yellow", t => MarkerPainter.Zone(t, Rgb.Hex("#f0d040"))),
        new("zone_green", t => MarkerPainter.Zone(t, Rgb.Hex("#50c050"))),
        new("zone_cyan", t => MarkerPainter.Zone(t, Rgb.Hex("#40c8d8"))),
        new("zone_blue", t => MarkerPainter.Zone(t, Rgb.Hex("#4870e0"))),
        new("zone_purple", t => MarkerPainter.Zone(t, Rgb.Hex("#a058d8"))),
        new("solid", MarkerPainter.Solid),
        new("zone_tint", MarkerPainter.Tint),
    ];
}
