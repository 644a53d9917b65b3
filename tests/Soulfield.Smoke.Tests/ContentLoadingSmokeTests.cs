using Initialize;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

public class ContentLoadingSmokeTests
{
    /// <summary>The overlay's bar, where the layout puts it just below the middle of the canvas.</summary>
    private static readonly RectF Bar = LoadingLayerView.BarInTrack.In(OnCanvas(LoadingLayerView.BarTrack));

    /// <summary>The fill-coloured pixels over the bar, two rows above and below it, from 14 past its left end to 4 short of its right.</summary>
    private static int BarFill(PngImage picture)
    {
        var count = 0;
        var (top, bottom) = Rows(Bar);
        for (var y = top - 2; y < bottom + 2; y++)
            for (var x = (int)Bar.X + 14; x < (int)Bar.XMax - 4; x++)
            {
                var p = picture[x, y];
                if (Math.Abs(p.R - 230) <= 24 && Math.Abs(p.G - 190) <= 24 && Math.Abs(p.B - 90) <= 24) count++;
            }
        return count;
    }

    [Fact]
    public void The_first_picture_is_the_overlay_over_the_start_screen_before_any_package_is_read()
    {
        var (_, picture) = GameProcess.Screenshot(frames: 1);

        // The packages are read in the next frame, all at once: the bar is still empty.
        Assert.Equal((12, 14, 24), (picture[5, 5].R, picture[5, 5].G, picture[5, 5].B));
        Assert.Equal(0, BarFill(picture));
        var caption = Rows(OnCanvas(LoadingLayerView.PercentLine));
        Assert.True(picture.CountNear(240, 236, 220, top: caption.Top + 20, bottom: caption.Bottom) > 300, "no percentage line above the bar");
    }

    [Fact]
    public void Once_the_packages_are_in_the_overlay_is_gone_and_nothing_was_logged_as_an_error()
    {
        var (run, picture) = GameProcess.Screenshot(frames: 30);

        Assert.Equal((24, 28, 44), (picture[5, 5].R, picture[5, 5].G, picture[5, 5].B));
        Assert.Equal(0, BarFill(picture));
        var logs = string.Concat(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Select(File.ReadAllText));
        Assert.DoesNotContain("Content package", logs, StringComparison.Ordinal);
    }
}
