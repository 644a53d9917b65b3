using InGame.Data.SaveData;
using Soulfield.Engine.Core;

namespace InGame.Entity;

/// <summary>The run's kill flags by boss ID: a boss killed in this run stays dead on every later load of its map.</summary>
public sealed class BossKillData
{
    private static BossKillData? instance;

    static BossKillData() => ProcessSingletons.OnReset(() => instance = null);

    public Dictionary<string, bool> isKilled;

    /// <summary>A continued run reads its flags back; a new run (or an unreadable file) starts with none.</summary>
    private BossKillData()
    {
        isKilled = PreferenceKeys.IsContinue.Get() != 0 ? BossKillSaveDataManager.LoadBossKillData() ?? new() : new();
    }

    public static BossKillData GetInstance() => instance ??= new BossKillData();

    /// <summary>Saved at once, so a kill survives the process ending before the next save point.</summary>
    public void SetBossKilled(string bossID)
    {
        isKilled[bossID] = true;
        BossKillSaveDataManager.SaveBossKillData(isKilled);
    }

    public bool IsBossKilled(string bossID) => isKilled.GetValueOrDefault(bossID);

    /// <summary>Forgets the flags in memory only; the new game deletes the file itself.</summary>
    public void ClearBossKillData() => isKilled.Clear();

    public Dictionary<string, bool> GetBossKillData() => isKilled;
}
