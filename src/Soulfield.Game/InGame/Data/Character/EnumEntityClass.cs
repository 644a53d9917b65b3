namespace InGame.Data;

/// <summary>
/// The character classes. Written as text (preference keys, folders, skill IDs) by the value's
/// name. <see cref="None"/> means no class, or any class (mobs, skills).
/// </summary>
public enum EnumEntityClass
{
    Warrior = 0,
    Mage = 1,
    Archer = 2,
    None = int.MaxValue,
}
