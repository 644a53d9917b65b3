using InGame.Data.SaveData;

namespace InGame.Entity;

/// <summary>How much harder the run's difficulty makes a zone's energy and stamina costs.</summary>
public static class DifficultyRate
{
    /// <summary>The rate of a difficulty text; an unknown text counts as "normal".</summary>
    public static double Of(string difficulty) => difficulty switch
    {
        "hard" => 100d,
        "void" => 100000d,
        _ => 1d,
    };

    /// <summary>
    /// 1 + log base 7 of the current difficulty's rate, narrowed to single precision: the published
    /// energy tables were computed from exactly this float.
    /// </summary>
    public static float CostFactor() => CostFactor(PreferencesUtility.gameDifficulty);

    public static float CostFactor(string difficulty) => 1f + (float)Math.Log(Of(difficulty), 7d);
}
