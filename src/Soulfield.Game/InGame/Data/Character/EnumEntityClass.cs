namespace InGame.Data.Character;

/// <summary>
/// The character classes. <see cref="None"/> means no class, or any class (mobs, skills). Where a
/// class is written as text (preference keys, folders, skill IDs) it is the value's name.
/// </summary>
public enum EnumEntityClass
{
    Warrior = 0,
    Mage = 1,
    Archer = 2,
    None = int.MaxValue,
}
