/*
 * Translates equipment sets to and from the flat elements that EquipmentSaveDataManager stores.
 * ToElement writes every slot, filled or not, so list position alone tells which accessory or
 * skill slot a value belongs to. FromElement starts from a new set, resolves each stored key
 * through the item and skill collections, and corrects the set at the end. Place is the gate for
 * items: it compares the kind of the item found with the kind the slot requires.
 */
using InGame.Data.Item;
using InGame.Data.Skill;
using Soulfield.Engine.Services;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.SaveData;

/// <summary>
/// Equipment sets to and from their file elements. Rebuilding only ever places what fits: an
/// unknown key, an item of the wrong kind for its slot, or an entry past the last slot is left
/// out (the last two with a warning), never an exception that would lose every set.
/// </summary>
internal static class EquipmentSetRecords
{
    /// <summary>
    /// The order must match the stored array in FromElement, which is paired with it by index.
    /// </summary>
    private static readonly string[] EquipmentSlots = ["weapon", "helmet", "robe", "glove", "greave"];

    private static readonly Dictionary<string, ItemKind> SlotKinds = new()
    {
        ["weapon"] = ItemKind.Weapon,
        ["helmet"] = ItemKind.Helmet,
        ["robe"] = ItemKind.Robe,
        ["glove"] = ItemKind.Glove,
        ["greave"] = ItemKind.Greave,
    };

    public static EquipmentSaveDataElement ToElement(EquipmentSet set)
    {
        var element = new EquipmentSaveDataElement
        {
            setName = set.GetSetName(),
            weaponID = KeyOf(set.GetItem("weapon")),
            helmetID = KeyOf(set.GetItem("helmet")),
            robeID = KeyOf(set.GetItem("robe")),
            gloveID = KeyOf(set.GetItem("glove")),
            greaveID = KeyOf(set.GetItem("greave")),
        };
        // Accessory slots are numbered from 1 but skill slots from 0, so list index 0 holds
        // accessory 1.
        for (var n = 1; n <= EquipmentSet.AccessorySlotCount; n++)
            element.accessoryIDList.Add(KeyOf(set.GetItem(EquipmentSet.AccessoryPrefix + n)));
        for (var slot = 0; slot < EquipmentSet.SkillSlotCount; slot++)
        {
            element.skillIDList.Add(set.GetSkill(slot)?.skillID ?? "");
            element.skillPriorityList.Add(set.GetSkillPriority(slot));
        }
        return element;
    }

    public static EquipmentSet FromElement(EquipmentSaveDataElement element)
    {
        var set = new EquipmentSet();
        set.SetSetName(element.setName);
        string[] stored = [element.weaponID, element.helmetID, element.robeID, element.gloveID, element.greaveID];
        for (var i = 0; i < EquipmentSlots.Length; i++) Place(set, EquipmentSlots[i], stored[i]);

        for (var i = 0; i < element.accessoryIDList.Count; i++)
        {
            if (i >= EquipmentSet.AccessorySlotCount)
            {
                Platform.Log.Warning($"Equipment set \"{element.setName}\" lists {element.accessoryIDList.Count} accessories; those past {EquipmentSet.AccessorySlotCount} are ignored");
                break;
            }
            Place(set, EquipmentSet.AccessoryPrefix + (i + 1), element.accessoryIDList[i]);
        }

        // Only this collection is searched, so an ID found nowhere in it leaves its skill slot
        // unset without a warning.
        var activeSkills = SkillCollection.GetInstance().GetCollection("active");
        for (var i = 0; i < element.skillIDList.Count; i++)
        {
            if (i >= EquipmentSet.SkillSlotCount)
            {
                Platform.Log.Warning($"Equipment set \"{element.setName}\" lists {element.skillIDList.Count} skills; those past {EquipmentSet.SkillSlotCount} are ignored");
                break;
            }
            var id = element.skillIDList[i];
            if (id.Length > 0 && activeSkills.TryGetValue(id, out var status) && status.GetSkill() is ActiveSkill skill) set.SetSkill(i, skill);
            // Priority is applied even when the skill was not found. With three skills and two
            // priorities, the third slot keeps the new set's own priority.
            if (i < element.skillPriorityList.Count) set.SetSkillPriority(i, element.skillPriorityList[i]);
        }

        // Comes after all placing so that the correction sees the complete set; run earlier, it
        // would miss items placed later.
        set.CorrectEquipmentSet();
        return set;
    }

    private static void Place(EquipmentSet set, string slot, string itemID)
    {
        // The empty text marks an empty slot, so it ends here without a lookup.
        if (itemID.Length == 0) return;
        var item = ItemCollection.GetInstance().FindSingleItem(itemID);
        if (item is null) return;
        // Accessory slots take no weapon, armour or material, though the set itself would hold one there.
        var kind = SlotKinds.TryGetValue(slot, out var equipmentKind) ? equipmentKind : ItemKind.Accessory;
        // A slot name missing from SlotKinds counts as an accessory slot, so a new equipment slot
        // needs an entry there or its items are refused.
        if (ItemKinds.Of(item) != kind)
        {
            Platform.Log.Warning($"Equipment set \"{set.GetSetName()}\": {itemID} cannot go into the {slot} slot and is left out");
            return;
        }
        set.SetItem(slot, item);
    }

    private static string KeyOf(ItemAsset? item) => item?.itemID ?? "";
}
