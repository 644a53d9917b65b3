namespace Soulfield.Engine.Services;

/// <summary>Preferences that live only as long as the process: tests and headless runs.</summary>
public class MemoryPreferences : IPreferences
{
    protected readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v.IsInt ? v.Int : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && !v.IsInt ? v.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Set(key, PreferenceValue.Of(value ?? ""));

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>A store in memory has no file to lose.</summary>
    public virtual bool StoredValuesLost => false;

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Changed();
    }

    public void DeleteAll()
    {
        if (values.Count == 0) return;
        values.Clear();
        Changed();
    }

    private void Set(string key, PreferenceValue value)
    {
        // Rules set the same value again and again (every refresh); a stored store need not rewrite its file.
        if (values.TryGetValue(key, out var old) && old == value) return;
        values[key] = value;
        Changed();
    }

    /// <summary>Called after every change; a stored implementation writes itself through here.</summary>
    protected virtual void Changed() { }

    /// <summary>Nothing to store in memory; a stored implementation writes what it held back.</summary>
    public virtual void Flush() { }
}
