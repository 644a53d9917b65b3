namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Grounds of the later regions: dusk forest, snow and ice, lava, swamp, and dressed stone, plus
/// the doorways that lead between maps.
/// </summary>
public static class RegionPainter
{
    const int DuskSeed = 171, SnowSeed = 173, IceSeed = 179, LavaSeed = 181, FlagSeed = 191;

    /// <summary>Blue-green grass of a forest at dusk; the second variant has glowing caps.</summary>
    public static void DuskGrass(TileImage t, int variant)
    {
        t.Fill((x, y) => Palette.Band(Palette.DuskGrass,
            GroundPainter.Grain(x, y, GroundPainter.Stretch(Noise.Fractal(x, y, 8, 2, DuskSeed), 1.5f) + 0.08f, DuskSeed)));
        GroundPainter.Scatter(variant * 7 + 3, 5, 3, (x, y) =>
        {
            t.Set(x, y + 1, Palette.DuskGrass[0]); t.Set(x, y, Palette.DuskBlade);
            t.Set(x - 1, y - 1, Palette.DuskBlade); t.Set(x + 1, y - 1, Palette.DuskBlade);
        });
        if (variant == 0) return;
        GroundPainter.Scatter(variant * 11 + 5, 4, 5, (x, y) =>
        {
            t.Set(x, y + 1, Palette.DuskGrass[3]);
            t.Set(x - 1, y, Palette.Glow); t.Set(x, y, Palette.Glow); t.Set(x + 1, y, Palette.Glow);
            t.Set(x, y - 1, Palette.FlowerWhite);
        });
    }

    public static void Snow(TileImage t, int variant)
    {
        t.Fill((x, y) => Palette.Band(Palette.Snow,
            GroundPainter.Grain(x, y, GroundPainter.Stretch(Noise.Fractal(x, y, 4, 3, SnowSeed), 1.6f) + 0.1f, SnowSeed)));
        GroundPainter.Scatter(variant * 5 + 1, 3 + variant * 3, 3, (x, y) =>
        {
            t.Set(x, y, Palette.FlowerWhite); t.Set(x + 1, y + 1, Palette.Snow[0]);
        });
    }

    /// <summary>Smooth ice: diagonal sheen and a few dark cracks.</summary>
    public static void Ice(TileImage t)
    {
        t.Fill((x, y) =>
        {
            float v = GroundPainter.Stretch(Noise.Fractal(x, y, 4, 2, IceSeed), 1.2f);
            float sheen = ((x - y + 64) % 16) < 2 ? 0.35f : 0;
            return Palette.Band(Palette.Ice, v + sheen);
        });
        for (int i = 0; i < 9; i++)
        {
            int x = 6 + i * 2, y = 20 - i + (int)(Noise.Hash01(i, 0, IceSeed) * 3);
            t.Set(x, y, Palette.Ice[0]); t.Set(x + 1, y, Palette.Ice[0]);
        }
    }

    /// <summary>Cooling crust plates with molten light in the cracks between them.</summary>
    public static void Lava(TileImage t, int variant)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                var (f1, f2, cell, dx, dy) = Noise.Cellular(x + 0.5f, y + 0.5f, 3, LavaSeed);
                float gap = f2 - f1;
                if (gap < 1.1f) t.Set(x, y, Palette.LavaHot);
                else if (gap < 2.2f) t.Set(x, y, Palette.LavaGlow);
                else if (gap < 3.2f) t.Set(x, y, Palette.LavaRim);
                else
                {
                    float tone = 0.45f + (-dx - dy) / 24f + (Noise.Hash01(cell, variant, LavaSeed) - 0.5f) * 0.4f;
                    t.Set(x, y, Palette.Band(Palette.LavaCrust, GroundPainter.Grain(x, y, tone, LavaSeed)));
                }
            }
    }

    /// <summary>Still green water with lily pads.</summary>
    public static void Swamp(TileImage t, int variant)
    {
        WaterPainter.Water(t, glints: false, Palette.Swamp);
        GroundPainter.Scatter(variant * 13 + 9, 2 + variant, 7, (x, y) =>
        {
            for (int j = -2; j <= 2; j++)
                for (int i = -3; i <= 3; i++)
                    if (i * i * 4 + j * j * 9 <= 36 && !(i > 0 && j == 0))
                        t.Set(x + i, y + j, i * i * 4 + j * j * 9 > 20 ? Palette.Leaves[2] : Palette.GrassBlade);
        });
        // Pale scum catches the light so the swamp reads as water, not as dark grass.
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
                if (Noise.Fractal(x, y, 8, 2, 197) > 0.68f) t.Set(x, y, Palette.Swamp[3].Times(1.25f));
    }

    /// <summary>Dressed square flagstones for halls and castles; the second variant is mossy.</summary>
    public static void Flagstones(TileImage t, bool mossy)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                int bx = x % 16, by = y % 16, id = (y / 16) * 2 + x / 16;
                if (bx == 15 || by == 15) { t.Set(x, y, mossy && Noise.Hash01(x, y, FlagSeed) < 0.5f ? Palette.Moss : Palette.Mortar); continue; }
                float tone = 0.45f + (Noise.Hash01(id, 0, FlagSeed) - 0.5f) * 0.3f + (Noise.Value(x, y, 8, FlagSeed + 1) - 0.5f) * 0.3f;
                if (bx == 0 || by == 0) tone += 0.25f;
                if (bx == 14 || by == 14) tone -= 0.25f;
                t.Set(x, y, Palette.Band(Palette.Flagstone, tone));
            }
    }

    /// <summary>A dark arch in a rock face: the way into a cave.</summary>
    public static void CaveEntrance(TileImage t)
    {
        StonePainter.RockFace(t);
        Arch(t, Palette.RockCrack);
    }

    /// <summary>A plank door set in a wooden wall.</summary>
    public static void Door(TileImage t)
    {
        WoodPainter.WoodWall(t);
        Shapes.Rect(t, 8, 5, 23, 31, (x, y) => (x - 8) % 5 == 0 ? 0.2f : 0.5f + (Noise.Value(x, y * 3, 8, 193) - 0.5f) * 0.4f, Palette.Wood);
        t.Set(20, 18, Palette.FlowerYellow); t.Set(20, 19, Palette.Wood[0]);
    }

    /// <summary>Stone steps going down, darker with each step.</summary>
    public static void StairsDown(TileImage t)
    {
        Flagstones(t, mossy: false);
        for (int y = 4; y < 30; y++)
        {
            int step = (y - 4) / 5, inStep = (y - 4) % 5;
            for (int x = 5; x < 27; x++)
            {
                var c = inStep == 0 ? Palette.Flagstone[3] : Palette.Flagstone[Math.Max(0, 2 - step / 2)];
                t.Set(x, y, c.Times(1 - step * 0.12f));
            }
        }
        for (int y = 4; y < 30; y++) { t.Set(4, y, Palette.Outline); t.Set(27, y, Palette.Outline); }
    }

    static void Arch(TileImage t, Rgb rim)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                float nx = (x + 0.5f - 16) / 11, ny = (y + 0.5f - 32) / 24, q = nx * nx + ny * ny;
                if (q < 0.78f) t.Set(x, y, Rgb.Lerp(Palette.Outline, Rgb.Hex("#000000"), Math.Clamp((y - 8) / 24f, 0, 1)));
                else if (q < 1) t.Set(x, y, rim);
            }
    }
}
