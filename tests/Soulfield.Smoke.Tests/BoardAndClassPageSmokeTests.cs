namespace Soulfield.Smoke.Tests;

/// <summary>
/// The notice board with its third section selected, and the class page of a fresh data folder.
/// Picture rows count from the top: row = 1920 − y.
/// </summary>
public class BoardAndClassPageSmokeTests
{
    private static readonly Lazy<PngImage> Board = new(() => GameProcess.Screenshot("board-showcase", frames: 5).Picture);
    private static readonly Lazy<PngImage> ClassPage = new(() => GameProcess.Screenshot("class-showcase", frames: 5).Picture);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    [Fact]
    public void The_selected_icon_stands_out_in_the_grid_and_the_open_button_shows()
    {
        var p = Board.Value;

        // In the window's content area (x 180..900, rows 610..1420) icons are 90 × 140 from x 240,
        // 100 apart, rows 640..780 and 790..930.
        Assert.True(Near(p[485, 710], 240, 200, 90), $"selected icon {p[485, 710]}");
        Assert.True(Near(p[285, 710], 90, 100, 140), $"first icon {p[285, 710]}");
        Assert.True(Near(p[385, 860], 90, 100, 140), $"eighth icon {p[385, 860]}");
        Assert.True(Near(p[485, 860], 36, 42, 64), $"no ninth icon {p[485, 860]}");
        Assert.Equal(1, p.CountNear(240, 200, 90, top: 620, bottom: 950, tolerance: 4) / (90 * 140));
        // Open button at the bottom centre of the content area: x 410..670, rows 1320..1420.
        Assert.True(Near(p[420, 1400], 70, 120, 190), $"open button {p[420, 1400]}");
        Assert.True(p.CountNear(240, 220, 160, top: 970, bottom: 1040, tolerance: 30) > 300, "no section title");
    }

    [Fact]
    public void The_class_page_shows_the_bars_with_unmet_requirements_in_red()
    {
        var p = ClassPage.Value;

        // The class shown has its tab lit; the others are plain.
        Assert.True(Near(p[100, 60], 70, 120, 190), $"warrior tab {p[100, 60]}");
        Assert.True(Near(p[460, 60], 90, 96, 130), $"mage tab {p[460, 60]}");
        // Bars of 140 rows from row 320, 150 apart, x 40..1040.
        Assert.True(Near(p[800, 450], 48, 56, 84), $"first bar {p[800, 450]}");
        Assert.True(Near(p[800, 750], 48, 56, 84), $"third bar {p[800, 750]}");
        Assert.True(Near(p[800, 900], 30, 36, 56), $"no fourth bar {p[800, 900]}");
        // Requirements: the first (Lv 1) is met, the second and third are red.
        Assert.Equal(0, p.CountNear(255, 0, 0, top: 330, bottom: 380, tolerance: 40));
        Assert.True(p.CountNear(255, 0, 0, top: 480, bottom: 530, tolerance: 40) > 50, "second requirement not red");
        Assert.True(Near(p[420, 1850], 150, 70, 60), $"reset button {p[420, 1850]}");
    }
}
