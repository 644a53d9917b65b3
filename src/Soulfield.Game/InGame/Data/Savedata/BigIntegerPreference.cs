using System.Numerics;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.SaveData;

/// <summary>A preference key that holds a big integer as invariant decimal text.</summary>
public sealed class BigIntegerPreference(string key, BigInteger defaultValue)
{
    public string Key { get; } = key;
    public BigInteger Default { get; } = defaultValue;

    /// <summary>
    /// The stored number, or the default when the key is absent. The store is a plain file the
    /// player can edit, so text that is not a whole number gives the default and a warning.
    /// </summary>
    public BigInteger Get()
    {
        if (!Platform.Preferences.HasKey(Key)) return Default;
        var text = Platform.Preferences.GetString(Key);
        if (BigText.TryParse(text, out var value)) return value;
        if (PreferenceType.HoldsInteger(Key))
        {
            // A whole number all the same: keep it rather than let the next write replace it with the default.
            value = Platform.Preferences.GetInt(Key);
            Platform.Log.Warning($"Warning : Preference \"{Key}\" holds the integer {BigText.ToText(value)} where a number text belongs; using it");
            return value;
        }
        var why = BigText.IsTooLong(text) ? TextFormat.Format("longer than the {0:N0} digits of a stored number", BigText.MaxDigits) : "not a whole number";
        Platform.Log.Warning($"Warning : Preference \"{Key}\" is {why} ({LogText.Quote(text)}); using {BigText.ToText(Default)}");
        return Default;
    }

    public void Set(BigInteger value) => Platform.Preferences.SetString(Key, BigText.ToText(value));

    public bool Exists() => Platform.Preferences.HasKey(Key);
}
