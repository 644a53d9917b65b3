namespace Soulfield.AssetTool.Tiles;

/// <summary>Planks and posts: wooden walls and floors, fences on grass and bridges over water.</summary>
public static class WoodPainter
{
    /// <summary>Planks 8 px wide with grain; vertical for a wall face, horizontal for a floor or deck.</summary>
    public static void Planks(TileImage t, bool vertical, int seed)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                int across = vertical ? x : y, along = vertical ? y : x;
                int plank = across / 8, inPlank = across % 8;
                if (inPlank == 7) { t.Set(x, y, Palette.Wood[0]); continue; }
                float grain = Noise.Value(vertical ? x * 4 : x, vertical ? y : y * 4, 8, seed + plank);
                float tone = 0.45f + (Noise.Hash01(plank, 0, seed) - 0.5f) * 0.3f + (grain - 0.5f) * 0.5f;
                if (inPlank == 0) tone += 0.25f;
                // Butt joints at different places on each plank.
                int joint = (int)(Noise.Hash01(plank, 1, seed) * 24) + 4;
                if (along == joint) { t.Set(x, y, Palette.Wood[0]); continue; }
                t.Set(x, y, Palette.Band(Palette.Wood, tone));
            }
    }

    public static void WoodWall(TileImage t)
    {
        Planks(t, vertical: true, 151);
        for (int x = 0; x < TileImage.Size; x++)
        {
            t.Set(x, 0, Palette.Wood[3]); t.Set(x, 1, Palette.Wood[2]);
            t.Set(x, 30, Palette.Wood[0]); t.Set(x, 31, Palette.Outline);
        }
        // Two nails per plank, at x = 3, 11, 19 and 27.
        for (int plank = 0; plank < 4; plank++) { t.Set(plank * 8 + 3, 5, Palette.Rock[1]); t.Set(plank * 8 + 3, 26, Palette.Rock[1]); }
    }

    /// <summary>A fence across the tile (rails run east–west) or along it (north–south).</summary>
    public static void Fence(TileImage t, bool eastWest)
    {
        GroundPainter.GrassVariant(t, 3, 2);
        Rgb[] wood = [Palette.Wood[1], Palette.Wood[2], Palette.Wood[3]];
        if (eastWest)
        {
            Shapes.Shadow(t, 16, 24, 18, 2.5f);
            // Running past both sides leaves the rail's ends without an outline, so neighbouring
            // fence tiles join. Draw outlines rows 11 and 14, leaving 12 and 13 as wood.
            Shapes.Rect(t, -1, 11, 32, 14, (_, y) => y == 11 ? 0.9f : 0.5f, wood);
            Shapes.Rect(t, -1, 18, 32, 21, (_, y) => y == 18 ? 0.9f : 0.5f, wood);
            // The post comes last so that it stands in front of the rails.
            Shapes.Rect(t, 13, 7, 18, 24, (x, _) => x < 15 ? 0.9f : 0.4f, wood);
        }
        else
        {
            Shapes.Shadow(t, 18, 16, 3, 18);
            Shapes.Rect(t, 14, -1, 17, 32, (x, _) => x < 15 ? 0.9f : 0.4f, wood);
            Shapes.Rect(t, 12, 10, 19, 19, (_, y) => y < 12 ? 0.9f : 0.5f, wood);
        }
    }

    /// <summary>
    /// One half of a rope bridge two tiles wide running north–south over an opening: planks with
    /// gaps between them where the depth shows, and a rope rail on posts along the outer side.
    /// </summary>
    public static void RopeBridge(TileImage t, bool west)
    {
        var deck = new TileImage();
        Planks(deck, vertical: false, 269);
        int from = west ? 4 : 0, to = west ? 31 : 27;
        for (int y = 0; y < TileImage.Size; y++)
        {
            // Boards 7 px deep with a 1 px gap, each a little askew at its ends.
            if (y % 8 == 7) continue;
            int sway = (int)(Noise.Hash01(y / 8, west ? 0 : 1, 271) * 2);
            for (int x = from + (west ? sway : 0); x <= to - (west ? 0 : sway); x++) t.Set(x, y, deck.Get(x, y));
        }
        Rgb[] rope = [Palette.Wood[1], Palette.Wood[2], Palette.Wood[3]];
        int rail = west ? 2 : 28;
        Shapes.Rect(t, rail, -1, rail + 1, 32, (x, _) => x == rail ? 0.9f : 0.5f, rope);
        Shapes.Rect(t, rail - 1, 12, rail + 2, 18, (_, y) => y < 14 ? 0.9f : 0.4f, [Palette.Wood[0], Palette.Wood[1], Palette.Wood[2]]);
    }

    /// <summary>Deck planks over water with a rail on each side; east–west or north–south.</summary>
    public static void Bridge(TileImage t, bool eastWest)
    {
        WaterPainter.Water(t, glints: false);
        var deck = new TileImage();
        Planks(deck, vertical: eastWest, 157);
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                int side = eastWest ? y : x;
                if (side < 3 || side > 28) continue;
                t.Set(x, y, deck.Get(x, y));
            }
        Rgb[] rail = [Palette.Wood[0], Palette.Wood[1], Palette.Wood[2]];
        if (eastWest)
        {
            Shapes.Rect(t, -1, 2, 32, 5, (_, y) => y == 2 ? 0.9f : 0.5f, rail);
            Shapes.Rect(t, -1, 26, 32, 29, (_, y) => y == 26 ? 0.9f : 0.5f, rail);
        }
        else
        {
            Shapes.Rect(t, 2, -1, 5, 32, (x, _) => x == 2 ? 0.9f : 0.5f, rail);
            Shapes.Rect(t, 26, -1, 29, 32, (x, _) => x == 26 ? 0.9f : 0.5f, rail);
        }
    }
}
