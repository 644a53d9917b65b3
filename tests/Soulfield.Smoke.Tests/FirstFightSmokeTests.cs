namespace Soulfield.Smoke.Tests;

/// <summary>A new run's first encounter: the battle screen waiting at its Start button, the mob's story open over its picture.</summary>
public class FirstFightSmokeTests
{
    [Fact]
    public void The_first_encounter_shows_the_battle_screen_instead_of_the_map()
    {
        var (run, p) = GameProcess.Screenshot("first-fight", frames: 160);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        // The screen's own dark ground where the map was: around the character's figure and between the bars.
        var ground = p.CountNear(24, 28, 44, 920, 1250, tolerance: 8);
        Assert.True(ground > 150_000, $"the map shows through the battle screen ({ground} dark pixels)");
        int healthRed = 0, startGreen = 0;
        for (var y = 0; y < 1920; y += 2)
            for (var x = 0; x < 1080; x += 2)
            {
                var c = p[x, y];
                // The mob's full health bar across the top, the character's above the skill bar.
                if (c.R > 170 && c.G < 80 && c.B < 80 && (y is > 170 and < 234 || y is > 1255 and < 1315)) healthRed++;
                // The green Start button at the bottom centre.
                if (c.G > 120 && c.R < 90 && c.B > 70 && c.B < 120 && x > 300 && x < 780 && y > 1730) startGreen++;
            }
        Assert.True(healthRed > 20_000, $"no health bars ({healthRed} samples)");
        Assert.True(startGreen > 10_000, $"no Start button ({startGreen} samples)");
    }
}
