using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.SaveData;

/// <summary>The run's boss kills, kept in memory as a dictionary and on disk as a list; a legacy file migrates once.</summary>
public static class BossKillSaveDataManager
{
    public const string BaseName = "BossKillSaveData";

    internal static readonly SaveSlot<BossKillSaveData> Slot = new(BaseName);

    public static bool SaveBossKillData(IReadOnlyDictionary<string, bool> bossKillData)
    {
        var data = new BossKillSaveData();
        foreach (var (bossID, isKilled) in bossKillData) data.saveData.Add(new BossKillSaveDataElement(bossID, isKilled));
        return Slot.Save(data);
    }

    /// <summary>A new dictionary in file order, or null when no file can be read. A repeated boss ID keeps its later flag.</summary>
    public static Dictionary<string, bool>? LoadBossKillData() => Slot.LoadMigrating(Kills, SaveBossKillData);

    private static Dictionary<string, bool> Kills(BossKillSaveData data)
    {
        var kills = new Dictionary<string, bool>();
        foreach (var element in data.saveData)
        {
            if (kills.ContainsKey(element.bossID))
                Platform.Log.Warning($"Boss kills list {LogText.Quote(element.bossID)} twice; the later entry is kept");
            kills[element.bossID] = element.isKilled;
        }
        return kills;
    }
}
