/*
 * Paints each plant from back to front on one tile: grass, foot shadow, trunk if it has one,
 * crown, then small details. The order matters, since each step paints over the one before and the
 * grass fills the whole tile. LeafClumps and the berries read the tile back to spare outline
 * pixels, so they must follow the crown.
 */
namespace Soulfield.AssetTool.Tiles;

/// <summary>Trees and bushes standing on grass: one tile each, with a shadow at the foot.</summary>
public static class PlantPainter
{
    public static void RoundTree(TileImage t, int seed)
    {
        GroundPainter.Grass(t);
        Shapes.Shadow(t, 17, 27, 12, 4);
        // Drawn before the crown, so leaves hide the wood wherever the two overlap.
        Shapes.Rect(t, 13, 19, 18, 28, (x, _) => x < 15 ? 0.7f : 0.35f, [Palette.Trunk.Times(0.7f), Palette.Trunk, Palette.Trunk.Times(1.2f)]);
        Shapes.Blob(t, 16, 12.5f, 14, 11.5f, Palette.Leaves, seed, 0.35f);
        LeafClumps(t, seed, 16, 12);
    }

    public static void PineTree(TileImage t)
    {
        GroundPainter.Grass(t);
        Shapes.Shadow(t, 17, 28, 10, 3.5f);
        Shapes.Rect(t, 14, 24, 17, 29, (x, _) => x < 15 ? 0.7f : 0.35f, [Palette.Trunk.Times(0.7f), Palette.Trunk, Palette.Trunk.Times(1.2f)]);
        (int Top, int Bottom, float Half)[] tiers = [(1, 12, 7), (6, 19, 10.5f), (11, 26, 13.5f)];
        // The first function decides which pixels belong to the tree, the second gives their tone.
        Shapes.Draw(t,
            (x, y) =>
            {
                // Measures from the pixel's centre to the axis at x = 16. The top tier is 2 px
                // wide at y = 1 (dx up to 1) and 16 px wide at y = 12 (dx up to 8).
                float dx = MathF.Abs(x + 0.5f - 16);
                foreach (var (top, bottom, half) in tiers)
                    if (y >= top && y <= bottom && dx <= 1 + half * (y - top) / (bottom - top)) return true;
                return false;
            },
            (x, y) =>
            {
                // Lit on the left, each tier darker at its hem.
                float tone = x < 16 ? 0.7f : 0.4f;
                // The hems cover rows 10-12, 17-19 and 24-26. They do not overlap, so a pixel is
                // darkened once at most and the tone stays between about 0 and 0.85.
                foreach (var (top, bottom, _) in tiers)
                    if (y >= top && y <= bottom && y >= bottom - 2) tone -= 0.25f;
                return tone + (Noise.Value(x, y, 8, 131) - 0.5f) * 0.3f;
            },
            Palette.Pine);
    }

    public static void Bush(TileImage t, bool berries)
    {
        GroundPainter.GrassVariant(t, 7, 2);
        Shapes.Shadow(t, 16, 25, 12, 4);
        // The seed differs between the two bushes, while the ground and leaf clumps keep the same
        // seeds.
        Shapes.Blob(t, 16, 19, 12, 8.5f, Palette.Leaves, berries ? 139 : 137, 0.4f);
        LeafClumps(t, 141, 16, 18);
        if (!berries) return;
        GroundPainter.Scatter(143, 5, 9, (x, y) =>
        {
            // A berry that would land on the border is dropped, so a bush may show fewer than
            // five.
            if (t.Get(x, y) == Palette.Outline) return;
            t.Set(x, y, Palette.Berry); t.Set(x, y - 1, Palette.FlowerPink);
        });
    }

    /// <summary>Short light arcs on a crown, so it reads as clusters of leaves rather than a ball.</summary>
    static void LeafClumps(TileImage t, int seed, int cx, int cy)
    {
        for (int i = 0; i < 5; i++)
        {
            // Around cx = 16 the arc centres fall on x 8 to 22, leaving room for two pixels either
            // side.
            int x = cx - 8 + (int)(Noise.Hash01(i, 0, seed + 5) * 14);
            int y = cy - 7 + (int)(Noise.Hash01(i, 1, seed + 5) * 11);
            for (int dx = -2; dx <= 2; dx++)
            {
                // The two end pixels sit one lower, which bends the line into an arc.
                int px = x + dx, py = y + (Math.Abs(dx) == 2 ? 1 : 0);
                // The mask keeps the read within 0..31. With the centres passed here, px stays in
                // 6..24 and py in 5..23, so it changes nothing.
                if (t.Get(px & 31, py & 31) == Palette.Outline) continue;
                t.Set(px, py, dx < 0 ? Palette.Leaves[3] : Palette.Leaves[2]);
                t.Set(px, py + 1, Palette.Leaves[1]);
            }
        }
    }
}
