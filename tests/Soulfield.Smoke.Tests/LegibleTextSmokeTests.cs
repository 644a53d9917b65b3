using InGame.UI;
using Soulfield.Engine.Rendering;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The play screen's labels in the smallest window the game allows (a quarter of the canvas)
/// against the same labels at full size: drawn from atlases far larger than they show, thin
/// strokes fell between the window's pixels and letters broke apart ("Ho low", "c earing").
/// </summary>
public class LegibleTextSmokeTests
{
    private static readonly (string name, RectF rect)[] Labels =
    [
        ("level", PlayScreenLayout.Level),
        ("energy", PlayScreenLayout.Energy),
        ("zone caption", PlayScreenLayout.ZoneCaption),
        ("sets toggle", PlayScreenLayout.SetToggle),
        ("menu", PlayScreenLayout.HudButton(0)),
        ("items", PlayScreenLayout.HudButton(1)),
        ("board", PlayScreenLayout.HudButton(2)),
        ("battle speed", PlayScreenLayout.GameSpeed),
        ("current set", PlayScreenLayout.SwitchSet),
    ];

    [Fact]
    public void Labels_in_the_smallest_window_keep_their_letters_whole()
    {
        var full = GameProcess.Screenshot("new-run", frames: 120).Picture;
        var small = GameProcess.WindowScreenshot("new-run", frames: 120, CanvasSize.Width / 4, CanvasSize.Height / 4).Picture;

        Assert.Equal((CanvasSize.Width / 4, CanvasSize.Height / 4), (small.Width, small.Height));
        var counts = Labels.Select(l => (l.name, full: LabelInk.Of(full, l.rect).Pieces(), small: LabelInk.Of(small, l.rect).Pieces())).ToList();
        var shown = string.Join(", ", counts.Select(c => $"{c.name} {c.full}→{c.small}"));
        Assert.All(counts, c => Assert.True(c.full > 0, $"no text in {c.name}: {shown}"));
        // A piece more here and there where two letters touch differently; never letters falling apart.
        Assert.All(counts, c => Assert.True(c.small <= c.full + 1, $"{c.name} breaks apart: {shown}"));
        Assert.True(counts.Sum(c => c.small) <= counts.Sum(c => c.full), shown);
    }
}
