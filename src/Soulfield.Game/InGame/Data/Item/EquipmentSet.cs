using InGame.Data.Item.Armor;
using InGame.Data.Item.Group;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data.Item;

/// <summary>
/// One named loadout: weapon, four armour pieces, ten accessory slots and six skill slots with a
/// priority each. It notifies the character when it changes; saving is the caller's duty.
/// Scene data: a cloned character gets its own sets, sharing only the item and skill assets.
/// </summary>
[Serializable]
public sealed partial class EquipmentSet
{
    public const int AccessorySlotCount = 10;
    public const int SkillSlotCount = 6;
    public const int MaxPriority = 6;

    public string setName = "New Set";
    public Weapon? weapon;
    public Helmet? helmet;
    public Robe? robe;
    public Glove? glove;
    public Greave? greave;
    public List<Item?> accessories = Enumerable.Repeat<Item?>(null, AccessorySlotCount).ToList();
    public List<ActiveSkill?> skills = Enumerable.Repeat<ActiveSkill?>(null, SkillSlotCount).ToList();
    public List<int> skillPriorityList = Enumerable.Repeat(1, SkillSlotCount).ToList();

    public string GetSetName() => setName;

    public void SetSetName(string name) => setName = name;

    public ActiveSkill? GetSkill(int skillSlot) => skillSlot >= 0 && skillSlot < skills.Count ? skills[skillSlot] : null;

    public void SetSkill(int skillSlot, ActiveSkill? skill)
    {
        if (!ValidSkillSlot(skillSlot)) return;
        skills[skillSlot] = skill;
        NotifyStatUpdate();
    }

    public int GetSkillPriority(int skillSlot) =>
        skillSlot >= 0 && skillSlot < skillPriorityList.Count ? skillPriorityList[skillSlot] : 0;

    public void SetSkillPriority(int skillSlot, int priority)
    {
        if (!ValidSkillSlot(skillSlot)) return;
        skillPriorityList[skillSlot] = priority;
        NotifyStatUpdate();
    }

    public void AddSkillPriority(int skillSlot, int amount) =>
        SetSkillPriority(skillSlot, Math.Min(GetSkillPriority(skillSlot) + amount, MaxPriority));

    /// <summary>Slot 0 holds the class's default skill and never falls below 1; 0 on the others means "off".</summary>
    public void RemoveSkillPriority(int skillSlot, int amount) =>
        SetSkillPriority(skillSlot, Math.Max(GetSkillPriority(skillSlot) - amount, skillSlot == 0 ? 1 : 0));

    /// <summary>Empties skill slots 1 to 5; slot 0 and every priority stay, and nobody is notified.</summary>
    public void ResetSkill()
    {
        for (int i = 1; i < skills.Count; i++) skills[i] = null;
    }

    public bool isSkillEquiped(ActiveSkill skill) => skills.Any(s => s is not null && s.skillID == skill.skillID);

    /// <summary>The worn items that count, in slot order; an accessory in a locked slot gives nothing.</summary>
    public List<Item> GetItemList()
    {
        var list = new List<Item>();
        foreach (var item in EquipmentSlots()) if (item is not null) list.Add(item);
        for (int i = 0; i < accessories.Count; i++)
        {
            if (accessories[i] is { } accessory && !IsLocked(i)) list.Add(accessory);
        }
        return list;
    }

    /// <summary>The non-passive lines of the worn items and their reached set tiers; passives come from the inventory.</summary>
    public List<ItemAbility> GetTotalAbility()
    {
        var worn = GetItemList();
        var lines = worn.SelectMany(item => item.GetItemAbility()).ToList();
        lines.AddRange(ItemSetCollection.GetInstance().GetItemSetAbility(worn));
        return RemovePassiveEffects(lines);
    }

    public List<ItemAbility> RemovePassiveEffects(List<ItemAbility> effects) => effects.Where(e => !e.IsPassive()).ToList();

    /// <summary>Resist tags of the worn items, then of the reached set tiers; duplicates stay.</summary>
    public List<string> GetAllTagResists()
    {
        var worn = GetItemList();
        var tags = worn.SelectMany(item => item.GetTagResists()).ToList();
        tags.AddRange(ItemSetCollection.GetInstance().GetItemSetTagResists(worn));
        return tags;
    }

    /// <summary>How many slots hold the item, locked accessory slots included.</summary>
    public int GetWornCount(Item item) =>
        EquipmentSlots().Concat(accessories).Count(worn => worn is not null && worn.itemID == item.itemID);

    /// <summary>
    /// Empties every slot of an item held fewer times than the set wears it: all of its slots, not
    /// only the surplus, judged on the set as it was before the correction began.
    /// </summary>
    public void CorrectEquipmentSet()
    {
        var inventory = ItemCollection.GetInstance().allCollection;
        var positions = EquipmentSlots().Concat(accessories).ToList();
        var worn = positions.Where(i => i is not null).GroupBy(i => i!.itemID).ToDictionary(g => g.Key, g => g.Count());
        for (int i = 0; i < positions.Count; i++)
        {
            if (positions[i] is not { } item) continue;
            int held = inventory.TryGetValue(item.itemID, out var status) ? status.getCount() : 0;
            if (held < worn[item.itemID]) positions[i] = null;
        }
        weapon = (Weapon?)positions[0];
        helmet = (Helmet?)positions[1];
        robe = (Robe?)positions[2];
        glove = (Glove?)positions[3];
        greave = (Greave?)positions[4];
        for (int i = 0; i < accessories.Count; i++) accessories[i] = positions[5 + i];
    }

    /// <summary>Seeds an inventory that has no saved file: one copy of everything the set wears.</summary>
    public void InitItemCollectionWithSet()
    {
        var inventory = ItemCollection.GetInstance();
        foreach (var item in EquipmentSlots().Concat(accessories))
        {
            if (item is not null) inventory.SetItemCount(item.itemID, 1);
        }
    }

    private IEnumerable<Item?> EquipmentSlots() => [weapon, helmet, robe, glove, greave];

    private static bool IsLocked(int accessoryIndex) =>
        RunLinks.Character?.IsAccLocked(accessoryIndex) == true;

    private bool ValidSkillSlot(int skillSlot)
    {
        if (skillSlot >= 0 && skillSlot < skills.Count && skillSlot < skillPriorityList.Count) return true;
        Platform.Log.Warning($"Equipment set \"{setName}\": no skill slot {skillSlot}");
        return false;
    }

    private static void NotifyStatUpdate()
    {
        RunLinks.Character?.CharacterStatUpdate();
    }
}
