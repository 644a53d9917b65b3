using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>
/// The souls each boss key has granted. Only the latest reward per key is kept, so a repeated
/// boss grants only the difference to what it gave before (which may take souls back).
/// </summary>
public sealed class ElementalSoulDropSaveData : IJsonOnDeserialized
{
    public List<ElementalSoulDropSaveDataElement> saveData = [];

    public bool contains(string bossId) => saveData.Exists(e => e.bossID == bossId);

    public int GetTotalElementalSoul(EnumElemental elementalType)
    {
        long sum = 0;
        foreach (var element in saveData)
            if (element.elementalType == elementalType) sum += element.elementalSoulAmount;
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Records a boss's soul reward for the current difficulty and grants the souls it adds (or
    /// takes back) to the soul book. The caller saves this record.
    /// </summary>
    public void AddData(string id, EnumElemental elementalType, int amount)
    {
        var grant = RecordReward(id, elementalType, amount);
        if (grant != 0) ElementalSoulData.GetInstance().GainSoul(elementalType, grant);
    }

    /// <summary>
    /// Records a boss's reward under its key for the current difficulty and returns the souls to
    /// grant for <paramref name="elementalType"/>: the whole amount for a new key, the difference
    /// for a changed one, 0 when nothing changed. The caller saves.
    /// </summary>
    internal int RecordReward(string id, EnumElemental elementalType, int amount)
    {
        var key = BossKey.Of(id);
        var index = saveData.FindIndex(e => e.bossID == key);
        var grant = amount;
        if (index >= 0)
        {
            var stored = saveData[index].elementalSoulAmount;
            if (stored == amount) return 0;
            saveData.RemoveAt(index);
            // A damaged stored amount far from the new one must not wrap a reward into a loss.
            grant = (int)Math.Clamp((long)amount - stored, int.MinValue, int.MaxValue);
        }
        saveData.Add(new ElementalSoulDropSaveDataElement(key, elementalType, amount));
        return grant;
    }

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);
}
