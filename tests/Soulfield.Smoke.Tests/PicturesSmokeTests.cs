using System.Text.Json;
using InGame.UI;
using Soulfield.Checks;
using Soulfield.Checks.Showcase;
using Soulfield.Engine.Rendering;
using Soulfield.Game.World;
using static Soulfield.Smoke.Tests.CanvasPixels;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// Pictures that say what they are: zone tints told apart, an unlocked perk that looks lit and
/// perks that stand apart, a missing count in red on the altar as in crafting, and figures drawn
/// by where their feet stand. Rectangles come from the scenes' and layouts' own numbers.
/// </summary>
public class PicturesSmokeTests
{
    [Fact]
    public void Every_zone_tint_differs_from_the_others_on_every_ground()
    {
        var (_, p) = GameProcess.Screenshot(ZoneTintShowcaseScene.Name, frames: 5);

        for (var ground = 0; ground < ZoneTintShowcaseScene.Grounds.Length; ground++)
        {
            var means = Enumerable.Range(0, ZoneTintShowcaseScene.Bands).Select(band => p.Mean(ZoneTintShowcaseScene.Patch(band, ground).Inset(10f))).ToList();
            for (var a = 0; a < means.Count; a++)
                for (var b = a + 1; b < means.Count; b++)
                {
                    var d = Math.Sqrt(Math.Pow(means[a].R - means[b].R, 2) + Math.Pow(means[a].G - means[b].G, 2) + Math.Pow(means[a].B - means[b].B, 2));
                    Assert.True(d >= 20, $"bands {a} and {b} on {ZoneTintShowcaseScene.Grounds[ground]} look alike: {means[a]} and {means[b]}");
                }
        }
    }

    [Fact]
    public void An_unlocked_perk_is_lit_and_no_two_perks_touch()
    {
        var (_, p) = GameProcess.Screenshot(PlayMenuScene.PerkTreeName, frames: 150);

        // The tree area hangs under the page's element tabs, in the menu's pages between its top bar and its tabs.
        var tree = ElementalTreeLayout.TreeArea.In(OnCanvas(PlayMenu.PagesArea));
        var lit = Blobs(p, tree, c => Near(c, ElementalTreeLayout.UnlockedColor, 12));
        Assert.True(lit.Count == 1 && lit[0].Width >= 40, $"the unlocked perk is no lit plate: {string.Join(", ", lit)}");
        // Plates: the unlocked one, the open ones and the locked ones, each a square blob unless two touch
        // (pictures may hold a few plate-coloured specks of their own).
        var locked = ElementalTreeLayout.PlateColor * ElementalTreeLayout.LockedPlateTint;
        var plates = Blobs(p, tree, c => Near(c, ElementalTreeLayout.UnlockedColor, 12) || Near(c, ElementalTreeLayout.PlateColor, 4) || Near(c, locked, 4));
        var side = lit[0].Width;
        var nodes = plates.Where(b => Math.Max(b.Width, b.Height) >= side - 2).ToList();
        Assert.True(nodes.Count == WaterPerkCount() && nodes.All(b => b.Width <= side + 2 && b.Height <= side + 2), $"perks touch: {string.Join(" ", nodes)}");
    }

    [Fact]
    public void The_altar_shows_the_items_it_lacks_in_red()
    {
        var (_, p) = GameProcess.Screenshot(PlacedRunScene.AltarWindowName, frames: 200);

        var altar = StartMap.ObjectOfClass("Altar");
        var inner = new System.Numerics.Vector2(altar.Properties.GetInt("modalWidth"), altar.Properties.GetInt("modalHeight") + ModalWindowController.TitleAndButtonsHeight);
        var window = new RectF((CanvasSize.Width - inner.X) / 2f, (CanvasSize.Height - inner.Y) / 2f, inner.X, inner.Y);
        Assert.True(p.Count(window, c => Near(c, RequirementCount.Missing, 60)) > 40, "no count in red in the altar's window");
    }

    [Fact]
    public void The_character_stands_behind_a_signpost_below_it_and_in_front_of_one_above_it()
    {
        int Coat(string scene, float offset)
        {
            var (_, p) = GameProcess.Screenshot(scene, frames: 150);
            var signpost = StartMap.PositionOf(StartMap.Object(PlacedRunScene.SignpostName));
            var at = signpost + new System.Numerics.Vector2(0f, offset);
            return p.Count(StartMap.ViewAround(at).ToCanvas(StartMap.Around(at, CharacterRig.FigureSize)), c => c.R > 150 && c.G < 80 && c.B < 80);
        }

        var behind = Coat(PlacedRunScene.SignpostBehindName, PlacedRunScene.BesideSignpost);
        var front = Coat(PlacedRunScene.SignpostFrontName, -PlacedRunScene.BesideSignpost);
        Assert.True(front > 200 && behind < front / 2, $"red coat seen behind the signpost {behind}, in front of it {front}");
    }

    /// <summary>The perks of the water tree in the content: the tree the page opens on.</summary>
    private static int WaterPerkCount()
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(GameProcess.GameFolder, "content", "packages", "ElementalTree.json")));
        var water = json.RootElement.GetProperty("assets").EnumerateArray().First(t => t.GetProperty("elemental").GetString() == "Water");
        return water.GetProperty("tiers").EnumerateArray().Sum(t => t.GetProperty("elements").GetArrayLength());
    }

    /// <summary>The bounding boxes (in picture pixels) of the 8-connected blobs of matching pixels in <paramref name="rect"/>.</summary>
    private static List<(int X, int Y, int Width, int Height)> Blobs(PngImage p, RectF rect, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        var cells = p.PixelsOf(rect).Where(c => match(p[c.x, c.y])).ToHashSet();
        var blobs = new List<(int, int, int, int)>();
        while (cells.Count > 0)
        {
            var start = cells.First();
            cells.Remove(start);
            var todo = new Stack<(int x, int y)>([start]);
            int x0 = start.x, x1 = start.x, y0 = start.y, y1 = start.y;
            while (todo.Count > 0)
            {
                var (x, y) = todo.Pop();
                (x0, x1, y0, y1) = (Math.Min(x0, x), Math.Max(x1, x), Math.Min(y0, y), Math.Max(y1, y));
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++)
                        if (cells.Remove((x + dx, y + dy))) todo.Push((x + dx, y + dy));
            }
            blobs.Add((x0, y0, x1 - x0 + 1, y1 - y0 + 1));
        }
        return blobs;
    }
}
