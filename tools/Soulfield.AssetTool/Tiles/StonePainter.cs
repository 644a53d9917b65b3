namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Rock, cave and masonry. Rock and cave surfaces are cells of stone lit from the top left with
/// dark cracks between them; walls are courses of blocks or planks.
/// </summary>
public static class StonePainter
{
    /// <summary>Mountain rock: big lumpy stones, impassable at a glance.</summary>
    public static void Rock(TileImage t, int variant) => Stones(t, Palette.Rock, Palette.RockCrack, 3, 83, 1.6f, variant);

    /// <summary>
    /// Cave ground: packed dark earth (0), the same with loose stones (1), or worn flagstones (2).
    /// The earth shares one seed so the first two join without a seam.
    /// </summary>
    public static void CaveFloor(TileImage t, int variant)
    {
        if (variant == 2)
        {
            Stones(t, Palette.CaveFloor, Palette.CaveWall[0], 2, 91, 0.5f);
            return;
        }
        t.Fill((x, y) => Palette.Band(Palette.CaveFloor,
            GroundPainter.Grain(x, y, GroundPainter.Stretch(Noise.Fractal(x, y, 8, 2, 93), 1.4f) - 0.12f, 93)));
        if (variant == 0) return;
        GroundPainter.Scatter(95, 5, 5, (x, y) =>
        {
            for (int dx = -1; dx <= 1; dx++) t.Set(x + dx, y + 1, Palette.CaveWall[0]);
            t.Set(x - 1, y, Palette.Rock[2]); t.Set(x, y, Palette.Rock[2]); t.Set(x + 1, y, Palette.Rock[1]);
            t.Set(x, y - 1, Palette.Rock[3]);
        });
    }

    /// <summary>The face of a cave wall: dark stone darkening toward its foot.</summary>
    public static void CaveWall(TileImage t) => Face(t, Palette.CaveWall, Palette.Outline, 97);

    /// <summary>The front of a mountain or cliff, to stand below rock tiles.</summary>
    public static void RockFace(TileImage t) => Face(t, Palette.Rock, Palette.RockCrack, 87);

    /// <summary>
    /// The far side of an opening in the ground, in the first row of the hole: the ground's lit
    /// edge, then its face dropping away and fading out, so the backdrop behind the map shows
    /// through as the depth below.
    /// </summary>
    public static void DropFace(TileImage t, Rgb[] shades, Rgb crack, int seed)
    {
        var face = new TileImage();
        Stones(face, shades, crack, 3, seed, 1.4f);
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                // The face darkens as it goes down and thins out by the foot of the tile, raggedly.
                float down = y / (float)TileImage.Size + (Noise.Value(x, 0, 8, seed + 3) - 0.5f) * 0.2f;
                var c = Rgb.Lerp(face.Get(x, y), Palette.Outline, Math.Clamp(down * 0.9f - 0.1f, 0, 0.8f));
                t.Set(x, y, y < 2 ? shades[3 - y] : c, Math.Clamp(2.1f - down * 2.2f, 0, 1));
            }
    }

    /// <summary>Cave floor whose far edge is the near lip of an opening: a dark drop, then a lit rim.</summary>
    public static void CaveFloorLip(TileImage t)
    {
        CaveFloor(t, 0);
        for (int x = 0; x < TileImage.Size; x++)
        {
            int jag = Noise.Value(x, 0, 8, 263) > 0.5f ? 1 : 0;
            for (int y = 0; y < 2 + jag; y++) t.Set(x, y, Palette.Outline);
            t.Set(x, 2 + jag, Palette.CaveFloor[3]);
            t.Set(x, 3 + jag, Palette.CaveFloor[2]);
        }
    }

    /// <summary>
    /// A wall face seen from the front: a lit lip where it meets the top, stone below, and a
    /// shadow gathering at the foot so the floor in front reads as lower.
    /// </summary>
    static void Face(TileImage t, Rgb[] shades, Rgb crack, int seed)
    {
        Stones(t, shades, crack, 3, seed, 1.4f);
        for (int x = 0; x < TileImage.Size; x++)
        {
            t.Set(x, 0, shades[3]);
            t.Set(x, 1, shades[2]);
            t.Set(x, 2, crack);
        }
        for (int y = 22; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
                t.Set(x, y, Palette.Outline, (y - 21) / 14f);
    }

    /// <summary>The top of a cave wall seen from above: nearly black with a faint grain.</summary>
    public static void CaveWallTop(TileImage t) =>
        t.Fill((x, y) => Palette.Band([Palette.Outline, Palette.CaveWall[0], Palette.CaveWall[1]],
            GroundPainter.Stretch(Noise.Fractal(x, y, 4, 2, 101), 1.5f)));

    public static void StoneWall(TileImage t)
    {
        const int course = 8, block = 16;
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                int row = y / course, shift = row % 2 * (block / 2);
                int bx = (x + shift) % block, by = y % course;
                int id = row * 4 + (x + shift) / block % 2;
                if (by == course - 1 || bx == block - 1) { t.Set(x, y, Palette.Mortar); continue; }
                float shade = 0.35f + Noise.Hash01(id, row, 103) * 0.35f + Noise.Value(x, y, 8, 107) * 0.2f;
                if (by == 0 || bx == 0) shade += 0.3f;           // top-left lip catches the light
                if (by == course - 2 || bx == block - 2) shade -= 0.25f;
                t.Set(x, y, Palette.Band(Palette.Brick, shade));
            }
    }

    /// <summary>The cap of a stone wall, for the row behind its face.</summary>
    public static void StoneWallTop(TileImage t)
    {
        Stones(t, Palette.Brick, Palette.Mortar, 4, 109, 0.7f);
        for (int x = 0; x < TileImage.Size; x++) { t.Set(x, 30, Palette.Mortar); t.Set(x, 31, Palette.Outline); }
    }

    public static void Boulder(TileImage t)
    {
        GroundPainter.GrassVariant(t, 5, 2);
        Shapes.Shadow(t, 16, 26, 12, 4);
        Shapes.Blob(t, 16, 18, 11, 9, Palette.Rock, 113);
    }

    /// <summary>
    /// Cells of stone; the layout comes from <paramref name="seed"/> alone so the variants of one
    /// surface share their cracks at the seams and differ only in the tone of each stone.
    /// </summary>
    static void Stones(TileImage t, Rgb[] shades, Rgb crack, int cells, int seed, float relief, int variant = 0)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                var (f1, f2, cell, dx, dy) = Noise.Cellular(x + 0.5f, y + 0.5f, cells, seed);
                if (f2 - f1 < 1.3f) { t.Set(x, y, crack); continue; }
                float size = TileImage.Size / (float)cells;
                // Light from the top left: the side of a stone facing it is brighter.
                float lit = (-dx - dy) / size * relief * 0.5f;
                float tone = 0.45f + lit + (Noise.Hash01(cell, variant, seed + 1) - 0.5f) * 0.3f + (Noise.Value(x, y, 8, seed + 2) - 0.5f) * 0.2f;
                if (f2 - f1 < 2.6f) tone -= 0.2f;
                t.Set(x, y, Palette.Band(shades, tone));
            }
    }
}
