namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Seeded, integer-hashed noise that repeats every tile (every lattice period divides the tile),
/// so a tile matches itself and every other tile painted from the same seed at its seams.
/// </summary>
public static class Noise
{
    public static uint Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA77u ^ (uint)y * 0xC2B2AE3Du;
            h ^= h >> 15; h *= 0x2C1B3C6Du;
            h ^= h >> 12; h *= 0x297A2D39u;
            h ^= h >> 15;
            return h;
        }
    }

    /// <summary>A uniform number in 0..1 for one lattice point.</summary>
    public static float Hash01(int x, int y, int seed) => (Hash(x, y, seed) & 0xFFFFFF) / 16777215f;

    /// <summary>Smooth value noise in 0..1; <paramref name="cells"/> lattice cells across one tile.</summary>
    public static float Value(float px, float py, int cells, int seed)
    {
        float x = px * cells / TileImage.Size, y = py * cells / TileImage.Size;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = Smooth(x - x0), fy = Smooth(y - y0);
        float a = Corner(x0, y0, cells, seed), b = Corner(x0 + 1, y0, cells, seed);
        float c = Corner(x0, y0 + 1, cells, seed), d = Corner(x0 + 1, y0 + 1, cells, seed);
        return Lerp(Lerp(a, b, fx), Lerp(c, d, fx), fy);
    }

    /// <summary>Octaves of value noise, each twice as fine and half as strong, in 0..1.</summary>
    public static float Fractal(float px, float py, int cells, int octaves, int seed)
    {
        float sum = 0, weight = 1, total = 0;
        for (int o = 0; o < octaves; o++)
        {
            sum += Value(px, py, cells << o, seed + o * 101) * weight;
            total += weight;
            weight *= 0.5f;
        }
        return sum / total;
    }

    /// <summary>
    /// Cellular noise: distances to the nearest and second-nearest feature point (one per cell,
    /// wrapping at the tile edge) and the nearest point's cell, for stones and cobbles.
    /// </summary>
    public static (float F1, float F2, int Cell, float Dx, float Dy) Cellular(float px, float py, int cells, int seed)
    {
        float size = (float)TileImage.Size / cells;
        int cx = (int)MathF.Floor(px / size), cy = (int)MathF.Floor(py / size);
        float f1 = float.MaxValue, f2 = float.MaxValue, dx1 = 0, dy1 = 0;
        int best = 0;
        for (int j = -1; j <= 1; j++)
            for (int i = -1; i <= 1; i++)
            {
                int gx = cx + i, gy = cy + j;
                int wx = Wrap(gx, cells), wy = Wrap(gy, cells);
                float fx = (gx + 0.15f + 0.7f * Hash01(wx, wy, seed)) * size;
                float fy = (gy + 0.15f + 0.7f * Hash01(wx, wy, seed + 7)) * size;
                float dx = px - fx, dy = py - fy, dist = MathF.Sqrt(dx * dx + dy * dy);
                if (dist < f1) { f2 = f1; f1 = dist; best = wy * cells + wx; dx1 = dx; dy1 = dy; }
                else if (dist < f2) f2 = dist;
            }
        return (f1, f2, best, dx1, dy1);
    }

    /// <summary>
    /// A sine-shaped wave of one period per turn, from two parabolas. The library sine may differ
    /// in its last bit between systems; this is plain arithmetic, so the tiles come out the same.
    /// </summary>
    public static float Sine(float turns)
    {
        float f = turns - MathF.Floor(turns);
        return f < 0.5f ? 16 * f * (0.5f - f) : -16 * (f - 0.5f) * (1 - f);
    }

    static float Corner(int x, int y, int cells, int seed) => Hash01(Wrap(x, cells), Wrap(y, cells), seed);
    static int Wrap(int v, int period) => ((v % period) + period) % period;
    static float Smooth(float t) => t * t * (3 - 2 * t);
    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
