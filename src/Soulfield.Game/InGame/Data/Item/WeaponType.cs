namespace InGame.Data.Item;

/// <summary>Which primary stat a weapon scales with. Any is 101 in content, not 3.</summary>
public enum WeaponType
{
    Melee = 0,
    Staff = 1,
    Ranged = 2,
    Any = 101,
}
