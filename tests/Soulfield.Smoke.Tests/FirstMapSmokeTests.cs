namespace Soulfield.Smoke.Tests;

/// <summary>A new normal run straight after the content: the first map around the character at its camp, under the HUD.</summary>
public class FirstMapSmokeTests
{
    [Fact]
    public void A_new_run_shows_the_first_map_with_the_character_in_the_middle()
    {
        var (run, p) = GameProcess.Screenshot("new-run", frames: 90);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        int grass = 0, red = 0;
        for (var y = 300; y < 1700; y += 2)
            for (var x = 0; x < 1080; x += 2)
            {
                var c = p[x, y];
                if (c.G > c.R + 30 && c.G > c.B + 30) grass++;
                // The warrior's red coat, drawn where the camera centres the character.
                if (c.R > 150 && c.G < 80 && c.B < 80 && x > 440 && x < 640 && y > 860 && y < 1060) red++;
            }
        Assert.True(grass > 60_000, $"little grass on the map ({grass} samples)");
        Assert.True(red > 100, $"no character in the middle of the view ({red} samples)");
    }
}
