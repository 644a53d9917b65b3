using InGame.Entity;
using InGame.UI;
using Soulfield.Game.World;

namespace Soulfield.Smoke.Tests;

/// <summary>A new normal run straight after the content: the first map around the character at its camp, in the field between the HUD's bands.</summary>
public class FirstMapSmokeTests
{
    [Fact]
    public void A_new_run_shows_the_first_map_with_the_character_where_the_camera_holds_it()
    {
        var (run, p) = GameProcess.Screenshot("new-run", frames: 90);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        var start = StartMap.PositionOf(StartMap.Object(Character.StartMarker));
        var figure = StartMap.ViewAround(start).ToCanvas(StartMap.Around(start, CharacterRig.FigureSize));
        var grass = p.Count(PlayScreenLayout.Field, c => c.G > c.R + 30 && c.G > c.B + 30);
        // The warrior's red coat.
        var red = p.Count(figure, c => c.R > 150 && c.G < 80 && c.B < 80);
        Assert.True(grass > 200_000, $"little grass on the map ({grass} pixels)");
        Assert.True(red > 200, $"no character where the camera holds it ({red} pixels)");
    }
}
