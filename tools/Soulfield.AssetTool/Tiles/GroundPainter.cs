namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Open ground: grass, paths and sand. The base texture of each ground comes from one shared seed
/// so its variants join without seams; the variants differ only in the details laid on top.
/// </summary>
public static class GroundPainter
{
    const int GrassSeed = 11, DirtSeed = 23, SandSeed = 37, PathWaveSeed = 67;

    public static void Grass(TileImage t)
    {
        t.Fill((x, y) => Palette.Band(Palette.Grass, Grain(x, y, Stretch(Noise.Fractal(x, y, 8, 2, GrassSeed), 1.5f) + 0.08f, GrassSeed)));
    }

    /// <summary>Grass with a few tufts; each variant seed scatters them differently.</summary>
    public static void GrassVariant(TileImage t, int variant, int tufts)
    {
        Grass(t);
        Scatter(variant * 31 + 5, tufts, 3, (x, y) => Tuft(t, x, y));
    }

    public static void TallGrass(TileImage t)
    {
        Grass(t);
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < 5; col++)
            {
                int x = 3 + col * 6 + (row % 2) * 3 + (int)(Noise.Hash01(col, row, 71) * 2);
                int y = 6 + row * 7 + (int)(Noise.Hash01(col, row, 72) * 2);
                Blade(t, x, y, 5);
            }
    }

    public static void Flowers(TileImage t, int variant, Rgb first, Rgb second)
    {
        GrassVariant(t, variant, 3);
        Scatter(variant * 17 + 3, 6, 4, (x, y) =>
        {
            var petal = Noise.Hash01(x, y, variant) < 0.5f ? first : second;
            t.Set(x, y + 2, Palette.GrassShadow);
            t.Set(x - 1, y, petal); t.Set(x + 1, y, petal); t.Set(x, y - 1, petal); t.Set(x, y + 1, petal);
            t.Set(x, y, Palette.FlowerYellow.Times(petal == Palette.FlowerYellow ? 0.7f : 1f));
        });
    }

    public static void Pebbles(TileImage t)
    {
        GrassVariant(t, 9, 2);
        Scatter(41, 5, 4, (x, y) =>
        {
            t.Set(x, y + 1, Palette.GrassShadow); t.Set(x + 1, y + 1, Palette.GrassShadow);
            t.Set(x, y, Palette.Rock[2]); t.Set(x + 1, y, Palette.Rock[3]);
        });
    }

    public static void Dirt(TileImage t, int variant)
    {
        t.Fill((x, y) => Palette.Band(Palette.Dirt, Grain(x, y, Stretch(Noise.Fractal(x, y, 8, 2, DirtSeed), 1.5f), DirtSeed)));
        Scatter(variant * 13 + 1, 3 + variant * 2, 4, (x, y) =>
        {
            t.Set(x, y, Palette.Dirt[3]); t.Set(x + 1, y, Palette.Dirt[3]);
            t.Set(x, y + 1, Palette.Dirt[0]); t.Set(x + 1, y + 1, Palette.Dirt[0]);
        });
    }

    /// <summary>
    /// A path tile whose listed neighbours are grass: the grass (painted from the grass seed, so it
    /// joins the grass tile beside it) creeps over a ragged edge with a dark rim of trodden earth.
    /// </summary>
    public static void PathEdge(TileImage t, Sides grass) => GrassEdge(t, grass, tile => Dirt(tile, 0), Palette.Dirt[0]);

    /// <summary>Sand with grass on the listed sides, as at the top of a beach.</summary>
    public static void SandEdge(TileImage t, Sides grass) => GrassEdge(t, grass, tile => Sand(tile, 0), Palette.WetSand);

    static void GrassEdge(TileImage t, Sides grass, Action<TileImage> ground, Rgb rim)
    {
        ground(t);
        var lawn = new TileImage();
        Grass(lawn);
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                float d = EdgeDistance.ToSides(x + 0.5f, y + 0.5f, grass, PathWaveSeed);
                if (d < 3.5f) t.Set(x, y, lawn.Get(x, y));
                else if (d < 4.5f) t.Set(x, y, Palette.GrassShadow);
                else if (d < 5.5f) t.Set(x, y, rim);
            }
    }

    public static void Sand(TileImage t, int variant)
    {
        t.Fill((x, y) =>
        {
            // Low ripples across the sand, broken by the noise so they do not look ruled.
            float ripple = Noise.Sine((y + Noise.Value(x, y, 4, SandSeed + 1) * 6) / 8) * 0.12f;
            return Palette.Band(Palette.Sand, Stretch(Noise.Fractal(x, y, 4, 2, SandSeed), 1.6f) + ripple);
        });
        Scatter(variant * 19 + 7, variant * 2, 5, (x, y) =>
        {
            t.Set(x, y, Palette.FlowerWhite); t.Set(x + 1, y, Palette.Sand[0]);
        });
    }

    /// <summary>
    /// Adds a little per-pixel jitter so band edges break up into a hand-dithered look and the
    /// repeat of the tile is harder to see.
    /// </summary>
    public static float Grain(int x, int y, float v, int seed) => v + (Noise.Hash01(x, y, seed + 99) - 0.5f) * 0.22f;

    /// <summary>Pushes noise away from the middle so the four bands are all used.</summary>
    public static float Stretch(float v, float contrast) => (v - 0.5f) * contrast + 0.5f;

    /// <summary>Places <paramref name="count"/> details at hashed spots kept off the tile's edge.</summary>
    public static void Scatter(int seed, int count, int margin, Action<int, int> place)
    {
        int span = TileImage.Size - 2 * margin;
        for (int i = 0; i < count; i++)
            place(margin + (int)(Noise.Hash01(i, 0, seed) * span), margin + (int)(Noise.Hash01(i, 1, seed) * span));
    }

    static void Tuft(TileImage t, int x, int y)
    {
        t.Set(x, y + 1, Palette.GrassShadow);
        t.Set(x, y, Palette.GrassBlade);
        t.Set(x - 1, y - 1, Palette.GrassBlade);
        t.Set(x + 1, y - 1, Palette.GrassBlade);
    }

    static void Blade(TileImage t, int x, int y, int height)
    {
        t.Set(x - 1, y + 1, Palette.GrassShadow); t.Set(x, y + 1, Palette.GrassShadow); t.Set(x + 1, y + 1, Palette.GrassShadow);
        for (int i = 0; i < height; i++)
        {
            t.Set(x, y - i, i < 2 ? Palette.Grass[2] : Palette.GrassBlade);
            if (i < height - 2) { t.Set(x - 1 - i / 2, y - i, Palette.Grass[2]); t.Set(x + 1 + i / 2, y - i, Palette.Grass[3]); }
        }
    }
}
