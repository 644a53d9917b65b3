namespace Soulfield.Smoke.Tests;

public class ContentLoadingSmokeTests
{
    // Rows from the top of the picture: the bar sits just below the middle of the canvas.
    private const int BarTop = 980, BarBottom = 1020;

    private static int BarFill(PngImage picture, int fromX, int toX)
    {
        var count = 0;
        for (var y = BarTop; y < BarBottom; y++)
            for (var x = fromX; x < toX; x++)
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
        Assert.Equal(0, BarFill(picture, 140, 950));
        Assert.True(picture.CountNear(240, 236, 220, top: 860, bottom: 960) > 300, "no percentage line above the bar");
    }

    [Fact]
    public void Once_the_packages_are_in_the_overlay_is_gone_and_nothing_was_logged_as_an_error()
    {
        var (run, picture) = GameProcess.Screenshot(frames: 30);

        Assert.Equal((24, 28, 44), (picture[5, 5].R, picture[5, 5].G, picture[5, 5].B));
        Assert.Equal(0, BarFill(picture, 140, 950));
        var logs = string.Concat(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Select(File.ReadAllText));
        Assert.DoesNotContain("Content package", logs, StringComparison.Ordinal);
    }
}
