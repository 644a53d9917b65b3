namespace InGame.Data;

/// <summary>The elements. <see cref="None"/> is non-elemental; <see cref="Count"/> only ends the list.</summary>
public enum EnumElemental
{
    None = 0,
    Air = 1,
    Nature = 2,
    Fire = 3,
    Water = 4,
    Count = 5,
}
