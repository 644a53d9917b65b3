using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data;

/// <summary>
/// Holds the auto-stat ratios for the whole process. They follow the class of the character that
/// last loaded them, and every change is written through to that class's file.
/// </summary>
public sealed class AutoStatManager
{
    public const string FileName = "AutoStatConfig";

    private static AutoStatManager? instance;

    static AutoStatManager() => ProcessSingletons.OnReset(() => instance = null);

    public AutoStatInfo statInfo = new();

    private AutoStatManager() { }

    public static AutoStatManager GetInstance()
    {
        if (instance is not null) return instance;
        instance = new AutoStatManager();
        instance.LoadStatData();
        return instance;
    }

    /// <summary>"{P}/{class}/AutoStatConfig.json"</summary>
    public static string PathOf(EnumEntityClass characterClass) =>
        $"{Platform.AppInfo.PersistentDataPath}/{characterClass}/{FileName}.json";

    /// <summary>
    /// Reads the file of the character's class. Before any character exists there is no class to
    /// read for: the ratios stay as they are, and the character's creation loads them again.
    /// </summary>
    public void LoadStatData()
    {
        if (CurrentClass() is not { } characterClass) return;
        statInfo = AutoStatFile.Read(PathOf(characterClass));
    }

    public bool SaveStatData()
    {
        if (CurrentClass() is not { } characterClass)
        {
            Platform.Log.Error("Auto-stat ratios not saved: no character of a playable class to save them for");
            return false;
        }
        return AutoStatFile.Write(PathOf(characterClass), statInfo);
    }

    /// <summary>Changes one ratio unless it would fall below 0, then saves in every case.</summary>
    public void AdjustStat(string statName, int amount)
    {
        switch (statName)
        {
            case "STR": statInfo.strRatio = Adjusted(statInfo.strRatio, amount); break;
            case "INT": statInfo.intRatio = Adjusted(statInfo.intRatio, amount); break;
            case "DEX": statInfo.dexRatio = Adjusted(statInfo.dexRatio, amount); break;
            case "VIT": statInfo.vitRatio = Adjusted(statInfo.vitRatio, amount); break;
            case "END": statInfo.endRatio = Adjusted(statInfo.endRatio, amount); break;
        }
        SaveStatData();
    }

    public AutoStatInfo GetRatio() => statInfo;

    /// <summary>The named ratio; 0 for a name that names none.</summary>
    public int GetRatio(string statName, int amount) => statName switch
    {
        "STR" => statInfo.strRatio,
        "INT" => statInfo.intRatio,
        "DEX" => statInfo.dexRatio,
        "VIT" => statInfo.vitRatio,
        "END" => statInfo.endRatio,
        _ => 0,
    };

    // Computed in 64 bits so a ratio at the top of its range stays put instead of wrapping negative.
    private static int Adjusted(int ratio, int amount)
    {
        long next = (long)ratio + amount;
        return next >= 0 && next <= int.MaxValue ? (int)next : ratio;
    }

    private static EnumEntityClass? CurrentClass()
    {
        if (RunLinks.Character is not { } character) return null;
        var characterClass = character.GetCurrentClass();
        return CharacterClassName.IsPlayable(characterClass) ? characterClass : null;
    }
}
