namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Rock, cave and masonry. Rock and cave surfaces are cells of stone lit from the top left with
/// dark cracks between them; walls are courses of blocks or planks.
/// </summary>
public static class StonePainter
{
    /// <summary>Mountain rock: big lumpy stones, impassable at a glance.</summary>
    public static void Rock(TileImage t, int variant) => Stones(t, Palette.Rock, Palette.RockCrack, 3, 83, 1.6f, variant);

    public static void CaveFloor(TileImage t, int variant)
    {
        // Flat flagstones, softer relief than mountain rock.
        Stones(t, Palette.CaveFloor, Palette.CaveWall[0], 4, 91, 0.8f, variant);
        GroundPainter.Scatter(variant * 23 + 2, variant * 3, 4, (x, y) =>
        {
            t.Set(x, y, Palette.CaveFloor[3]); t.Set(x + 1, y + 1, Palette.CaveWall[1]);
        });
    }

    /// <summary>The face of a cave wall: dark stone darkening toward its foot.</summary>
    public static void CaveWall(TileImage t)
    {
        Stones(t, Palette.CaveWall, Palette.Outline, 3, 97, 1.4f);
        for (int y = 24; y < TileImage.Size; y++)
        for (int x = 0; x < TileImage.Size; x++)
            t.Set(x, y, Palette.Outline, (y - 23) / 12f);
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
