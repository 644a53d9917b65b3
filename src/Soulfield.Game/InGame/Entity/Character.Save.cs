using System.Numerics;
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.SaveData;

namespace InGame.Entity;

// The character record and the other stores the character writes.
public sealed partial class Character
{
    /// <summary>Writes the character record with the character's own position and the active scene as its map.</summary>
    public bool SaveCharacterData() => SaveRecord(Node.Position, ActiveSceneName());

    /// <summary>
    /// The record with the current position but <paramref name="mapName"/> as its map: written just
    /// before a map change, so a run interrupted during the load resumes in the destination.
    /// The trigger name is not stored.
    /// </summary>
    public bool SaveCharacterData(string mapName, string triggerName) => SaveRecord(Node.Position, mapName);

    /// <summary>The record with <paramref name="position"/> (a boss's return point) and the active scene.</summary>
    public bool SaveCharacterData(Vector3 position) => SaveRecord(position, ActiveSceneName());

    private bool SaveRecord(Vector3 position, string mapName)
    {
        var record = new CharacterSaveData(characterStat.GetRawCharacterStat(), currentStamina, GetMaxStamina(),
            energy, winCount, encounterCount, gold, position.X, position.Y, position.Z, mapName, characterClass.ToString());
        return CharacterSaveDataManager.SaveCharacterData(record);
    }

    /// <summary>
    /// Leaving the run for the main menu keeps the place it was left. Not while the record holds a
    /// place of its own: the destination of a map change under way, or a fight's return point.
    /// </summary>
    public void SaveWhereLeft()
    {
        if (arrivalPending || InGame.Action.BattleController.GetInstance()?.isBattleOngoing == true) return;
        SaveCharacterData();
    }

    public bool SaveEquipmentData() => EquipmentSaveDataManager.SaveEquipmentData(equipmentSets);

    public bool SaveSlotData() => EquipmentSaveDataManager.SaveSlotData(accLocked);

    public bool SaveElementalSoulDropData() =>
        ElementalSoulDropSaveDataManager.SaveElementalSoulDropSaveData(elementalSoulDropSaveData);

    public bool SaveSoulExtractData() => SoulExtractSaveDataManager.SaveSoulExtractData(soulExtractSaveData);

    public float GetMaxStamina() => (float)CharacterStat.GetAbilityAmount(StatNames.Stamina);
}
