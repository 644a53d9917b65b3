namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// How far a pixel lies from the neighbouring tiles of another ground (shores, path edges). The
/// boundary wavers by a wave that repeats every tile along each edge, so a run of edge tiles joins
/// without a seam; convex corners are rounded, concave ones curve around the corner point.
/// </summary>
public static class EdgeDistance
{
    const float CornerRadius = 12;

    /// <summary>Distance in pixels from a point of the tile to the nearest listed side, waves included.</summary>
    public static float ToSides(float x, float y, Sides land, int waveSeed)
    {
        const float s = TileImage.Size;
        float best = float.MaxValue;
        float waveX = Wave(x, waveSeed), waveY = Wave(y + 13, waveSeed);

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
    static float Wave(float along, int seed) =>
        (Noise.Value(along, 0, 4, seed) - 0.5f) * 3f + Noise.Sine(along / TileImage.Size) * 0.8f;
}
