namespace Soulfield.Smoke.Tests;

/// <summary>
/// The engine's showcase scene in a real window. Positions are the scene's, on the y-up canvas;
/// picture rows count from the top, so row = 1920 − y.
/// </summary>
public class EngineShowcaseSmokeTests
{
    private static readonly Lazy<PngImage> Picture = new(() => GameProcess.Screenshot("engine-showcase", frames: 5).Picture);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 24) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    private static int Count(PngImage image, int x0, int x1, int rowTop, int rowBottom, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        var n = 0;
        for (var y = rowTop; y < rowBottom; y++)
            for (var x = x0; x < x1; x++)
            {
                if (match(image[x, y])) n++;
            }
        return n;
    }

    [Fact]
    public void Tiles_cover_the_whole_view_and_the_bar_is_filled_to_its_amount()
    {
        var p = Picture.Value;

        // The camera's magenta background would show through any gap in the tile map.
        Assert.Equal(0, p.CountNear(255, 0, 255, top: 0, bottom: 1920, tolerance: 40));
        Assert.Equal(0, p.CountTranslucent());
        // Bar from x 100 to 980 at y 1750..1810, filled 65 %: the fill ends at x 672.
        Assert.True(Near(p[300, 140], 230, 140, 40), $"fill colour {p[300, 140]}");
        Assert.True(Near(p[665, 140], 230, 140, 40), $"fill colour {p[665, 140]}");
        Assert.True(Near(p[680, 140], 40, 40, 50), $"bar background {p[680, 140]}");
        Assert.True(Near(p[960, 140], 40, 40, 50), $"bar background {p[960, 140]}");
    }

    [Fact]
    public void The_scrolled_list_is_clipped_to_its_viewport()
    {
        var p = Picture.Value;
        bool IsRow((byte R, byte G, byte B, byte A) c) => Near(c, 60, 90, 140, 6) || Near(c, 50, 70, 110, 6);

        // Viewport x 60..660, y 100..800 (rows 1120..1820). The content is scrolled up by 250, so
        // without the clip its top rows would cover rows 870..1120 above the viewport.
        Assert.True(Count(p, 60, 660, 1130, 1810, IsRow) > 200_000, "no list rows inside the viewport");
        Assert.Equal(0, Count(p, 60, 660, 880, 1115, IsRow));
        // Rows are 100 tall and alternate: row 3 (index 2) is cut at the viewport's top edge.
        Assert.True(Near(p[600, 1125], 60, 90, 140, 6), $"row 3 just inside the top edge: {p[600, 1125]}");
    }

    [Fact]
    public void Ring_rich_text_and_grey_icon_are_drawn()
    {
        var p = Picture.Value;

        // Ring of radius 180 about (800, 1050): its rightmost point is at (980, row 870).
        Assert.True(Count(p, 975, 986, 860, 880, c => Near(c, 0, 220, 230, 40)) > 20, "no ring at its right edge");
        Assert.Equal(0, Count(p, 760, 840, 830, 910, c => Near(c, 0, 220, 230, 40))); // and a hollow centre
        // "Gold" in gold, "Fire" in red, on the first text line (rows 200..262).
        Assert.True(Count(p, 100, 400, 200, 270, c => Near(c, 255, 215, 0, 40)) > 300, "no gold word");
        Assert.True(Count(p, 250, 500, 200, 270, c => c.R > 200 && c.G < 60 && c.B < 60) > 300, "no red word");
        // The icon (x 720..880, y 980..1140) is the warrior in grey: the sprite's red, which it
        // shows in colour in the world beside it, is gone (but for a flower of the grass behind).
        bool Red((byte R, byte G, byte B, byte A) c) => c.R - c.G > 80 && c.R - c.B > 80;
        Assert.InRange(Count(p, 725, 875, 785, 935, Red), 0, 40);
        Assert.True(Count(p, 444, 636, 864, 1056, Red) > 2000, "the world sprite is missing");
    }
}
