namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Water and its shores. A shore tile is water whose listed neighbours are land: sand, a foam line
/// and shallow water follow the distance to that land, with a wavy line that repeats every tile
/// along each edge so a run of shore tiles joins without a seam.
/// </summary>
public static class WaterPainter
{
    const int WaterSeed = 53, WaveSeed = 59;
    const float CornerRadius = 12;

    public static void Water(TileImage t, bool glints)
    {
        t.Fill((x, y) => Deep(x, y));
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
            float d = DistanceToLand(x + 0.5f, y + 0.5f, land);
            t.Set(x, y, d switch
            {
                < 3.5f => Palette.Band(Palette.Sand, GroundPainter.Stretch(Noise.Fractal(x, y, 4, 2, 37), 1.6f)),
                < 5f => Palette.WetSand,
                < 6.5f => Palette.Foam,
                < 10f => Palette.Shallow,
                _ => Deep(x, y),
            });
        }
    }

    static Rgb Deep(int x, int y)
    {
        float v = Noise.Fractal(x, y, 4, 2, WaterSeed);
        // Horizontal swell lines: water reads as water when its light runs in bands.
        float swell = MathF.Sin((y * 0.55f + Noise.Value(x, y, 4, WaterSeed + 3) * 5f) * MathF.PI / 2.5f);
        return Palette.Band(Palette.Water, GroundPainter.Grain(x, y, GroundPainter.Stretch(v, 1.3f), WaterSeed) + (swell > 0.85f ? 0.3f : 0));
    }

    /// <summary>Distance in pixels from a point of the tile to the nearest land, shore waves included.</summary>
    static float DistanceToLand(float x, float y, Sides land)
    {
        const float s = TileImage.Size;
        float best = float.MaxValue;
        float waveX = Wave(x), waveY = Wave(y + 13);

        if (land.HasFlag(Sides.N)) best = MathF.Min(best, y + waveX);
        if (land.HasFlag(Sides.S)) best = MathF.Min(best, s - y + waveX);
        if (land.HasFlag(Sides.W)) best = MathF.Min(best, x + waveY);
        if (land.HasFlag(Sides.E)) best = MathF.Min(best, s - x + waveY);

        // Convex corners of the water are rounded; concave ones (land only diagonally) curve around the corner point.
        best = MathF.Min(best, Corner(x, y, land, Sides.N, Sides.W, Sides.NW, 0, 0, waveX, waveY));
        best = MathF.Min(best, Corner(x, y, land, Sides.N, Sides.E, Sides.NE, s, 0, waveX, waveY));
        best = MathF.Min(best, Corner(x, y, land, Sides.S, Sides.W, Sides.SW, 0, s, waveX, waveY));
        best = MathF.Min(best, Corner(x, y, land, Sides.S, Sides.E, Sides.SE, s, s, waveX, waveY));
        return best;
    }

    static float Corner(float x, float y, Sides land, Sides vertical, Sides horizontal, Sides diagonal,
        float cornerX, float cornerY, float waveX, float waveY)
    {
        bool hasV = land.HasFlag(vertical), hasH = land.HasFlag(horizontal);
        if (hasV && hasH)
        {
            // Both edges are land: replace the sharp corner with a quarter circle of water.
            float cx = cornerX == 0 ? CornerRadius : cornerX - CornerRadius;
            float cy = cornerY == 0 ? CornerRadius : cornerY - CornerRadius;
            bool inCorner = (cornerX == 0 ? x < cx : x > cx) && (cornerY == 0 ? y < cy : y > cy);
            if (!inCorner) return float.MaxValue;
            float dx = MathF.Abs(x - cx), dy = MathF.Abs(y - cy);
            float wave = Mix(waveX, waveY, dx, dy);
            return CornerRadius - MathF.Sqrt(dx * dx + dy * dy) + wave;
        }
        if (hasV || hasH || !land.HasFlag(diagonal)) return float.MaxValue;
        {
            float dx = MathF.Abs(x - cornerX), dy = MathF.Abs(y - cornerY);
            return MathF.Sqrt(dx * dx + dy * dy) + Mix(waveX, waveY, dx, dy);
        }
    }

    /// <summary>Blends the two edge waves by direction so a corner meets both straight shores.</summary>
    static float Mix(float alongX, float alongY, float dx, float dy)
    {
        float total = dx + dy;
        return total <= 0 ? alongX : alongX + (alongY - alongX) * (dx / total);
    }

    /// <summary>A wave offset of up to ±1.5 px that repeats every tile.</summary>
    static float Wave(float along) =>
        (Noise.Value(along, 0, 4, WaveSeed) - 0.5f) * 3f + MathF.Sin(along * MathF.PI * 2 / TileImage.Size) * 0.8f;
}
