using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Game.World;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// A new run with the character menu opened on its class page over the first map. Rectangles
/// come from the menu's and the class page's layouts; picture rows count from the top: row = 1920 − y.
/// </summary>
public class PlayMenuSmokeTests
{
    /// <summary>The menu's tabs: equipment, information, stats, auto-stats, class and perks.</summary>
    private const int Tabs = 6;

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    [Fact]
    public void The_class_page_opens_in_the_menu_with_its_tab_lit_and_the_class_skills_listed()
    {
        var (run, p) = GameProcess.Screenshot("play-menu", frames: 120);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        // Top bar: the back button; foot: the tab bar, the fifth tab lit.
        var back = OnCanvas(PlayMenu.BackButton);
        Assert.True(Near(p.At(back, 20, 15), 90, 96, 130), $"back button {p.At(back, 20, 15)}");
        RectF Tab(int i) => PlayMenu.Tab(i, Tabs).In(OnCanvas(PlayMenu.TabBarArea));
        Assert.True(Near(p.At(Tab(0), 15, 15), 90, 96, 130), $"equipment tab {p.At(Tab(0), 15, 15)}");
        Assert.True(Near(p.At(Tab(4), 18, 15), 70, 120, 190), $"class tab not lit {p.At(Tab(4), 18, 15)}");
        // The page lies under the top bar: class tabs, the class status text, then the skill bars.
        var page = OnCanvas(PlayMenu.PagesArea);
        Assert.True(Near(p.At(ClassPageRects.SkillBar(page, 0), 760, 70), 48, 56, 84), $"first skill bar {p.At(ClassPageRects.SkillBar(page, 0), 760, 70)}");
        Assert.True(Near(p.At(ClassPageRects.SkillBar(page, 2), 760, 70), 48, 56, 84), $"third skill bar {p.At(ClassPageRects.SkillBar(page, 2), 760, 70)}");
        var (tabs, list) = (Rows(ClassPageLayout.Tab(0).In(page)), Rows(ClassPageLayout.SkillList.In(page)));
        Assert.True(p.CountNear(225, 228, 240, top: tabs.Bottom + 10, bottom: list.Top - 10, tolerance: 30) > 500, "no class status text");
    }
}
