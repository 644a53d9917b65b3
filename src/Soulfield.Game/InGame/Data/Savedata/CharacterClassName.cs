namespace InGame.Data.SaveData;

/// <summary>The class names that save files and per-class folders use.</summary>
public static class CharacterClassName
{
    public static readonly IReadOnlyList<string> All = ["Warrior", "Mage", "Archer"];

    public static bool IsKnown(string? name) => name != null && All.Contains(name, StringComparer.Ordinal);
}
