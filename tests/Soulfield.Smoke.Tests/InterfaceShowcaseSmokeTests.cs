namespace Soulfield.Smoke.Tests;

/// <summary>
/// The menu tree with its "Stats" page open, under the open modal window. Positions are the
/// scene's, on the y-up canvas; picture rows count from the top, so row = 1920 − y.
/// </summary>
public class InterfaceShowcaseSmokeTests
{
    private static readonly Lazy<PngImage> Picture = new(() => GameProcess.Screenshot("interface-showcase", frames: 5).Picture);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    [Fact]
    public void The_open_window_sits_centred_over_the_dimmed_page_the_menu_opened()
    {
        var p = Picture.Value;

        Assert.Equal(0, p.CountTranslucent());
        // Inner window 800 × 1000 in the middle: x 140..940, rows 460..1460, opaque over the backdrop.
        Assert.True(Near(p[160, 1300], 36, 42, 64), $"window colour {p[160, 1300]}");
        Assert.True(Near(p[920, 480], 36, 42, 64), $"window colour {p[920, 480]}");
        // The "Stats" page (60, 140, 90) shows through the 60 % black backdrop beside the window;
        // the page it replaced (150, 70, 60) is hidden.
        Assert.True(Near(p[80, 1800], 24, 56, 36), $"dimmed stats page {p[80, 1800]}");
        Assert.Equal(0, p.CountNear(60, 28, 24, top: 0, bottom: 1920, tolerance: 4));
        // The default text view's close button (70, 120, 190) at the bottom centre: x 410..670, rows 1320..1420.
        Assert.True(Near(p[420, 1410], 70, 120, 190), $"close button {p[420, 1410]}");
    }

    [Fact]
    public void The_title_is_drawn_in_the_title_band_only()
    {
        var p = Picture.Value;

        // Title band: rows 480..590 inside the window.
        Assert.True(p.CountNear(240, 220, 160, top: 480, bottom: 600, tolerance: 30) > 500, "no title text");
        Assert.Equal(0, p.CountNear(240, 220, 160, top: 620, bottom: 1920, tolerance: 30));
    }
}
