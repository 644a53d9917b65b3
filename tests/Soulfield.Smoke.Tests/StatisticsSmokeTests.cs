using Main.UI.Statistics;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The mob collection page over the real content: its rows down the list (the first a slime
/// whose first drop is held at a full stack, so its icon is framed in yellow), the pager caption
/// above them. Rectangles come from the statistics screen's and the collection page's layouts.
/// </summary>
public class StatisticsSmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("statistics-showcase", frames: 40));

    private static RectF Page => OnCanvas(StatisticsLayout.PageFrame);

    /// <summary>The list's row <paramref name="index"/>, the rows hanging from the list's top <see cref="CollectionDisplay.RowSpacing"/> apart.</summary>
    private static RectF Row(int index)
    {
        var first = CollectionPageLayout.Row.In(CollectionPageLayout.Content.In(CollectionPageLayout.Viewport.In(Page)));
        return new RectF(first.X, first.Y - CollectionDisplay.RowSpacing * index, first.Width, first.Height);
    }

    [Fact]
    public void The_collection_page_draws_its_rows_the_full_stack_frame_and_the_pager()
    {
        var p = Shot.Value.Picture;

        // The held drop's icon with its outline, a few rows round it.
        var icon = Rows(CollectionPageLayout.DropIcon.In(CollectionPageLayout.DropList.In(Row(0))));
        Assert.True(p.CountNear(255, 235, 4, top: icon.Top - 6, bottom: icon.Bottom + 4, tolerance: 10) > 200, "no yellow frame round the held drop");
        Assert.Equal(0, p.CountNear(255, 235, 4, top: Rows(Row(0)).Bottom + 10, bottom: Rows(Row(4)).Bottom + 10, tolerance: 10));
        var first = Rows(Row(0));
        Assert.True(p.CountNear(44, 52, 78, top: first.Top, bottom: first.Bottom, tolerance: 4) > 50_000, "first row missing");
        var fifth = Rows(Row(4));
        Assert.True(p.CountNear(44, 52, 78, top: fifth.Top, bottom: fifth.Bottom, tolerance: 4) > 50_000, "fifth row missing");
        var caption = Rows(CollectionPageLayout.PageIndicator.In(Page));
        Assert.True(p.CountNear(225, 228, 240, top: caption.Top, bottom: caption.Bottom, tolerance: 30) > 300, "no page caption");
    }
}
