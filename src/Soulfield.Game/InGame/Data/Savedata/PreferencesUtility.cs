namespace InGame.Data.SaveData;

public static class PreferencesUtility
{
    /// <summary>The difficulty of the current run; "normal" before any new game.</summary>
    public static string gameDifficulty => PreferenceKeys.Difficulty.Get();
}
