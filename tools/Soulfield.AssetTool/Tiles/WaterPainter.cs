namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Water and its shores. A shore tile is water whose listed neighbours are land: sand, a foam line
/// and shallow water follow the distance to that land, with a wavy line that repeats every tile
/// along each edge so a run of shore tiles joins without a seam.
/// </summary>
public static class WaterPainter
{
    const int WaterSeed = 53, WaveSeed = 59;

    public static void Water(TileImage t, bool glints) => Water(t, glints, Palette.Water);

    /// <summary>Open water in any colour (a swamp is water too).</summary>
    public static void Water(TileImage t, bool glints, Rgb[] shades)
    {
        t.Fill((x, y) => Deep(x, y, shades));
        if (!glints) return;
        GroundPainter.Scatter(61, 4, 4, (x, y) =>
        {
            t.Set(x, y, Palette.Foam); t.Set(x + 1, y, Palette.Glint); t.Set(x - 1, y, Palette.Glint);
        });
    }

    public static void Shore(TileImage t, Sides land)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                float d = EdgeDistance.ToSides(x + 0.5f, y + 0.5f, land, WaveSeed);
                t.Set(x, y, d switch
                {
                    < 3.5f => Palette.Band(Palette.Sand, GroundPainter.Stretch(Noise.Fractal(x, y, 4, 2, 37), 1.6f)),
                    < 5f => Palette.WetSand,
                    < 6.5f => Palette.Foam,
                    < 10f => Palette.Shallow,
                    _ => Deep(x, y, Palette.Water),
                });
            }
    }

    static Rgb Deep(int x, int y, Rgb[] shades)
    {
        float v = Noise.Fractal(x, y, 4, 2, WaterSeed);
        // Horizontal swell lines: water reads as water when its light runs in bands.
        float swell = Noise.Sine((y * 0.55f + Noise.Value(x, y, 4, WaterSeed + 3) * 5f) / 5);
        return Palette.Band(shades, GroundPainter.Grain(x, y, GroundPainter.Stretch(v, 1.3f), WaterSeed) + (swell > 0.85f ? 0.3f : 0));
    }
}
