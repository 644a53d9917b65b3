using Soulfield.Engine.Services;

namespace Initialize;

/// <summary>
/// A dictionary scene data can hold, mirrored into two parallel lists before it is stored and
/// rebuilt from them after it is restored; lists of unequal length are cut to the shorter.
/// </summary>
public class CustomDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public List<TKey> keys = new();
    public List<TValue> values = new();

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in this)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    public void OnAfterDeserialize()
    {
        Clear();
        var count = Math.Min(keys.Count, values.Count);
        if (keys.Count > count) keys.RemoveRange(count, keys.Count - count);
        if (values.Count > count) values.RemoveRange(count, values.Count - count);
        for (var i = 0; i < count; i++)
        {
            // Damaged scene data must not stop the scene: an empty or repeated key is reported and skipped.
            if (keys[i] is null || !TryAdd(keys[i], values[i]))
                Platform.Log.Warning($"Skipped the entry at {i} of a stored dictionary: its key is empty or repeated");
        }
    }
}
