namespace InGame.Data;

/// <summary>The element cycle: Air beats Water, Water beats Fire, Fire beats Nature, Nature beats Air.</summary>
public static class Elemental
{
    // Indexed by value; Count has no entry, so it has no text.
    private static readonly ElementalAttribute[] attributes =
    [
        new("Non-Elemental"),
        new("Air Elemental"),
        new("Nature Elemental"),
        new("Fire Elemental"),
        new("Water Elemental"),
    ];

    /// <summary>The elements in the order every walk over them uses: Air to Water.</summary>
    public static readonly IReadOnlyList<EnumElemental> All =
        [EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water];

    public static ElementalAttribute? GetInfo(EnumElemental elemental)
    {
        var index = (int)elemental;
        return index >= 0 && index < attributes.Length ? attributes[index] : null;
    }

    /// <summary>The element that beats the given one.</summary>
    public static EnumElemental GetStrongerElemental(EnumElemental elemental) => elemental switch
    {
        EnumElemental.None => EnumElemental.None,
        EnumElemental.Water => EnumElemental.Air,
        _ => elemental + 1,
    };

    /// <summary>The element the given one beats.</summary>
    public static EnumElemental GetWeakerElemental(EnumElemental elemental) => elemental switch
    {
        EnumElemental.None => EnumElemental.None,
        EnumElemental.Air => EnumElemental.Water,
        _ => elemental - 1,
    };

    public static float GetElementalAdvantageRate(this EnumElemental elemental, EnumElemental other) =>
        other == GetStrongerElemental(elemental) ? 0.7f : 1f;
}
