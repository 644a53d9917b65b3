namespace Soulfield.Smoke.Tests;

public class StartSceneSmokeTests
{
    [Fact]
    public void DrawsTheTitleAboveTheMovingSquareOnACanvasSizedPicture()
    {
        var (run, picture) = GameProcess.Screenshot(frames: 60);

        Assert.Equal((1080, 1920), (picture.Width, picture.Height));
        Assert.True(picture.CountColours(atMost: 50) > 10, "the picture is nearly one colour");
        // background (24, 28, 44) in the corner; the title's colour only in the title's band
        // (rows counted from the top: a y-up canvas drawn the wrong way round fails here)
        Assert.Equal((24, 28, 44), (picture[5, 5].R, picture[5, 5].G, picture[5, 5].B));
        Assert.True(picture.CountNear(240, 220, 160, top: 560, bottom: 740) > 2000, "no title text where the title belongs");
        Assert.Equal(0, picture.CountNear(240, 220, 160, top: 1000, bottom: 1920));
        Assert.True(picture.CountNear(90, 170, 230, top: 1040, bottom: 1160, tolerance: 4) > 10_000, "no square on the track");

        // the log went to the data folder given on the command line, raylib's own lines with it
        var logs = Directory.GetFiles(Path.Combine(run.DataDir, "logs"));
        Assert.Contains(logs, f => File.ReadAllText(f).Contains("raylib: ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("--bogus", "Unknown option: --bogus")]
    [InlineData("--frames|abc", "--frames needs a whole number")]
    [InlineData("--frames|0", "--frames needs a whole number")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--screenshot|x.png", "--screenshot needs --frames")]
    [InlineData("--frames|1|--scene|nowhere", "Unknown scene: nowhere")]
    public void RefusesABadCommandLineWithExitCode2(string args, string message)
    {
        var run = GameProcess.Run(GameProcess.NewDataDir(), args.Split('|'));

        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
    }
}
