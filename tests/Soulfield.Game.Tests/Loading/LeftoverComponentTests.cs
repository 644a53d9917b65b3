/*
 * Covers two small components: a dictionary that is stored as separate key and value lists, and a
 * tester that hides an object and logs while frames run.
 */
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Loading;

public class LeftoverComponentTests : GameTest
{
    [Fact]
    public void The_stored_dictionary_survives_a_round_trip_and_damaged_lists_are_cut_or_skipped()
    {
        var test = new Test();
        test.AddData("a", 1);
        test.AddData("b", 2);
        // Copies the entries into the parallel lists, where a key and its value share an index.
        test.data.OnBeforeSerialize();
        Assert.Equal(["a", "b"], test.data.keys);
        Assert.Equal([1, 2], test.data.values);

        // Four keys meet three values, so "c" is cut. The second "a", at index 2, is skipped with
        // a warning, and the first value, 1, stays.
        var restored = new CustomDictionary<string, int> { keys = ["a", "b", "a", "c"], values = [1, 2, 3] };
        restored.OnAfterDeserialize();
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, restored);
        Assert.Equal(3, restored.keys.Count);
        Assert.True(Log.Contains(LogLevel.Warning, "at 2"));
    }

    [Fact]
    public void The_tester_hides_its_object_and_logs_every_frame()
    {
        var host = EngineHost.Create();
        var hidden = host.Scenes.AddRoot(new Node("G"));
        host.Scenes.AddRoot(new Node("Tester")).AddComponent(new tester { g = hidden });
        host.RunFrames(3);
        Assert.False(hidden.ActiveSelf);
        Assert.True(Log.Contains(LogLevel.Info, "tester started"));
        Assert.True(Log.Entries.Count(e => e.Message == "tester frame") >= 2);
    }
}
