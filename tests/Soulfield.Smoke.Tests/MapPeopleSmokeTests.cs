using InGame.Entity;
using Soulfield.Engine.Rendering;
using Soulfield.Game.World;

namespace Soulfield.Smoke.Tests;

/// <summary>The first map's camp as a new run shows it: the merchant, the villager, the guard on his beat and the signpost, each drawn with its dark outline.</summary>
public class MapPeopleSmokeTests
{
    [Fact]
    public void The_camp_shows_its_people_and_signpost_around_the_character()
    {
        var (run, p) = GameProcess.Screenshot("new-run", frames: 150);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        var view = StartMap.ViewAround(StartMap.PositionOf(StartMap.Object(Character.StartMarker)));
        int Outline(RectF world) => p.Count(view.ToCanvas(world), c => c is { R: < 45, G: < 45, B: < 45 });
        RectF Figure(string name) => StartMap.Around(StartMap.PositionOf(StartMap.Object(name)), CharacterRig.FigureSize);
        // The guard walks his route while the run settles: look along the whole of it, a cell high.
        var route = StartMap.Object("Guard Route");
        var beat = StartMap.PositionOf(route);
        var counts = new Dictionary<string, int>
        {
            ["bare path"] = Outline(new RectF(9f, 4f, 1f, 1f)),
            ["signpost"] = Outline(StartMap.BoxOf(StartMap.Object("Signpost"))),
            ["villager"] = Outline(Figure("Old Tomas")),
            ["merchant"] = Outline(StartMap.BoxOf(StartMap.Object("Merchant"))),
            ["guard's beat"] = Outline(new RectF(0f, beat.Y - 1f, StartMap.Map.Width, 2f)),
        };
        var shown = string.Join(", ", counts.Select(c => $"{c.Key} {c.Value}"));
        Assert.True(counts["bare path"] < 20, shown);
        foreach (var figure in new[] { "signpost", "villager", "merchant", "guard's beat" })
            Assert.True(counts[figure] > 60, $"{figure} not drawn: {shown}");
    }
}
