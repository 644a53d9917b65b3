namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Marker tiles for the logic layers of a map (zones, collision). They are see-through tints so a
/// map maker sees the ground beneath them in the editor; the game need not draw them. The plain
/// white tint tile is the game's: zones draw it in the colour of their level band.
/// </summary>
public static class MarkerPainter
{
    public static void Zone(TileImage t, Rgb tint)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                bool border = x == 0 || y == 0 || x == TileImage.Size - 1 || y == TileImage.Size - 1;
                t.Set(x, y, tint, border ? 0.7f : 0.3f);
            }
    }

    public static void Tint(TileImage t)
    {
        var white = Rgb.Hex("#ffffff");
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
                t.Set(x, y, white, 1f);
    }

    public static void Solid(TileImage t)
    {
        var red = Rgb.Hex("#d03030");
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                bool hatch = (x + y) % 8 < 2;
                t.Set(x, y, red, hatch ? 0.75f : 0.3f);
            }
    }
}
