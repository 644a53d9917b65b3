using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>
/// Whether a present key holds the other type than its reader expects. The store answers such a
/// read with the default, and the next write would then replace the player's value unseen; the
/// file is plain text, so a hand edit can change a value's type.
/// </summary>
internal static class PreferenceType
{
    // Two reads with different defaults: only a value of the other type answers both with the default.
    public static bool HoldsText(string key) =>
        Platform.Preferences.HasKey(key) && Platform.Preferences.GetInt(key, 0) == 0 && Platform.Preferences.GetInt(key, 1) == 1;

    public static bool HoldsInteger(string key) =>
        Platform.Preferences.HasKey(key) && Platform.Preferences.GetString(key, "a") == "a" && Platform.Preferences.GetString(key, "b") == "b";
}
