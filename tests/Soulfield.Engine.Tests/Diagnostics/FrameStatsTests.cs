/*
 * Known frame times are fed to FrameStats and its one-line summary is compared as text, so names,
 * order and number of decimals are all part of what is checked. Frames within the warm-up must
 * leave no trace in the figures.
 */
using Soulfield.Engine.Diagnostics;

namespace Soulfield.Engine.Tests.Diagnostics;

public class FrameStatsTests
{
    [Fact]
    public void FiguresCoverOnlyTheFramesAfterTheWarmUp()
    {
        var stats = new FrameStats();
        // Warm-up frames are slow and allocate: none of it may show.
        for (var i = 0; i < FrameStats.WarmUpFrames; i++) stats.Add(500, 400, 100, 1_000_000);
        // 20 frames: 1..20 ms, update a quarter, draw the rest, 10 bytes each.
        for (var i = 1; i <= 20; i++) stats.Add(i, i / 4.0, i * 3 / 4.0, 10);
        stats.FirstFrameAt(120);
        // The first reading stands: the line below still says 120.0.
        stats.FirstFrameAt(999);

        var line = stats.Format(peakBytes: 150L * 1024 * 1024);

        // The times add up to 210 over 20 frames, hence a mean of 10.5, and the 95th percentile is
        // the 19th of the 20 sorted values.
        Assert.Equal(
            "frame-stats: frames=20 mean_ms=10.500 p95_ms=19.000 max_ms=20.000 update_ms=2.625 draw_ms=7.875 alloc_per_frame_b=10 " +
            "first_frame_ms=120.0 usable_ms=-1.0 peak_mb=150.0 max_update_ms=5.000", line);
    }

    [Fact]
    public void ARunShorterThanTheWarmUpPrintsZeroFrames()
    {
        var stats = new FrameStats();
        stats.Add(5, 1, 4, 0);

        Assert.StartsWith("frame-stats: frames=0 mean_ms=0.000 p95_ms=0.000 max_ms=0.000", stats.Format(0), StringComparison.Ordinal);
    }
}
