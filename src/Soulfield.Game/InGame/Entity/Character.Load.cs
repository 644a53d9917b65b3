using System.Numerics;
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using Soulfield.Engine.Physics;

namespace InGame.Entity;

// The start-up loaders of the stores other than the character record, and the record's restore.
public sealed partial class Character
{
    /// <summary>
    /// The saved inventory; without one, a first run's inventory: what the sets wear and one of each
    /// class's default weapon, saved at once.
    /// </summary>
    public void LoadInventoryData()
    {
        if (InventorySaveDataManager.LoadInventoryData()) return;
        foreach (var set in equipmentSets) set.InitItemCollectionWithSet();
        var inventory = ItemCollection.GetInstance();
        foreach (var weapon in new[] { warriorDefaultWeapon, mageDefaultWeapon, archerDefaultWeapon })
            if (weapon is not null) inventory.SetItemCount(weapon.itemID, 1);
        InventorySaveDataManager.SaveInventoryData();
    }

    /// <summary>The saved accessory locks; without a file the scene's locks stay.</summary>
    public void LoadSlotData()
    {
        if (EquipmentSaveDataManager.LoadSlotData() is { } locks) accLocked = locks;
    }

    /// <summary>
    /// The saved sets of the current class over the scene's; slot 0 always gets the class's default
    /// skill and a set the file lacks gets the default weapon too. All sets are saved afterwards.
    /// </summary>
    public void LoadEquipmentData()
    {
        var loaded = EquipmentSaveDataManager.LoadEquipmentData() ?? new List<EquipmentSet>();
        var defaultSkill = DefaultSkill();
        for (int i = 0; i < loaded.Count && i < equipmentSets.Count; i++)
        {
            equipmentSets[i] = loaded[i];
            PutDefaultSkill(equipmentSets[i], defaultSkill);
        }
        var defaultWeapon = DefaultWeapon();
        for (int i = loaded.Count; i < equipmentSets.Count; i++)
        {
            if (defaultWeapon is not null) equipmentSets[i].weapon = defaultWeapon;
            PutDefaultSkill(equipmentSets[i], defaultSkill);
        }
        EquipmentSaveDataManager.SaveEquipmentData(equipmentSets);
        CharacterStatUpdate();
    }

    private static void PutDefaultSkill(EquipmentSet set, ActiveSkill? skill)
    {
        if (skill is not null && set.skills.Count > 0) set.skills[0] = skill;
    }

    private Weapon? DefaultWeapon() => characterClass switch
    {
        EnumEntityClass.Warrior => warriorDefaultWeapon,
        EnumEntityClass.Mage => mageDefaultWeapon,
        EnumEntityClass.Archer => archerDefaultWeapon,
        _ => null,
    };

    private ActiveSkill? DefaultSkill() => characterClass switch
    {
        EnumEntityClass.Warrior => warriorDefaultSkill,
        EnumEntityClass.Mage => mageDefaultSkill,
        EnumEntityClass.Archer => archerDefaultSkill,
        _ => null,
    };

    // The maximum EXP is not read: it follows from the level.
    private void RestoreRecord(CharacterSaveData record)
    {
        var raw = new RawCharacterStat(record.GetLevel(), record.GetStatPoint(), record.GetStatStr(),
            record.GetStatInt(), record.GetStatDex(), record.GetStatVit(), record.GetStatEnd());
        characterStat.SetRawCharacterStat(raw);
        currentStamina = record.currentStamina;
        energy = record.GetEnergy();
        winCount = record.GetWinCount();
        encounterCount = record.GetEncounterCount();
        gold = record.GetGold();
        raw.SetCurrentEXP(record.GetExp());
        characterClass = ParseClass(record.characterClass, "the character record");
        PlaceAt(new Vector2(record.posX, record.posY));
    }

    private void PlaceAt(Vector2 position)
    {
        if (Node.GetComponent<Body>() is { } body) body.Place(position);
        else Node.Position = new Vector3(position, Node.Position.Z);
    }
}
