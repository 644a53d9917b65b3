namespace Soulfield.Smoke.Tests;

/// <summary>
/// A new run with the character menu opened on its class page over the first map.
/// Picture rows count from the top: row = 1920 − y.
/// </summary>
public class PlayMenuSmokeTests
{
    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    [Fact]
    public void The_class_page_opens_in_the_menu_with_its_tab_lit_and_the_class_skills_listed()
    {
        var (run, p) = GameProcess.Screenshot("play-menu", frames: 120);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        // Top bar: Back (x 20..320, rows 15..115); foot: six tabs of 167 from x 15, 177 apart, rows 1785..1905, the fifth lit.
        Assert.True(Near(p[40, 30], 90, 96, 130), $"back button {p[40, 30]}");
        Assert.True(Near(p[30, 1800], 90, 96, 130), $"equipment tab {p[30, 1800]}");
        Assert.True(Near(p[740, 1800], 70, 120, 190), $"class tab not lit {p[740, 1800]}");
        // The page starts under the top bar (row 130): class tabs, then the skill bars from row 450, 150 apart.
        Assert.True(Near(p[800, 520], 48, 56, 84), $"first skill bar {p[800, 520]}");
        Assert.True(Near(p[800, 820], 48, 56, 84), $"third skill bar {p[800, 820]}");
        Assert.True(p.CountNear(225, 228, 240, top: 260, bottom: 420, tolerance: 30) > 500, "no class status text");
    }
}
