using System.Numerics;
using InGame.Data.BattleInstance;
using InGame.Data.Item;

namespace InGame.Data;

/// <summary>
/// The run's character as the rules read and change it: its class, level and loadout, what it
/// resists, and the recomputations and saves the rules ask of it. The world's character is the
/// one implementation; the rules find it through <see cref="RunLinks.Character"/>, and a fight
/// keeps the one it was made for.
/// </summary>
public interface IWorldCharacter
{
    EnumEntityClass GetCurrentClass();

    BigInteger GetLevel();

    Weapon? GetCurrentWeapon();

    EquipmentSet? GetCurrentEquipmentSet();

    bool IsAccLocked(int slot);

    int GetResistCount(List<string> mobTagList);

    float GetTakenDamageChanger();

    BattleCharacter GenerateBattleInstance();

    void ApplySkillAbilities(Battle? battle);

    void ApplyItemAbilities();

    void CharacterStatUpdate();

    void CorrectEquipmentSet();

    void ResetSkillSet();

    bool SaveCharacterData();
}
