/*
 * Tests a dictionary that is stored as two parallel lists, keys and values. OnBeforeSerialize
 * fills the lists from the dictionary and OnAfterDeserialize rebuilds the dictionary from them, so
 * the tests call these by hand where a serializer would. They cover a round trip, null values, and
 * lists that do not fit together.
 */
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Tests.Utilities;

public class SerializableDictionaryTests : GameTest
{
    /// <summary>
    /// An empty asset type, needed so that a null value counts as a missing engine object rather
    /// than a plain null.
    /// </summary>
    private sealed class Marker : Soulfield.Engine.Content.DataAsset { }

    [Fact]
    public void Pairs_go_to_two_lists_and_come_back()
    {
        var stored = new SerializableDictionary<EnumElemental, long>
        {
            [EnumElemental.Fire] = 3,
            [EnumElemental.Air] = 1,
            [EnumElemental.Water] = long.MaxValue,
        };
        stored.OnBeforeSerialize();
        Assert.Equal([EnumElemental.Fire, EnumElemental.Air, EnumElemental.Water], stored.keys);
        Assert.Equal([3L, 1L, long.MaxValue], stored.values);

        // The Nature entry must disappear, which shows that restoring replaces the old content
        // instead of adding to it.
        var restored = new SerializableDictionary<EnumElemental, long> { [EnumElemental.Nature] = 9 };
        restored.keys = [.. stored.keys];
        restored.values = [.. stored.values];
        restored.OnAfterDeserialize();

        // Sorted on both sides because the pairs matter here, not their order in the dictionary.
        Assert.Equal(stored.OrderBy(p => p.Key), restored.OrderBy(p => p.Key));
    }

    [Fact]
    public void Missing_engine_objects_are_not_stored_but_plain_nulls_are()
    {
        var assets = new SerializableDictionary<string, Marker?> { ["a"] = new Marker(), ["b"] = null };
        var texts = new SerializableDictionary<string, string?> { ["a"] = "x", ["b"] = null };

        assets.OnBeforeSerialize();
        texts.OnBeforeSerialize();

        // The null asset loses its key as well, which keeps both lists the same length; the null
        // string keeps its key.
        Assert.Equal(["a"], assets.keys);
        Assert.Equal(["a", "b"], texts.keys);
    }

    [Fact]
    public void Damaged_lists_are_reported_and_stop_the_restore()
    {
        var mismatch = new SerializableDictionary<string, int> { keys = ["a", "b", "c"], values = [1, 2] };
        mismatch.OnAfterDeserialize();
        // With 3 keys for 2 values nothing is restored, not even the two pairs that would match.
        Assert.Empty(mismatch);
        Assert.True(Log.Contains(LogLevel.Error,
            "there are 3 keys and 2 values after deserialization. Make sure that both key and value types are serializable."));

        var repeated = new SerializableDictionary<string, int> { keys = ["a", "b", "a", "c"], values = [1, 2, 3, 4] };
        repeated.OnAfterDeserialize();
        // Restoring stops at the second "a": the first value 1 stays, and "c" behind it is not
        // reached. Pairs read before the repeat are kept.
        Assert.Equal(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, repeated);
        Assert.True(Log.Contains(LogLevel.Error, "repeated key a"));
    }
}
