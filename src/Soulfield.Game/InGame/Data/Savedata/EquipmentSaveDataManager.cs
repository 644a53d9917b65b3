using InGame.Data.Item;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data.SaveData;

/// <summary>
/// The equipment sets, one file per class ("{P}/{class}/EquipmentSaveData.enc"), and the accessory
/// locks shared by every class. Both files are indented JSON; neither has a legacy form.
/// </summary>
public static class EquipmentSaveDataManager
{
    public const string EquipmentBaseName = "EquipmentSaveData";
    public const string SlotBaseName = "AccUnlockData";

    private static readonly SaveSlot<AccessoryUnlockSaveData> Locks = new(SlotBaseName, indented: true);

    public static string EquipmentPath(EnumEntityClass characterClass) => SetsOf(characterClass).EncryptedPath;

    private static SaveSlot<EquipmentSaveData> SetsOf(EnumEntityClass characterClass) =>
        new(EquipmentBaseName, indented: true, classFolder: characterClass.ToString());

    /// <summary>Writes the sets, in list order, to the file of the live character's class.</summary>
    public static bool SaveEquipmentData(List<EquipmentSet> sets)
    {
        if (CurrentClass() is not { } characterClass) return false;
        var data = new EquipmentSaveData { saveData = sets.Select(EquipmentSetRecords.ToElement).ToList() };
        return SaveEquipmentRecord(characterClass, data);
    }

    /// <summary>
    /// The sets rebuilt from the live character's class file (possibly none), or null when that
    /// class has no readable file. Every rebuilt set drops items held fewer times than it wears them.
    /// </summary>
    public static List<EquipmentSet>? LoadEquipmentData()
    {
        if (CurrentClass() is not { } characterClass) return null;
        return LoadEquipmentRecord(characterClass)?.saveData.Select(EquipmentSetRecords.FromElement).ToList();
    }

    public static bool SaveEquipmentRecord(EnumEntityClass characterClass, EquipmentSaveData data)
    {
        if (!CharacterClassName.IsPlayable(characterClass))
        {
            Platform.Log.Error($"Equipment sets not saved: {characterClass} is no playable class");
            return false;
        }
        return SetsOf(characterClass).Save(data);
    }

    /// <summary>The stored sets of a class, or null when that class has no readable file.</summary>
    public static EquipmentSaveData? LoadEquipmentRecord(EnumEntityClass characterClass) =>
        CharacterClassName.IsPlayable(characterClass) ? SetsOf(characterClass).Load() : null;

    public static bool SaveSlotData(List<bool> accLocked) => Locks.Save(new AccessoryUnlockSaveData(accLocked));

    /// <summary>
    /// The stored locks, or null when no file can be read. An empty list gives the default locks;
    /// a shorter one keeps its entries and takes the defaults for the slots it lacks; a longer one is kept whole.
    /// </summary>
    public static List<bool>? LoadSlotData()
    {
        var data = Locks.Load();
        if (data == null) return null;
        var locks = data.accLocked;
        var defaults = AccessoryUnlockSaveData.DefaultLocks();
        if (locks.Count > 0 && locks.Count < defaults.Count)
            Platform.Log.Warning($"Accessory locks hold {locks.Count} of {defaults.Count} slots; the rest take their defaults");
        for (var i = locks.Count; i < defaults.Count; i++) locks.Add(defaults[i]);
        return locks;
    }

    private static EnumEntityClass? CurrentClass()
    {
        if (RunLinks.Character is { } character) return character.GetCurrentClass();
        Platform.Log.Error("Equipment sets need the character: there is none");
        return null;
    }
}
