/*
 * Runs the real game against X servers that cannot give it a window and checks both the exit code
 * and the reason on the error output. Each test owns its servers, and the game reaches them only
 * through the DISPLAY variable handed to its process.
 */
namespace Soulfield.Smoke.Tests;

/// <summary>Window starts that cannot work end with exit code 1 and the reason, never inside raylib with a crash.</summary>
public class WindowStartSmokeTests
{
    [Fact]
    public void A_display_without_GLX_is_refused_before_the_window_start()
    {
        using var display = new VirtualDisplay("-extension", "GLX");

        var run = GameProcess.Run(GameProcess.NewDataDir(), new Dictionary<string, string> { ["DISPLAY"] = display.Name }, "--frames", "1");

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"Could not open the game window: the display \"{display.Name}\" has no GLX extension", run.Errors);
    }

    [Fact]
    public void A_display_lost_between_the_probe_and_the_window_start_ends_the_start_with_its_reason()
    {
        using var real = new VirtualDisplay();
        // Built on the real server above; `using` disposes in reverse order, so this one goes
        // before the server it needs.
        using var display = new OneClientDisplay(real);

        var run = GameProcess.Run(GameProcess.NewDataDir(), new Dictionary<string, string> { ["DISPLAY"] = display.Name }, "--frames", "1");

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"Could not open the game window: X11: Failed to open display {display.Name}", run.Errors);
    }
}
