using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>A preference key that holds a text, with the default its readers assume.</summary>
public sealed class TextPreference(string key, string defaultValue)
{
    public string Key { get; } = key;
    public string Default { get; } = defaultValue;

    public string Get() => Platform.Preferences.GetString(Key, Default);

    /// <summary>For the few readers that assume another default than the table's.</summary>
    public string Get(string readerDefault) => Platform.Preferences.GetString(Key, readerDefault);

    public void Set(string value) => Platform.Preferences.SetString(Key, value);

    public bool Exists() => Platform.Preferences.HasKey(Key);

    public void Delete() => Platform.Preferences.DeleteKey(Key);
}
