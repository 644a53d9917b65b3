using Soulfield.Checks.Showcase;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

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
        // Along the middle row of the bar, filled to its amount: fill before the end of the fill, background after it.
        var bar = EngineShowcaseScene.Bar;
        var (row, fillEnd) = (Rows(bar).Top + (int)(bar.Height / 2f), (int)(bar.X + bar.Width * EngineShowcaseScene.BarFillAmount));
        Assert.True(Near(p[(int)bar.X + 200, row], 230, 140, 40), $"fill colour {p[(int)bar.X + 200, row]}");
        Assert.True(Near(p[fillEnd - 7, row], 230, 140, 40), $"fill colour {p[fillEnd - 7, row]}");
        Assert.True(Near(p[fillEnd + 8, row], 40, 40, 50), $"bar background {p[fillEnd + 8, row]}");
        Assert.True(Near(p[(int)bar.XMax - 20, row], 40, 40, 50), $"bar background {p[(int)bar.XMax - 20, row]}");
    }

    [Fact]
    public void The_scrolled_list_is_clipped_to_its_viewport()
    {
        var p = Picture.Value;
        bool IsRow((byte R, byte G, byte B, byte A) c) => Near(c, 60, 90, 140, 6) || Near(c, 50, 70, 110, 6);

        // The content is scrolled up by the list's offset, so without the clip its top rows would
        // cover that many rows above the viewport.
        var viewport = EngineShowcaseScene.Viewport;
        var (x0, x1, (top, bottom)) = ((int)viewport.X, (int)viewport.XMax, Rows(viewport));
        Assert.True(Count(p, x0, x1, top + 10, bottom - 10, IsRow) > 200_000, "no list rows inside the viewport");
        Assert.Equal(0, Count(p, x0, x1, top - (int)EngineShowcaseScene.ListOffset + 10, top - 5, IsRow));
        // Rows are 100 tall and alternate: row 3 (index 2) is cut at the viewport's top edge.
        Assert.True(Near(p[x1 - 60, top + 5], 60, 90, 140, 6), $"row 3 just inside the top edge: {p[x1 - 60, top + 5]}");
    }

    [Fact]
    public void Ring_rich_text_and_grey_icon_are_drawn()
    {
        var p = Picture.Value;

        // The ring's rightmost point, and its centre.
        var (cx, cy) = ((int)EngineShowcaseScene.RingCentre.X, CanvasSize.Height - (int)EngineShowcaseScene.RingCentre.Y);
        var right = cx + (int)EngineShowcaseScene.RingRadius;
        Assert.True(Count(p, right - 5, right + 6, cy - 10, cy + 10, c => Near(c, 0, 220, 230, 40)) > 20, "no ring at its right edge");
        Assert.Equal(0, Count(p, cx - 40, cx + 40, cy - 40, cy + 40, c => Near(c, 0, 220, 230, 40))); // and a hollow centre
        // "Gold" in gold, "Fire" in red, on the first text line.
        var (text, line) = ((int)EngineShowcaseScene.RichText.X, Rows(EngineShowcaseScene.RichText).Top);
        Assert.True(Count(p, text, text + 300, line, line + 70, c => Near(c, 255, 215, 0, 40)) > 300, "no gold word");
        Assert.True(Count(p, text + 150, text + 400, line, line + 70, c => c.R > 200 && c.G < 60 && c.B < 60) > 300, "no red word");
        // The icon is the warrior in grey: the sprite's red, which it shows in colour in the world
        // beside it, is gone (but for a flower of the grass behind).
        bool Red((byte R, byte G, byte B, byte A) c) => c.R - c.G > 80 && c.R - c.B > 80;
        var icon = EngineShowcaseScene.Icon.Inset(5f);
        Assert.InRange(Count(p, (int)icon.X, (int)icon.XMax, Rows(icon).Top, Rows(icon).Bottom, Red), 0, 40);
        Assert.True(Count(p, 444, 636, 864, 1056, Red) > 2000, "the world sprite is missing");
    }
}
