/*
 * Runs the built game once and requires exactly one statistics line on its standard output, with
 * field names, order and frame count fixed but any timings accepted.
 */
using System.Text.RegularExpressions;

namespace Soulfield.Smoke.Tests;

public class FrameStatsSmokeTests
{
    [Fact]
    public void FrameStatsPrintOneLineOfFiguresAtExit()
    {
        var run = GameProcess.Run(GameProcess.NewDataDir(), "--frames", "150", "--frame-stats", "--uncapped");

        // Checked before the output is searched, so a failed run reports its exit code and both
        // streams, not just a missing line.
        Assert.True(run.ExitCode == 0, run.ToString());
        var line = Assert.Single(run.Output.Split('\n'), l => l.StartsWith("frame-stats:", StringComparison.Ordinal));
        // 150 frames less the 120 of the warm-up; the main menu is up by then.
        Assert.Matches(new Regex(@"^frame-stats: frames=30 mean_ms=[0-9.]+ p95_ms=[0-9.]+ max_ms=[0-9.]+ update_ms=[0-9.]+ draw_ms=[0-9.]+ " +
            @"alloc_per_frame_b=\d+ first_frame_ms=[0-9.]+ usable_ms=[0-9.]+ peak_mb=[0-9.]+ max_update_ms=[0-9.]+\s*$"), line);
    }
}
