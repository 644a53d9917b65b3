using System.Text.Json.Serialization;
using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>
/// The elemental soul file: per element, the souls gained and four presets of unlocked perks.
/// Also the home of the small rules the soul book applies to it (costs, unlocks, presets).
/// </summary>
public sealed partial class ElementalSoulSaveData : IJsonOnDeserialized
{
    /// <summary>The version every save writes; a file of any other version loses its perk selections.</summary>
    public const int CurrentVersion = 2;

    public List<Element> saveData = [];
    public int version;

    /// <summary>The soul cost of a perk by its tier, tiers 0 to 4; a fresh list on every read.</summary>
    public static List<int> perkCost => [2, 3, 5, 10, 20];

    /// <summary>
    /// The cost of a perk of <paramref name="tier"/>. A tier without a cost entry (a perk stored by
    /// a different tree) costs nothing, and <see cref="HasCost"/> keeps it from being unlocked.
    /// </summary>
    public static int CostOf(int tier)
    {
        if (HasCost(tier)) return perkCost[tier];
        Platform.Log.Warning($"An elemental perk of tier {tier} has no soul cost; it counts as 0 and cannot be unlocked");
        return 0;
    }

    public static bool HasCost(int tier) => tier >= 0 && tier < 5;

    public void OnDeserialized() => saveData ??= [];
}
