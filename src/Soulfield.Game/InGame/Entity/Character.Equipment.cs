using InGame.Data.Item;
using InGame.Data.SaveData;

namespace InGame.Entity;

// The loadouts of the character's class and the ability lines the current one gives.
public sealed partial class Character
{
    public List<EquipmentSet> equipmentSets = new();
    public int currentEquipmentSetIndex;

    public List<EquipmentSet> GetEquipmentSets() => equipmentSets;

    /// <summary>The set in use, or none while the character has no sets.</summary>
    public EquipmentSet? GetCurrentEquipmentSet() =>
        currentEquipmentSetIndex >= 0 && currentEquipmentSetIndex < equipmentSets.Count ? equipmentSets[currentEquipmentSetIndex] : null;

    /// <summary>The current set's lines and resist tags plus the inventory's passive lines, then a statistics update.</summary>
    public void ApplyItemAbilities()
    {
        var set = GetCurrentEquipmentSet();
        currentItemAbilities = set?.GetTotalAbility() ?? new List<ItemAbility>();
        currentItemAbilities.AddRange(ItemCollection.GetInstance().GetPassiveAbilities());
        currentTagResists = set?.GetAllTagResists() ?? new List<string>();
        if (set is not null) SetCurrentWeapon(set.weapon);
        CharacterStatUpdate();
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
        EquipmentSaveDataManager.SaveEquipmentData(equipmentSets);
    }
}
