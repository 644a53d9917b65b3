using Common.UI;
using InGame.Entity;
using InGame.UI;
using Soulfield.Checks;
using Soulfield.Engine.Rendering;
using Soulfield.Game.World;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The play screen as a player sees it: the HUD in its bands round the field, the map filling the
/// field up to its edges, and a map boss in plain view. Rectangles are the play screen layout's.
/// </summary>
public class PlayScreenSmokeTests
{
    /// <summary>The colours the HUD's bands, buttons and badges are drawn in: none of them belongs to the map.</summary>
    private static readonly Color[] HudColours =
        [PlayScreenLayout.BandColor, ScreenPalette.Button, HudLayout.ButtonColor, BattleScreenLayout.EncounterColor];

    [Fact]
    public void The_hud_keeps_to_its_bands_and_leaves_the_field_to_the_map()
    {
        var (_, p) = GameProcess.Screenshot("new-run", frames: 120);

        foreach (var colour in HudColours)
            Assert.True(p.Count(PlayScreenLayout.Field, c => Near(c, colour, tolerance: 3)) < 20, $"HUD colour {colour} in the field");
        Assert.True(p.Count(PlayScreenLayout.TopBand, c => Near(c, PlayScreenLayout.BandColor, 3)) > 100_000, "no top band");
        Assert.True(p.Count(PlayScreenLayout.BottomBand, c => Near(c, PlayScreenLayout.BandColor, 3)) > 50_000, "no bottom band");
        // Every HUD button shows where the layout puts it, the encounter button in the bottom band.
        Assert.True(p.Count(PlayScreenLayout.HudButton(0).Inset(8f), c => Near(c, ScreenPalette.Button)) > 10_000, "no menu button");
        Assert.True(p.Count(PlayScreenLayout.Encounter.Inset(8f), c => Near(c, BattleScreenLayout.EncounterColor)) > 20_000, "no encounter button");
    }

    [Fact]
    public void A_boss_below_the_top_of_its_map_shows_whole_in_the_field()
    {
        var (_, p) = GameProcess.Screenshot(PlacedRunScene.BossViewName, frames: 150);

        var boss = StartMap.ObjectOfClass(nameof(BossEncounter));
        var spot = StartMap.PositionOf(boss) - new System.Numerics.Vector2(0f, PlacedRunScene.BelowBoss);
        var drawn = StartMap.ViewAround(spot).ToCanvas(StartMap.BoxOf(boss));
        Assert.True(drawn.X >= 0f && drawn.XMax <= CanvasSize.Width && drawn.Y >= PlayScreenLayout.Field.Y && drawn.YMax <= PlayScreenLayout.Field.YMax, $"boss at {drawn}, field {PlayScreenLayout.Field}");
        // The slime king is drawn in blues the map's ground does not have.
        var blue = p.Count(drawn, c => c.B > c.R + 60 && c.B > c.G + 10);
        Assert.True(blue > 1_500, $"no boss where its map puts it ({blue} blue pixels)");
    }

    [Fact]
    public void In_a_corner_of_the_map_the_field_shows_the_map_and_no_background()
    {
        var (_, p) = GameProcess.Screenshot(PlacedRunScene.MapCornerName, frames: 150);

        var background = StartMap.Map.Properties.GetColor("color", Color.Black);
        Assert.Equal(0, p.Count(PlayScreenLayout.Field, c => Near(c, background, tolerance: 2)));
        var corner = PlacedRunScene.CornerSpot(StartMap.Bounds);
        var figure = StartMap.ViewAround(corner).ToCanvas(StartMap.Around(corner, CharacterRig.FigureSize));
        Assert.True(p.Count(figure, c => c.R > 150 && c.G < 80 && c.B < 80) > 200, $"no character in the corner at {figure}");
    }
}
