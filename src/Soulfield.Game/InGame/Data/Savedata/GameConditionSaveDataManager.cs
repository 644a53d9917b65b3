using Soulfield.Engine.Core;

namespace InGame.Data.SaveData;

/// <summary>
/// The one save family kept in memory: the file is read once per process, after which the cache is
/// authoritative and every change that alters it rewrites the file.
/// </summary>
public sealed class GameConditionSaveDataManager
{
    public const string BaseName = "GameConditionSaveData";

    private static GameConditionSaveDataManager? instance;

    private GameConditionSaveData saveData = new();
    private bool dataChanged = true;

    static GameConditionSaveDataManager() => ProcessSingletons.OnReset(() => instance = null);

    private GameConditionSaveDataManager() { }

    private static readonly SaveSlot<GameConditionSaveData> Slot = new(BaseName);

    public static GameConditionSaveDataManager GetInstance()
    {
        if (instance != null) return instance;
        instance = new GameConditionSaveDataManager();
        LoadGameConditionData();
        return instance;
    }

    /// <summary>Appends the flag even when the id is already set (the first one keeps answering), then saves.</summary>
    public static void SetCondition(string id, bool value)
    {
        var data = LoadGameConditionData();
        data.AddData(new GameConditionSaveDataElement(id, value));
        SaveGameConditionData(data, false);
    }

    public static bool GetCondition(string id) =>
        LoadGameConditionData().saveData.Find(e => e.GetId() == id)?.GetValue() ?? false;

    public static bool ContainsCondition(string id) => LoadGameConditionData().contains(id);

    public static void ClearCondition()
    {
        var store = GetInstance();
        store.saveData = new GameConditionSaveData();
        SaveGameConditionData(store.saveData, false);
    }

    /// <summary>
    /// Removes every flag with the id and, when one was removed, saves at once: a removal left in the
    /// cache alone would come back after a restart and replay the action that removed it.
    /// </summary>
    public static void RemoveCondition(string triggerID)
    {
        var data = LoadGameConditionData();
        if (data.saveData.RemoveAll(e => e.GetId() == triggerID) > 0) SaveGameConditionData(data, false);
    }

    public static bool SaveGameConditionData(GameConditionSaveData data, bool dataChanged)
    {
        // The store reads its file on first use, which sets an unreadable one aside: that has to
        // happen before this write replaces it.
        var store = GetInstance();
        var saved = Slot.Save(data);
        store.dataChanged = dataChanged;
        return saved;
    }

    /// <summary>The cache; read from the file when it has not been yet. A missing or unreadable file gives an empty store.</summary>
    public static GameConditionSaveData LoadGameConditionData()
    {
        var store = GetInstance();
        if (!store.dataChanged) return store.saveData;
        store.saveData = Slot.Load() ?? new GameConditionSaveData();
        store.dataChanged = false;
        return store.saveData;
    }
}
