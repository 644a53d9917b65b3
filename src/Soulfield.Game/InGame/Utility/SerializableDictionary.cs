using Soulfield.Engine.Content;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Utility;

/// <summary>
/// A dictionary that scene data can hold: its pairs are mirrored into two parallel lists just
/// before it is stored and read back from them just after it is restored.
/// </summary>
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    // A missing engine object is stored as nothing at all rather than as a dangling null value.
    private static readonly bool valuesAreEngineObjects =
        typeof(Node).IsAssignableFrom(typeof(TValue))
        || typeof(Component).IsAssignableFrom(typeof(TValue))
        || typeof(DataAsset).IsAssignableFrom(typeof(TValue));

    public List<TKey> keys = new();
    public List<TValue> values = new();

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in this)
        {
            if (valuesAreEngineObjects && value is null) continue;
            keys.Add(key);
            values.Add(value);
        }
    }

    /// <summary>
    /// Rebuilds the pairs from the lists. Damaged scene data is reported and the restore stops
    /// there (empty after a length mismatch, the pairs before a repeated key) rather than crash.
    /// </summary>
    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            Platform.Log.Error($"there are {keys.Count} keys and {values.Count} values after deserialization. Make sure that both key and value types are serializable.");
            return;
        }
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] is null)
            {
                Platform.Log.Error($"there is an empty key at {i} after deserialization.");
                return;
            }
            if (!TryAdd(keys[i], values[i]))
            {
                Platform.Log.Error($"there is a repeated key {LogText.Unquoted(keys[i]?.ToString())} after deserialization.");
                return;
            }
        }
    }
}
