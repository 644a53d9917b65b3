using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

public sealed partial class ElementalSoulSaveData
{
    /// <summary>
    /// One element's souls and presets. A value: copies share the preset list but each has its own
    /// souls and current index, so the owner stores a changed copy back.
    /// </summary>
    public struct Element : IJsonOnDeserialized
    {
        [JsonInclude] private string elemental;
        [JsonInclude] private int gainedSoul;
        [JsonInclude] private List<Preset> presets;
        [JsonInclude] private int currentPresetIndex;

        /// <summary>With no preset list, the four default presets.</summary>
        public Element(string elemental, int gainedSoul, List<Preset>? presets, int currentPresetIndex)
        {
            this.elemental = elemental;
            this.gainedSoul = gainedSoul;
            this.presets = presets ?? Preset.Defaults();
            this.currentPresetIndex = currentPresetIndex;
        }

        public readonly string GetElemental() => elemental ?? "";

        public readonly int GetGainedSoul() => gainedSoul;

        public List<Preset> GetPresets() => presets ??= [];

        public readonly int GetCurrentPresetIndex() => currentPresetIndex;

        /// <summary>The preset at the stored index; an index outside the list counts as 0. None only without presets.</summary>
        public Preset? GetCurrentPreset()
        {
            var list = GetPresets();
            if (list.Count == 0) return null;
            return list[EffectiveIndex(list.Count)];
        }

        /// <summary>Negative amounts take souls back; there is no bound.</summary>
        public void GainSoul(int amount) => gainedSoul = (int)Math.Clamp((long)gainedSoul + amount, int.MinValue, int.MaxValue);

        public bool Exists(Perk perk) => GetCurrentPreset()?.Exists(perk) ?? false;

        /// <summary>Not yet in the current preset, and the souls left over by it cover the perk's tier.</summary>
        public bool PerkUnlockable(Perk perk)
        {
            if (!HasCost(perk.tier))
            {
                CostOf(perk.tier);
                return false;
            }
            if (GetCurrentPreset() == null || Exists(perk)) return false;
            return (long)gainedSoul - GetUsedSoul() >= CostOf(perk.tier);
        }

        public void AddPerk(Perk perk)
        {
            if (PerkUnlockable(perk)) GetCurrentPreset()!.AddPerk(perk);
        }

        public void Clear() => GetCurrentPreset()?.ClearPreset();

        public int GetUsedSoul() => GetCurrentPreset()?.GetUsedSoul() ?? 0;

        public void AddPreset(Preset preset) => GetPresets().Add(preset);

        /// <summary>The first preset of that name becomes current; an unknown name changes nothing.</summary>
        public void SetPreset(string presetName)
        {
            int index = GetPresets().FindIndex(p => p.GetPresetName() == presetName);
            if (index >= 0) currentPresetIndex = index;
        }

        /// <summary>The next preset, after the last the first. A stored index outside the list counts as 0 first.</summary>
        public void NextPreset()
        {
            int count = GetPresets().Count;
            if (count == 0) return;
            int next = EffectiveIndex(count) + 1;
            currentPresetIndex = next >= count ? 0 : next;
        }

        /// <summary>Empties the list of presets itself (a file of an older version keeps none).</summary>
        public void ClearPreset() => GetPresets().Clear();

        public void OnDeserialized()
        {
            elemental ??= "";
            presets ??= [];
            presets.RemoveAll(p => p is null);
        }

        private readonly int EffectiveIndex(int count) => currentPresetIndex >= 0 && currentPresetIndex < count ? currentPresetIndex : 0;
    }
}
