using InGame.UI;
using Soulfield.Engine.Rendering;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// A new run's first encounter: the battle screen waiting at its Start button, the mob's story
/// open over its picture. Rectangles come from the battle screen's layouts.
/// </summary>
public class FirstFightSmokeTests
{
    [Fact]
    public void The_first_encounter_shows_the_battle_screen_instead_of_the_map()
    {
        var (run, p) = GameProcess.Screenshot("first-fight", frames: 160);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        // The screen's own dark ground where the map was: around the character's figure and between the bars.
        var figure = Rows(OnCanvas(BattleCharacterSideLayout.Figure));
        var ground = p.CountNear(24, 28, 44, figure.Top - 10, figure.Bottom + 20, tolerance: 8);
        Assert.True(ground > 150_000, $"the map shows through the battle screen ({ground} dark pixels)");
        var (mobHealth, health) = (Rows(OnCanvas(BattleMobSideLayout.HealthBar)), Rows(OnCanvas(BattleCharacterSideLayout.HealthBar)));
        var start = OnCanvas(BattleScreenLayout.StartButton);
        int healthRed = 0, startGreen = 0;
        for (var y = 0; y < CanvasSize.Height; y += 2)
            for (var x = 0; x < CanvasSize.Width; x += 2)
            {
                var c = p[x, y];
                // The mob's full health bar across the top, the character's above the skill bar.
                if (c.R > 170 && c.G < 80 && c.B < 80 && (y > mobHealth.Top && y < mobHealth.Bottom || y > health.Top && y < health.Bottom)) healthRed++;
                // The green Start button at the bottom centre.
                if (c.G > 120 && c.R < 90 && c.B > 70 && c.B < 120 && x > start.X && x < start.XMax && y > Rows(start).Top) startGreen++;
            }
        Assert.True(healthRed > 20_000, $"no health bars ({healthRed} samples)");
        Assert.True(startGreen > 10_000, $"no Start button ({startGreen} samples)");
    }
}
