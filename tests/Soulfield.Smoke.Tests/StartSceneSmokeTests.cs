using Main.UI;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

public class StartSceneSmokeTests
{
    [Fact]
    public void DrawsTheTitleAboveTheMenuButtonsOnACanvasSizedPicture()
    {
        var (run, picture) = GameProcess.Screenshot(frames: 60);

        Assert.Equal((1080, 1920), (picture.Width, picture.Height));
        Assert.True(picture.CountColours(atMost: 50) > 10, "the picture is nearly one colour");
        // soft text and sprite edges must not punch see-through holes into the canvas
        Assert.Equal(0, picture.CountTranslucent());
        // background (24, 28, 44) in the corner; the title's colour only in the title's band
        // (rows counted from the top: a y-up canvas drawn the wrong way round fails here)
        Assert.Equal((24, 28, 44), (picture[5, 5].R, picture[5, 5].G, picture[5, 5].B));
        var title = Rows(OnCanvas(MainMenuLayout.Title));
        Assert.True(picture.CountNear(240, 220, 160, top: title.Top, bottom: title.Bottom) > 2000, "no title text where the title belongs");
        Assert.Equal(0, picture.CountNear(240, 220, 160, top: title.Bottom + 70, bottom: CanvasSize.Height));
        // the continue button's frame spans the canvas below the title; the class buttons below it
        var continueButton = Rows(OnCanvas(MainMenuLayout.ContinueButton));
        Assert.True(picture.CountNear(70, 120, 190, top: continueButton.Top, bottom: continueButton.Bottom, tolerance: 4) > 100_000, "no continue button under the title");
        var classButtons = Rows(OnCanvas(MainMenuLayout.ClassButton(0)));
        Assert.True(picture.CountNear(70, 120, 190, top: classButtons.Top, bottom: classButtons.Bottom, tolerance: 4) > 150_000, "no class buttons");

        // the log went to the data folder given on the command line, raylib's own lines with it
        var logs = Directory.GetFiles(Path.Combine(run.DataDir, "logs"));
        Assert.Contains(logs, f => File.ReadAllText(f).Contains("raylib: ", StringComparison.Ordinal));
    }

    [Fact]
    public void DrawsTheRightAtlasCellTheRightWayUp()
    {
        // Late enough for the content overlay to have gone and the menu to be up.
        var (_, picture) = GameProcess.Screenshot(frames: 30);
        var atlas = PngImage.Read(File.ReadAllBytes(Path.Combine(GameProcess.GameFolder, "content", "art", "sprites", "sprites.png")));

        // The warrior is the atlas's top-left 64 × 64 cell, drawn at twice its size above the first class
        // button's caption. Compare the cell's flat opaque areas, where
        // bilinear scaling cannot change a pixel: a flipped source or destination lands on other pixels.
        var button = MainMenuLayout.ClassButton(0);
        var (left, top) = TopLeft(MenuButton.IconAboveCaption(button.SizeDelta.X, MainMenuLayout.ClassFigureSize).In(OnCanvas(button)));
        int compared = 0, matched = 0;
        for (var v = 1; v < 63; v++)
            for (var u = 1; u < 63; u++)
            {
                if (!IsFlatOpaque(atlas, u, v)) continue;
                compared++;
                var want = atlas[u, v];
                var got = picture[left + 2 * u, top + 2 * v];
                if (Math.Abs(want.R - got.R) <= 8 && Math.Abs(want.G - got.G) <= 8 && Math.Abs(want.B - got.B) <= 8) matched++;
            }

        Assert.True(compared > 200, $"the atlas cell has too few flat pixels to compare ({compared})");
        Assert.True(matched >= compared * 0.95, $"{matched} of {compared} sprite pixels match the atlas");
    }

    private static bool IsFlatOpaque(PngImage image, int x, int y)
    {
        var centre = image[x, y];
        if (centre.A != 255) return false;
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
            {
                if (image[x + dx, y + dy] != centre) return false;
            }
        return true;
    }

    [Fact]
    public void ExitsWithAnErrorInsteadOfCrashingWhenThereIsNoDisplay()
    {
        var run = GameProcess.Run(GameProcess.NewDataDir(), new Dictionary<string, string> { ["DISPLAY"] = ":12345" }, "--frames", "1");

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("Could not open the game window", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void AScreenshotThatCannotBeWrittenFailsTheRun()
    {
        var dataDir = GameProcess.NewDataDir();
        var run = GameProcess.Run(dataDir, "--frames", "1", "--screenshot", Path.Combine(dataDir, "logs"));

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("Could not write screenshot", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_scene_is_refused_before_the_window_opens_and_before_any_file_is_written()
    {
        var dataDir = Path.Combine(GameProcess.NewDataDir(), "data");

        // A display that cannot be opened: the refusal must come first, with its own exit code.
        var run = GameProcess.Run(dataDir, new Dictionary<string, string> { ["DISPLAY"] = ":12345" }, "--scene", "Verdmoor_Valey_000", "--frames", "1");

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains("Unknown scene: Verdmoor_Valey_000", run.Errors);
        Assert.False(Directory.Exists(dataDir), "the data folder was created");
    }

    [Theory]
    [InlineData("--bogus", "Unknown option: --bogus")]
    [InlineData("--frames|abc", "--frames needs a whole number")]
    [InlineData("--frames|0", "--frames needs a whole number")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--screenshot|x.png", "--screenshot needs --frames")]
    [InlineData("--frames|1|--scene|nowhere", "Unknown scene: nowhere")]
    [InlineData("--window|576", "--window needs a size such as 576x1024")]
    [InlineData("--window|0x100", "--window needs a size")]
    [InlineData("--window-screenshot|x.png", "--window-screenshot needs --frames")]
    [InlineData("--frames|1|--screenshot|a.png|--window-screenshot|b.png", "give one of them")]
    public void RefusesABadCommandLineWithExitCode2(string args, string message)
    {
        var run = GameProcess.Run(GameProcess.NewDataDir(), args.Split('|'));

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
    }
}
