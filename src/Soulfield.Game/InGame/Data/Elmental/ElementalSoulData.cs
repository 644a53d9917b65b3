using InGame.Data.SaveData;
using InGame.Utility;
using Soulfield.Engine.Core;
using Element = InGame.Data.SaveData.ElementalSoulSaveData.Element;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;
using Preset = InGame.Data.SaveData.ElementalSoulSaveData.Preset;

namespace InGame.Data;

/// <summary>
/// The soul book: lasting progress, per element, of the souls gained from bosses and the perks
/// unlocked in four presets. Every change saves the whole book. Records are values, so each
/// change reads a record out, changes it and stores it back.
/// </summary>
public sealed partial class ElementalSoulData : Subject
{
    private static ElementalSoulData? instance;

    static ElementalSoulData() => ProcessSingletons.OnReset(() => instance = null);

    private readonly Dictionary<EnumElemental, Element> data;

    public List<IDisplayComponent> displayComponents { get; set; } = new();

    private ElementalSoulData(Dictionary<EnumElemental, Element> data) => this.data = data;

    /// <summary>The book; the first call loads the soul file and writes it straight back, so it always exists after.</summary>
    public static ElementalSoulData GetInstance()
    {
        if (instance != null) return instance;
        instance = new ElementalSoulData(ElementalSoulSaveData.Manager.LoadElementalSoulData() ?? new Dictionary<EnumElemental, Element>());
        instance.Save();
        return instance;
    }

    public Dictionary<EnumElemental, Element> GetElementalSoulData() => data;

    public void GainSoul(EnumElemental elemental, int amount)
    {
        var element = RecordOf(elemental);
        element.GainSoul(amount);
        Store(elemental, element);
    }

    public int GetGainedSoulCount(EnumElemental elemental) => data.TryGetValue(elemental, out var element) ? element.GetGainedSoul() : 0;

    public int GetUsedSoulCount(EnumElemental elemental) => data.TryGetValue(elemental, out var element) ? element.GetUsedSoul() : 0;

    /// <summary>Adds the perk to the current preset when it is unlockable; saves either way.</summary>
    public void UnlockPerk(EnumElemental elemental, Perk perk)
    {
        var element = RecordOf(elemental);
        element.AddPerk(perk);
        Store(elemental, element);
    }

    public bool IsPerkUnlocked(EnumElemental elemental, Perk perk) => data.TryGetValue(elemental, out var element) && element.Exists(perk);

    /// <summary>Dependencies are the tree screen's to check; this is the soul budget alone.</summary>
    public bool IsPerkUnlockable(EnumElemental elemental, Perk perk)
    {
        if (!data.TryGetValue(elemental, out var element) || element.GetGainedSoul() <= 0) return false;
        return element.PerkUnlockable(perk);
    }

    /// <summary>The current preset; a missing record is made (it reaches the file with the next save).</summary>
    public Preset GetCurrentPreset(EnumElemental elemental)
    {
        if (!data.TryGetValue(elemental, out var element))
        {
            element = NewRecord(elemental);
            data[elemental] = element;
        }
        var preset = element.GetCurrentPreset();
        if (preset != null) return preset;
        // A record without presets (built in code) gets the defaults rather than having no current one.
        element.GetPresets().AddRange(Preset.Defaults());
        return element.GetCurrentPreset()!;
    }

    public void SetPreset(EnumElemental elemental, string presetName)
    {
        var element = RecordOf(elemental);
        element.SetPreset(presetName);
        data[elemental] = element;
        RefreshPresetButtons();
        Save();
    }

    public void NextPreset(EnumElemental elemental)
    {
        var element = RecordOf(elemental);
        element.NextPreset();
        data[elemental] = element;
        RefreshPresetButtons();
        Save();
    }

    /// <summary>Empties the current preset of the element; the other presets keep their perks.</summary>
    public void ClearElementalSoulData(EnumElemental elemental)
    {
        if (!data.TryGetValue(elemental, out var element)) return;
        element.Clear();
        Store(elemental, element);
    }

    public void AddDisplayComponent(IDisplayComponent component) => displayComponents.Add(component);

    public void RemoveDisplayComponent(IDisplayComponent component) => displayComponents.Remove(component);

    private Element RecordOf(EnumElemental elemental)
    {
        if (!data.TryGetValue(elemental, out var element)) element = NewRecord(elemental);
        return element;
    }

    private static Element NewRecord(EnumElemental elemental) => new(elemental.ToString(), 0, null, 0);

    private void Store(EnumElemental elemental, Element element)
    {
        data[elemental] = element;
        Save();
    }

    // The preset buttons are the only displays a preset change refreshes; the tree screen
    // registers too but redraws on its own.
    private void RefreshPresetButtons()
    {
        foreach (var component in displayComponents.ToArray())
            if (component is IPresetDisplay) component.Refresh(this);
    }

    private void Save() => ElementalSoulSaveData.Manager.SaveElementalSoulData(data);
}
