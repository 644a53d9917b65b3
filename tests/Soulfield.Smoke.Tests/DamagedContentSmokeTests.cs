using System.Text.Json.Nodes;

namespace Soulfield.Smoke.Tests;

/// <summary>The real game started on a copy of its content with one file damaged: it runs on and says what it refused.</summary>
public class DamagedContentSmokeTests
{
    [Theory]
    [InlineData("7", "\"layers\" is a number, not a list")]
    [InlineData("[null]", "entry 0 of \"layers\" is null, not an object")]
    public void A_map_with_malformed_layers_is_refused_alone_and_the_game_runs_on(string layers, string reason)
    {
        using var game = new GameCopy();
        var path = game.ContentFile("maps/Duskwood_Glade_000.tmj");
        var map = JsonNode.Parse(File.ReadAllText(path))!;
        map["layers"] = JsonNode.Parse(layers);
        File.WriteAllText(path, map.ToJsonString());

        var run = game.Run("--frames", "30");

        Assert.True(run.ExitCode == 0, run.ToString());
        var log = GameCopy.LogOf(run);
        Assert.Contains("Map \"Duskwood_Glade_000.tmj\" refused", log);
        Assert.Contains(reason, log);
        Assert.DoesNotContain("unexpected error", log);
    }
}
