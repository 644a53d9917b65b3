/*
 * Keeps one preset's names and its list of chosen perks, and derives the souls it uses from that
 * list on each call, so no stored total can fall out of step.
 */
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

public sealed partial class ElementalSoulSaveData
{
    /// <summary>A named selection of unlocked perks; each preset spends the element's gained souls on its own.</summary>
    public sealed class Preset : IJsonOnDeserialized
    {
        [JsonInclude] private string presetName = "";
        [JsonInclude] private string minifiedName = "";
        [JsonInclude] private List<Perk> perkList = [];

        public Preset() { }

        public Preset(string presetName, string minifiedName)
        {
            this.presetName = presetName;
            this.minifiedName = minifiedName;
        }

        /// <summary>"Set A" to "Set D", each empty.</summary>
        public static List<Preset> Defaults() =>
            [new("Set A", "A"), new("Set B", "B"), new("Set C", "C"), new("Set D", "D")];

        public string GetPresetName() => presetName;

        public string GetMinifiedName() => minifiedName;

        public List<Perk> GetPerks() => perkList;

        /// <summary>
        /// Adds without any check; Element.AddPerk first tests for duplicates, a valid tier and
        /// enough souls.
        /// </summary>
        public void AddPerk(Perk perk) => perkList.Add(perk);

        public int GetUsedSoul()
        {
            // Tiers 0, 2 and 4 give 2 + 5 + 20 = 27; a tier without a cost adds 0 and logs a
            // warning. The long sum is capped at int.MaxValue instead of wrapping.
            long used = 0;
            foreach (var perk in perkList) used += CostOf(perk.tier);
            return (int)Math.Min(used, int.MaxValue);
        }

        public void ClearPreset() => perkList.Clear();

        public bool Exists(Perk perk) => perkList.Contains(perk);

        public void OnDeserialized()
        {
            presetName ??= "";
            minifiedName ??= "";
            perkList ??= [];
        }
    }
}
