namespace Soulfield.Smoke.Tests;

/// <summary>
/// The mob collection page over the real content: rows of 180 picture rows every 200 from row
/// 550 (the first a slime whose first drop is held at a full stack, so its icon is framed in
/// yellow), the pager caption above them. Picture rows count from the top.
/// </summary>
public class StatisticsSmokeTests
{
    private static readonly Lazy<(GameRun Run, PngImage Picture)> Shot = new(() => GameProcess.Screenshot("statistics-showcase", frames: 40));

    [Fact]
    public void The_collection_page_draws_its_rows_the_full_stack_frame_and_the_pager()
    {
        var p = Shot.Value.Picture;

        Assert.True(p.CountNear(255, 235, 4, top: 620, bottom: 720, tolerance: 10) > 200, "no yellow frame round the held drop");
        Assert.Equal(0, p.CountNear(255, 235, 4, top: 740, bottom: 1540, tolerance: 10));
        Assert.True(p.CountNear(44, 52, 78, top: 550, bottom: 730, tolerance: 4) > 50_000, "first row missing");
        Assert.True(p.CountNear(44, 52, 78, top: 1350, bottom: 1530, tolerance: 4) > 50_000, "fifth row missing");
        Assert.True(p.CountNear(225, 228, 240, top: 350, bottom: 460, tolerance: 30) > 300, "no page caption");
    }
}
