namespace InGame.Data.SaveData;

/// <summary>The class names that save files and per-class folders use: the names of the three playable classes.</summary>
public static class CharacterClassName
{
    public static readonly IReadOnlyList<string> All =
        new[] { EnumEntityClass.Warrior, EnumEntityClass.Mage, EnumEntityClass.Archer }.Select(c => c.ToString()).ToArray();

    public static bool IsKnown(string? name) => name != null && All.Contains(name, StringComparer.Ordinal);

    public static bool IsPlayable(EnumEntityClass characterClass) => IsKnown(characterClass.ToString());
}
