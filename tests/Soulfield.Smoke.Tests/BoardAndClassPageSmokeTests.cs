using System.Numerics;
using InGame.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The notice board with its third section selected, and the class page of a fresh data folder.
/// Rectangles come from the window's, the board's and the class page's layouts; picture rows
/// count from the top: row = 1920 − y.
/// </summary>
public class BoardAndClassPageSmokeTests
{
    private static readonly Lazy<PngImage> Board = new(() => GameProcess.Screenshot("board-showcase", frames: 5).Picture);
    private static readonly Lazy<PngImage> ClassPage = new(() => GameProcess.Screenshot("class-showcase", frames: 5).Picture);

    private static bool Near((byte R, byte G, byte B, byte A) p, int r, int g, int b, int tolerance = 6) =>
        Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance;

    /// <summary>The window's content area, where the board lies.</summary>
    private static RectF BoardArea => ModalWindowLayout.ContentArea.In(OnCanvas(ModalWindowLayout.InnerWindow));

    /// <summary>The <paramref name="index"/>th icon: the board lays them out row by row from the grid content's top left.</summary>
    private static RectF Icon(int index)
    {
        var grid = BoardLayout.GridContent.In(BoardLayout.Grid.In(BoardArea));
        var offset = new Vector2(index % BoardModalController.IconsPerRow * BoardModalController.IconStepX, index / BoardModalController.IconsPerRow * -BoardModalController.IconStepY);
        return Placement.At(new Vector2(0f, 1f), offset, BoardLayout.IconSize).In(grid);
    }

    private static (byte R, byte G, byte B, byte A) Middle(PngImage p, RectF rect) =>
        p[(int)rect.Center.X, Rows(rect).Top + (int)(rect.Height / 2f)];

    [Fact]
    public void The_selected_icon_stands_out_in_the_grid_and_the_open_button_shows()
    {
        var p = Board.Value;

        // Icons in two rows of the grid, the third selected.
        Assert.True(Near(Middle(p, Icon(2)), 240, 200, 90), $"selected icon {Middle(p, Icon(2))}");
        Assert.True(Near(Middle(p, Icon(0)), 90, 100, 140), $"first icon {Middle(p, Icon(0))}");
        Assert.True(Near(Middle(p, Icon(7)), 90, 100, 140), $"eighth icon {Middle(p, Icon(7))}");
        Assert.True(Near(Middle(p, Icon(8)), 36, 42, 64), $"no ninth icon {Middle(p, Icon(8))}");
        var size = BoardLayout.IconSize;
        Assert.Equal(1, p.CountNear(240, 200, 90, top: Rows(Icon(0)).Top - 20, bottom: Rows(Icon(7)).Bottom + 20, tolerance: 4) / (int)(size.X * size.Y));
        // Open button at the bottom centre of the content area.
        var open = ModalWindowLayout.BottomButton.In(BoardArea);
        Assert.True(Near(p.At(open, 10, 80), 70, 120, 190), $"open button {p.At(open, 10, 80)}");
        var title = Rows(BoardLayout.Title.In(BoardArea));
        Assert.True(p.CountNear(240, 220, 160, top: title.Top, bottom: title.Bottom, tolerance: 30) > 300, "no section title");
    }

    /// <summary>The class page's skill bar <paramref name="index"/>; the page covers the canvas.</summary>
    private static RectF SkillBar(int index) => ClassPageRects.SkillBar(WholeCanvas, index);

    /// <summary>The rows of a bar's requirement line, below the bar's top edge.</summary>
    private static (int Top, int Bottom) Requirement(int index) => (Rows(SkillBar(index)).Top + 10, Rows(SkillBar(index)).Top + 60);

    [Fact]
    public void The_class_page_shows_the_bars_with_unmet_requirements_in_red()
    {
        var p = ClassPage.Value;

        // The class shown has its tab lit; the others are plain.
        var (warrior, mage) = (OnCanvas(ClassPageLayout.Tab(0)), OnCanvas(ClassPageLayout.Tab(1)));
        Assert.True(Near(p.At(warrior, 90, 60), 70, 120, 190), $"warrior tab {p.At(warrior, 90, 60)}");
        Assert.True(Near(p.At(mage, 90, 60), 90, 96, 130), $"mage tab {p.At(mage, 90, 60)}");
        // Bars down the list, near the right end of each.
        Assert.True(Near(p.At(SkillBar(0), 760, 130), 48, 56, 84), $"first bar {p.At(SkillBar(0), 760, 130)}");
        Assert.True(Near(p.At(SkillBar(2), 760, 130), 48, 56, 84), $"third bar {p.At(SkillBar(2), 760, 130)}");
        Assert.True(Near(p.At(SkillBar(3), 760, 130), 30, 36, 56), $"no fourth bar {p.At(SkillBar(3), 760, 130)}");
        // Requirements: the first (Lv 1) is met, the second and third are red.
        Assert.Equal(0, p.CountNear(255, 0, 0, top: Requirement(0).Top, bottom: Requirement(0).Bottom, tolerance: 40));
        Assert.True(p.CountNear(255, 0, 0, top: Requirement(1).Top, bottom: Requirement(1).Bottom, tolerance: 40) > 50, "second requirement not red");
        var reset = OnCanvas(ClassPageLayout.ResetButton);
        Assert.True(Near(p.At(reset, 10, 50), 150, 70, 60), $"reset button {p.At(reset, 10, 50)}");
    }
}
