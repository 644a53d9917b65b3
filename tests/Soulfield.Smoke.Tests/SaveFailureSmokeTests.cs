/*
 * Puts a plain file where the game wants its save folder, then checks that the run ends with exit
 * code 1, names that path in its errors and shows a red notice in its screenshot.
 */
using Common.UI;

namespace Soulfield.Smoke.Tests;

public class SaveFailureSmokeTests
{
    [Fact]
    public void A_data_folder_that_takes_no_file_is_shown_before_play_and_the_run_ends_with_exit_code_1()
    {
        var dataDir = GameProcess.NewDataDir();
        // While a file holds this name, no folder can be created under it.
        File.WriteAllText(Path.Combine(dataDir, "saves"), "a file where the save folder belongs");
        var shot = Path.Combine(dataDir, "shot.png");

        var run = GameProcess.Run(dataDir, "--frames", "30", "--screenshot", shot);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"could not be written; the first: {Path.Combine(dataDir, "saves")}", run.Errors);
        // The notice's red panel stands across the top of the menu.
        var picture = PngImage.Read(File.ReadAllBytes(shot));
        var panel = CanvasPixels.Rows(CanvasPixels.OnCanvas(SaveFailureNotice.Panel));
        // Whole rows are counted, and the tight tolerance admits little but the panel's own
        // colour.
        Assert.True(picture.CountNear(150, 70, 60, top: panel.Top, bottom: panel.Bottom, tolerance: 4) > 100_000, "no notice over the menu");
    }
}
