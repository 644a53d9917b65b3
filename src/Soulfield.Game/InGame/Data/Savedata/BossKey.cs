namespace InGame.Data.SaveData;

/// <summary>
/// The key of the soul-drop and soul-extract records: a boss ID, suffixed with "_{difficulty}"
/// when the run is not on "normal", so each difficulty keeps its own rewards.
/// </summary>
public static class BossKey
{
    public const string Normal = "normal";

    /// <summary>The difficulty of the current run, read at the moment a key is formed.</summary>
    public static string CurrentDifficulty => PreferencesUtility.gameDifficulty;

    public static string Of(string bossId) => Of(bossId, CurrentDifficulty);

    public static string Of(string bossId, string difficulty) =>
        difficulty == Normal ? bossId : $"{bossId}_{difficulty}";
}
