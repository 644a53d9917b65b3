namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Solid shapes on a tile: filled from a shade ramp and ringed with the dark outline that the
/// sprites share, so objects on tiles and figures on top of them look like one set.
/// </summary>
public static class Shapes
{
    public static void Draw(TileImage t, Func<int, int, bool> inside, Func<int, int, float> tone, Rgb[] shades)
    {
        const int s = TileImage.Size;
        var mask = new bool[s, s];
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
                mask[x, y] = inside(x, y);

        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                if (!mask[x, y]) continue;
                // A shape cut by the tile's edge runs on into the next tile, so the edge gets no outline.
                bool edge = (x > 0 && !mask[x - 1, y]) || (x < s - 1 && !mask[x + 1, y])
                            || (y > 0 && !mask[x, y - 1]) || (y < s - 1 && !mask[x, y + 1]);
                t.Set(x, y, edge ? Palette.Outline : Palette.Band(shades, tone(x, y)));
            }
    }

    /// <summary>A lumpy ellipse lit from the top left (boulders, bushes, tree crowns).</summary>
    public static void Blob(TileImage t, float cx, float cy, float rx, float ry, Rgb[] shades, int seed, float lumps = 0.25f)
    {
        Draw(t,
            (x, y) =>
            {
                float nx = (x + 0.5f - cx) / rx, ny = (y + 0.5f - cy) / ry;
                return nx * nx + ny * ny < 1 - (Noise.Value(x, y, 8, seed) - 0.5f) * lumps * 2;
            },
            (x, y) =>
            {
                float nx = (x + 0.5f - cx) / rx, ny = (y + 0.5f - cy) / ry;
                float lit = -(nx * 0.7f + ny) * 0.45f;
                return 0.5f + lit + (Noise.Value(x, y, 8, seed + 1) - 0.5f) * 0.35f;
            },
            shades);
    }

    /// <summary>A soft dark ellipse on the ground under an object.</summary>
    public static void Shadow(TileImage t, float cx, float cy, float rx, float ry)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                float nx = (x + 0.5f - cx) / rx, ny = (y + 0.5f - cy) / ry, q = nx * nx + ny * ny;
                if (q < 1) t.Set(x, y, Palette.Outline, 0.35f * (1 - q * q));
            }
    }

    public static void Rect(TileImage t, int x0, int y0, int x1, int y1, Func<int, int, float> tone, Rgb[] shades) =>
        Draw(t, (x, y) => x >= x0 && x <= x1 && y >= y0 && y <= y1, tone, shades);
}
