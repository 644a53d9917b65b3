namespace Soulfield.Smoke.Tests;

/// <summary>The executable checks its content folder on request, opening no window.</summary>
public class ContentCheckSmokeTests
{
    [Fact]
    public void The_content_check_of_the_built_game_passes_without_a_display()
    {
        var run = GameProcess.RunWithoutWindow("--check-content");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("the content passes its checks", run.Output);
        Assert.DoesNotContain("error", run.Output + run.Errors, StringComparison.OrdinalIgnoreCase);
    }
}
