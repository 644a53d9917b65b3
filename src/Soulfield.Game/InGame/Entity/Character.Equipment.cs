using InGame.Data.Item;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;

namespace InGame.Entity;

// The loadouts of the character's class and the ability lines the current one gives.
public sealed partial class Character
{
    /// <summary>Their number comes from the scene; their contents from the class's equipment file.</summary>
    [Setting] public List<EquipmentSet> equipmentSets = new();
    public int currentEquipmentSetIndex;

    public List<EquipmentSet> GetEquipmentSets() => equipmentSets;

    /// <summary>The set in use, or none while the character has no sets.</summary>
    public EquipmentSet? GetCurrentEquipmentSet() =>
        currentEquipmentSetIndex >= 0 && currentEquipmentSetIndex < equipmentSets.Count ? equipmentSets[currentEquipmentSetIndex] : null;

    /// <summary>The next set, wrapping to the first past the last; the set-bonus label follows.</summary>
    public void NextEquipmentSet()
    {
        if (equipmentSets.Count == 0) return;
        currentEquipmentSetIndex = currentEquipmentSetIndex + 1 >= equipmentSets.Count ? 0 : currentEquipmentSetIndex + 1;
        ApplyItemAbilities();
        if (setItemInformation.Exists()) setItemInformation!.Refresh();
        PreferenceKeys.CurrentEquipmentSetIndex.Set(currentEquipmentSetIndex);
    }

    /// <summary>The first set of that name becomes current; a name no set bears changes nothing.</summary>
    public void SetEquipmentSet(string setName)
    {
        int index = equipmentSets.FindIndex(set => set.GetSetName() == setName);
        if (index < 0) return;
        currentEquipmentSetIndex = index;
        ApplyItemAbilities();
        PreferenceKeys.CurrentEquipmentSetIndex.Set(index);
    }

    /// <summary>The current set's lines and resist tags plus the inventory's passive lines, then a statistics update.</summary>
    public void ApplyItemAbilities()
    {
        var set = GetCurrentEquipmentSet();
        currentItemAbilities = set?.GetTotalAbility() ?? new List<ItemAbility>();
        currentItemAbilities.AddRange(ItemCollection.GetInstance().GetPassiveAbilities());
        currentTagResists = set?.GetAllTagResists() ?? new List<string>();
        CharacterStatUpdate();
    }

    /// <summary>Called by the inventory after a held count falls: worn items no longer held are taken off, and the sets saved.</summary>
    public void CorrectEquipmentSet()
    {
        foreach (var set in equipmentSets) set.CorrectEquipmentSet();
        SaveEquipmentData();
    }

    /// <summary>
    /// After a skill reset: every set keeps only its default skill in slot 0. The sets are saved
    /// at once, or the next start would put the reset skills back into their slots.
    /// </summary>
    public void ResetSkillSet()
    {
        foreach (var set in equipmentSets) set.ResetSkill();
        ApplySkillAbilities(null);
        ApplyItemAbilities();
        SaveEquipmentData();
    }
}
