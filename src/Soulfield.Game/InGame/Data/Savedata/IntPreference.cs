using System.Globalization;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.SaveData;

/// <summary>A preference key that holds a 32-bit integer, with the default its readers assume.</summary>
public sealed class IntPreference(string key, int defaultValue)
{
    public string Key { get; } = key;
    public int Default { get; } = defaultValue;

    public int Get() => Get(Default);

    /// <summary>
    /// For the few readers that assume another default than the table's. A text under the key
    /// (a hand-edited file) is read as its number when it is one, else as the default, with a warning.
    /// </summary>
    public int Get(int readerDefault)
    {
        var value = Platform.Preferences.GetInt(Key, readerDefault);
        if (value != readerDefault || !PreferenceType.HoldsText(Key)) return value;
        var text = Platform.Preferences.GetString(Key);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) value = readerDefault;
        Platform.Log.Warning($"Warning : Preference \"{Key}\" holds the text {LogText.Quote(text)} where an integer belongs; using {value.ToString(CultureInfo.InvariantCulture)}");
        return value;
    }

    public void Set(int value) => Platform.Preferences.SetInt(Key, value);

    public bool Exists() => Platform.Preferences.HasKey(Key);

    public void Delete() => Platform.Preferences.DeleteKey(Key);
}
