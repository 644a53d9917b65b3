using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Backdrops;

/// <summary>
/// What the ground opens onto, seen from above: clearest straight below the viewer (the middle
/// of the picture, where the camera follows the character) and melting into the haze of the
/// map's colour towards a round edge, so no corner of the picture shows through a hole.
/// </summary>
public static class BackdropPainter
{
    /// <summary>
    /// The depth under the cave's rift: shelves of rock stepping down from both walls, each lit
    /// along its upper edge, into a dark gulf with crystals glinting far below.
    /// </summary>
    public static void Rift(Backdrop b)
    {
        const int s = Backdrop.Size;
        Paint(b, (x, y) =>
        {
            float gulf = Centre(x, y);
            float v = 0.5f - gulf * 0.45f;
            float reach = Ledge(x, y);
            if (reach > 0)
            {
                v = 0.58f - gulf * 0.3f + Grain(x, y, 211) * 0.1f;
                if (reach < 2.5f || Ledge(x, y - 2) <= 0) v += 0.28f;
            }
            else if (Ledge(x, y - 3) > 0) v -= 0.15f;   // the shadow a shelf throws on what lies below it
            float mist = Noise.Fractal(x * 0.12f, y * 0.5f, 4, 2, 223);
            if (mist > 0.6f) v += (mist - 0.6f) * 0.7f;
            return v;
        });
        for (int i = 0; i < 40; i++)
        {
            int x = (int)(Noise.Hash01(i, 1, 227) * s), y = (int)(Noise.Hash01(i, 2, 227) * s);
            if (Centre(x, y) < 0.45f || Ledge(x, y) > 0) continue;
            b.Set(x, y, 0.8f);
            if (i % 3 == 0) { b.Set(x + 1, y, 0.5f); b.Set(x - 1, y, 0.5f); b.Set(x, y - 1, 0.5f); b.Set(x, y + 1, 0.5f); }
        }
        b.FadeRim(8);
    }

    /// <summary>
    /// The open sea below the coast's cliffs: deep water with long swells whose crests catch the
    /// light, and two stacks of rock ringed with foam.
    /// </summary>
    public static void OpenSea(Backdrop b)
    {
        var stacks = new[] { (x: 106, y: 56, r: 10), (x: 48, y: 110, r: 7) };
        Paint(b, (x, y) =>
        {
            float v = 0.66f + Grain(x, y, 233) * 0.05f;
            float phase = y / 9f + Noise.Value(x * 0.2f, y * 0.2f, 4, 239) * 1.4f + Noise.Sine(x / 53f) * 0.35f;
            float wave = Noise.Sine(phase);
            if (wave > 0.8f) v += 0.2f;
            else if (wave < -0.7f) v -= 0.08f;
            foreach (var (cx, cy, r) in stacks)
            {
                float dx = x - cx, dy = y - cy;
                float d = MathF.Sqrt(dx * dx + dy * dy) + (Noise.Value(x * 0.5f, y * 0.5f, 4, 241) - 0.5f) * 5f;
                // Rock lit from the top left, a ring of foam, then a ragged wash of it.
                if (d < r) return 0.3f + Math.Clamp(-(dx + dy) / (2.5f * r), -0.15f, 0.3f) + Grain(x, y, 243) * 0.12f;
                if (d < r + 2.5f) return 1f;
                if (d < r + 5f && Noise.Hash01(x, y, 247) < 0.5f) return 0.92f;
            }
            return v;
        });
        b.FadeRim(8);
    }

    /// <summary>Fills the picture from a shade at full strength, eased to white with the distance from the middle.</summary>
    static void Paint(Backdrop b, Func<int, int, float> shade) =>
        b.Fill((x, y) => 1f - (1f - shade(x, y)) * Visible(x, y));

    // 1 over the middle, easing to 0 at the inscribed circle: the round window the picture is seen through.
    static float Visible(int x, int y)
    {
        float r = Radius(x, y);
        float t = Math.Clamp((1f - r) / 0.55f, 0, 1);
        return t * t * (3 - 2 * t);
    }

    // 1 in the middle, 0 half-way out: how far below the viewer a point lies.
    static float Centre(int x, int y)
    {
        float t = Math.Clamp(1f - Radius(x, y) / 0.9f, 0, 1);
        return t * t * (3 - 2 * t);
    }

    static float Radius(int x, int y)
    {
        float nx = (x + 0.5f) / Backdrop.Size * 2 - 1, ny = (y + 0.5f) / Backdrop.Size * 2 - 1;
        return MathF.Sqrt(nx * nx + ny * ny);
    }

    // How many pixels a shelf reaches past the gulf at this point; 0 or less in the open.
    static float Ledge(int x, int y)
    {
        const int s = Backdrop.Size;
        int band = y / 20, inBand = y % 20;
        if (inBand > 12) return 0;   // the gap below a shelf, where the dark shows between them
        // Each shelf is widest at its top edge and narrows beneath, raggedly.
        float ragged = (Noise.Value(x * 0.3f, y * 0.3f, 4, 251) - 0.5f) * 10f - inBand * 1.2f;
        float left = 34 + Noise.Hash01(band, 0, 257) * 24 + ragged;
        float right = s - 34 - Noise.Hash01(band, 1, 257) * 24 - ragged;
        return Math.Max(left - x, x - right);
    }

    static float Grain(int x, int y, int seed) => Noise.Hash01(x, y, seed) - 0.5f;
}
