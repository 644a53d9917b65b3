using InGame.UI;
using Soulfield.Checks.Showcase;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The menu tree with its "Stats" page open, under the open modal window. Rectangles come from
/// the scene's and the window's layout; picture rows count from the top, so row = 1920 − y.
/// </summary>
public class InterfaceShowcaseSmokeTests
{
    private static readonly Lazy<PngImage> Picture = new(() => GameProcess.Screenshot("interface-showcase", frames: 5).Picture);

    private static RectF Inner => OnCanvas(ModalWindowLayout.InnerWindow);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    [Fact]
    public void The_open_window_sits_centred_over_the_dimmed_page_the_menu_opened()
    {
        var p = Picture.Value;

        Assert.Equal(0, p.CountTranslucent());
        // The inner window in the middle, opaque over the backdrop: near its left edge low down, near its right edge at the top.
        Assert.True(Near(p.At(Inner, 20, 840), 36, 42, 64), $"window colour {p.At(Inner, 20, 840)}");
        Assert.True(Near(p.At(Inner, (int)Inner.Width - 20, 20), 36, 42, 64), $"window colour {p.At(Inner, (int)Inner.Width - 20, 20)}");
        // The "Stats" page (60, 140, 90) shows through the 60 % black backdrop beside the window;
        // the page it replaced (150, 70, 60) is hidden.
        var pages = InterfaceShowcaseScene.PagesRect;
        Assert.True(Near(p.At(pages, 40, 1540), 24, 56, 36), $"dimmed stats page {p.At(pages, 40, 1540)}");
        Assert.Equal(0, p.CountNear(60, 28, 24, top: 0, bottom: CanvasSize.Height, tolerance: 4));
        // The default text view's close button (70, 120, 190) at the bottom centre of the content area.
        var close = ModalWindowLayout.BottomButton.In(ModalWindowLayout.ContentArea.In(Inner));
        Assert.True(Near(p.At(close, 10, 90), 70, 120, 190), $"close button {p.At(close, 10, 90)}");
    }

    [Fact]
    public void The_title_is_drawn_in_the_title_band_only()
    {
        var p = Picture.Value;

        // The title band inside the window, and everything some rows below it.
        var title = Rows(ModalWindowLayout.Title.In(Inner));
        Assert.True(p.CountNear(240, 220, 160, top: title.Top, bottom: title.Bottom + 10, tolerance: 30) > 500, "no title text");
        Assert.Equal(0, p.CountNear(240, 220, 160, top: title.Bottom + 30, bottom: CanvasSize.Height, tolerance: 30));
    }
}
