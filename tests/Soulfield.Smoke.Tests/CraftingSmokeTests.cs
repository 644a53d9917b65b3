namespace Soulfield.Smoke.Tests;

/// <summary>
/// The crafting screen in the window: two recipe rows, the first recipe's ingredients with the
/// short one in red, the craft button and the first ingredient's panel. Rows count from the top.
/// </summary>
public class CraftingSmokeTests
{
    private static readonly Lazy<PngImage> Screen = new(() => GameProcess.Screenshot("craft-showcase", frames: 5).Picture);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    [Fact]
    public void Rows_ingredients_button_and_panel_are_drawn_where_the_screen_lays_them_out()
    {
        var p = Screen.Value;

        // Content area x 180..900 from row 610; recipe rows of 110 rows from 630, 120 apart.
        Assert.True(Near(p[850, 700], 54, 62, 92), $"first row {p[850, 700]}");
        Assert.True(Near(p[850, 820], 54, 62, 92), $"second row {p[850, 820]}");
        Assert.True(Near(p[850, 930], 36, 42, 64), $"no third row {p[850, 930]}");
        // Ingredient counts under the icons (from row 1030): "7/5" white, "1/2" red.
        Assert.True(p.CountNear(255, 0, 0, top: 1035, bottom: 1080, tolerance: 40) > 30, "short ingredient not red");
        // Craft button centred at rows 1090..1190, and the panel's buy button at x 600..900, rows
        // 1260..1330: both in the unusable tint, one ingredient being short and no gold at hand.
        Assert.True(Near(p[420, 1180], 46, 68, 107), $"craft button {p[420, 1180]}");
        Assert.True(Near(p[610, 1320], 46, 68, 107), $"buy button {p[610, 1320]}");
    }
}
