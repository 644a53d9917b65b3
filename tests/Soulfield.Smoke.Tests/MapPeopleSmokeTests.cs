namespace Soulfield.Smoke.Tests;

/// <summary>The first map's camp as a new run shows it: the merchant, the villager, the guard on his beat and the signpost, each drawn with its dark outline.</summary>
public class MapPeopleSmokeTests
{
    [Fact]
    public void The_camp_shows_its_people_and_signpost_around_the_character()
    {
        var (run, p) = GameProcess.Screenshot("new-run", frames: 150);

        Assert.DoesNotContain("[Error]", File.ReadAllText(Directory.GetFiles(Path.Combine(run.DataDir, "logs")).Single()));
        int Outline(int x0, int y0, int x1, int y1)
        {
            var n = 0;
            for (var y = y0; y < y1; y += 2)
                for (var x = x0; x < x1; x += 2)
                    if (p[x, y] is { R: < 45, G: < 45, B: < 45 }) n++;
            return n;
        }
        var counts = new Dictionary<string, int>
        {
            ["bare path"] = Outline(264, 818, 435, 923),
            ["signpost"] = Outline(712, 422, 830, 540),
            ["villager"] = Outline(896, 732, 983, 864),
            ["merchant"] = Outline(92, 1048, 185, 1187),
            ["guard's beat"] = Outline(0, 1200, 1080, 1345),
        };
        var shown = string.Join(", ", counts.Select(c => $"{c.Key} {c.Value}"));
        Assert.True(counts["bare path"] < 20, shown);
        foreach (var figure in new[] { "signpost", "villager", "merchant", "guard's beat" })
            Assert.True(counts[figure] > 60, $"{figure} not drawn: {shown}");
    }
}
