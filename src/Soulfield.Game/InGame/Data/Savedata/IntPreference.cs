using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>A preference key that holds a 32-bit integer, with the default its readers assume.</summary>
public sealed class IntPreference(string key, int defaultValue)
{
    public string Key { get; } = key;
    public int Default { get; } = defaultValue;

    public int Get() => Platform.Preferences.GetInt(Key, Default);

    /// <summary>For the few readers that assume another default than the table's.</summary>
    public int Get(int readerDefault) => Platform.Preferences.GetInt(Key, readerDefault);

    public void Set(int value) => Platform.Preferences.SetInt(Key, value);

    public bool Exists() => Platform.Preferences.HasKey(Key);

    public void Delete() => Platform.Preferences.DeleteKey(Key);
}
