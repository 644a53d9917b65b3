using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>Energy extracted per boss key; lasting progress that adds to the energy of every fresh run.</summary>
public sealed class SoulExtractSaveData : IJsonOnDeserializing, IJsonOnDeserialized
{
    /// <summary>Records of earlier versions counted extraction differently and are discarded on load.</summary>
    public const int CurrentVersion = 3;

    private static readonly string[] DifficultySuffixes = ["hard", "void"];

    public List<SoulExtractSaveDataElement> saveData = [];
    public int soulExtractVersion = CurrentVersion;

    /// <summary>Records the energy extracted from a boss under its key for the current difficulty; the caller saves.</summary>
    public void AddData(string id, int amount)
    {
        var key = BossKey.Of(id);
        var index = saveData.FindIndex(e => e.bossID == key);
        if (index >= 0)
        {
            if (saveData[index].energyAmount == amount) return;
            saveData.RemoveAt(index);
        }
        saveData.Add(new SoulExtractSaveDataElement(key, amount));
    }

    public bool contains(string bossId) => saveData.Exists(e => e.bossID == bossId);

    /// <summary>Whether a key matches <paramref name="bossName"/> ignoring letter case and blanks.</summary>
    public bool contains_ignoreCapitalAndBlank(string bossName)
    {
        var wanted = Simplify(bossName);
        return saveData.Exists(e => Simplify(e.bossID) == wanted);
    }

    public int GetTotalEnergy() => GetTotalEnergyByDifficulty(PreferencesUtility.gameDifficulty);

    /// <summary>
    /// The energy extracted on one difficulty: a key ending in "_hard" or "_void" belongs to that
    /// difficulty, every other key (underscores in a boss name included) to "normal".
    /// </summary>
    public int GetTotalEnergyByDifficulty(string difficulty)
    {
        long sum = 0;
        foreach (var element in saveData)
        {
            var suffix = element.bossID.Split('_')[^1];
            var counts = DifficultySuffixes.Contains(suffix) ? suffix == difficulty : difficulty == BossKey.Normal;
            if (counts) sum += element.energyAmount;
        }
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    public int GetVersion() => soulExtractVersion;

    // An absent version must read as 0 (an old record), not as the version new records get.
    public void OnDeserializing() => soulExtractVersion = 0;

    public void OnDeserialized() => saveData = SaveLists.WithoutNulls(saveData);

    private static string Simplify(string text) => text.ToLowerInvariant().Replace(" ", "", StringComparison.Ordinal);
}
