using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;
using Soulfield.Engine.Text;

namespace InGame.Data.SaveData;

/// <summary>
/// The guaranteed-drop counters of every mob ever fought. The file grows with every mob met and
/// a fight's roll and the battle screen consult it row by row, so it is read once (at the first
/// operation after the start or a reset) and the counters are then kept in memory: each change
/// writes the file, plus a plain JSON copy that nothing reads.
/// </summary>
public static class DropTryCountSaveDataManager
{
    public const string BaseName = "DropTryCountSaveData";

    private static readonly SaveSlot<DropTryCountSaveData> Slot = new(BaseName);

    // The counters last read from or written to the file; null until the first operation.
    private static Dictionary<string, List<float>>? known;

    static DropTryCountSaveDataManager() => ProcessSingletons.OnReset(() => known = null);

    /// <summary>The counters as the file holds them: read at the first call, then kept. Callers that change them save them.</summary>
    public static Dictionary<string, List<float>> Counters() => known ??= LoadDropTryCountSaveData() ?? new Dictionary<string, List<float>>();

    public static float GetDropTryCount(string bossId, int _index)
    {
        return CountIn(Counters(), bossId, _index);
    }

    public static void AddDropTryCount(string bossId, int _index, float count)
    {
        if (_index < 0) return;
        var counts = Counters();
        AddIn(counts, bossId, _index, count);
        SaveDropTryCountSaveData(counts);
    }

    public static void AddAllDropTryCount(string bossId, int dropsCount, float count)
    {
        var counts = Counters();
        var list = Padded(counts, bossId, dropsCount);
        for (var i = 0; i < dropsCount; i++) list[i] += count;
        SaveDropTryCountSaveData(counts);
    }

    /// <summary>Zeroes one counter; the file is rewritten in every case, so an unreadable one is replaced (after being set aside).</summary>
    public static void ClearDropTryCount(string bossId, int _index)
    {
        var counts = Counters();
        ClearIn(counts, bossId, _index);
        SaveDropTryCountSaveData(counts);
    }

    // The rules of the three counter operations on counters already loaded, so that a caller
    // touching several counters at once (the drop roll) can load and save the file once.

    internal static float CountIn(Dictionary<string, List<float>>? counts, string bossId, int _index) =>
        counts != null && counts.TryGetValue(bossId, out var list) && _index >= 0 && _index < list.Count ? list[_index] : 0f;

    internal static void AddIn(Dictionary<string, List<float>> counts, string bossId, int _index, float count)
    {
        if (_index < 0) return;
        Padded(counts, bossId, _index + 1)[_index] += count;
    }

    internal static void ClearIn(Dictionary<string, List<float>>? counts, string bossId, int _index)
    {
        if (counts != null && counts.TryGetValue(bossId, out var list) && _index >= 0 && _index < list.Count) list[_index] = 0f;
    }

    public static bool SaveDropTryCountSaveData(Dictionary<string, List<float>>? counts)
    {
        known = counts ?? new Dictionary<string, List<float>>();
        var data = new DropTryCountSaveData();
        if (counts != null)
            foreach (var (bossID, list) in counts) data.saveData.Add(new DropTryCountSaveDataElement(bossID, list));
        var path = Slot.EncryptedPath;
        var json = SaveFile.TrySerialize(path, data, indented: false);
        if (json == null) return false;
        var saved = SaveFile.WriteEncrypted(path, json);
        return AtomicFile.WriteAllText(Slot.PlainPath, json) && saved;
    }

    /// <summary>One entry per mob in file order (a repeated mob keeps its later counters), or null when no file can be read.</summary>
    public static Dictionary<string, List<float>>? LoadDropTryCountSaveData()
    {
        var data = Slot.Load();
        known = null;
        if (data == null) return null;
        var counts = new Dictionary<string, List<float>>();
        foreach (var element in data.saveData)
        {
            if (counts.ContainsKey(element.bossID))
                Platform.Log.Warning($"Drop counters list {LogText.Quote(element.bossID)} twice; the later entry is kept");
            counts[element.bossID] = element.dropTryCount;
        }
        known = counts;
        return counts;
    }

    private static List<float> Padded(Dictionary<string, List<float>> counts, string bossId, int length)
    {
        if (!counts.TryGetValue(bossId, out var list)) counts[bossId] = list = [];
        while (list.Count < length) list.Add(0f);
        return list;
    }
}
