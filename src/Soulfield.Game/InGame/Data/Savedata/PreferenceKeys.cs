using System.Numerics;

namespace InGame.Data.SaveData;

/// <summary>
/// Every key the game keeps in the preferences store, each with its one type and the default its
/// readers assume when it is absent. The meaning of each value belongs to the code that writes it.
/// </summary>
public static class PreferenceKeys
{
    // Run state.
    public static readonly IntPreference IsContinue = new("isContinue", 0);
    /// <summary>"normal", "hard" or "void"; the collection page reads it with an empty default.</summary>
    public static readonly TextPreference Difficulty = new("difficulty", "normal");
    /// <summary>0 for the new-game count and the statistics page; the character's start and the battle end read it with 1.</summary>
    public static readonly IntPreference PlayCount = new("playCount", 0);
    public static readonly TextPreference CharacterClassType = new("CharacterClassType", nameof(EnumEntityClass.Warrior));
    /// <summary>Read only when present.</summary>
    public static readonly TextPreference SceneMovementTriggerFallback = new("SceneMovementTriggerFallback", "");

    // Lasting progress.
    public static readonly IntPreference ProgressionLevel = new("ProgressionLevel", 0);
    public static readonly BigIntegerPreference MaxLevel = new("MaxLevel", BigInteger.Zero);

    public static BigIntegerPreference CharacterClassLevel(EnumEntityClass characterClass) =>
        new($"CharacterClassLevel/{characterClass}", BigInteger.One);

    public static BigIntegerPreference CharacterAccLevel(EnumEntityClass characterClass) =>
        new($"CharacterAccLevel/{characterClass}", BigInteger.Zero);

    public static BigIntegerPreference CharacterClassPoint(EnumEntityClass characterClass) =>
        new($"CharacterClassPoint/{characterClass}", BigInteger.Zero);

    // Character settings.
    /// <summary>Read only when present.</summary>
    public static readonly IntPreference CurrentEquipmentSetIndex = new("InGame/Character/currentEquipmentSetIndex", 0);
    /// <summary>Battle speed factor 1, 2, 4, 8 or 16.</summary>
    public static readonly IntPreference Speed = new("InGame/Character/Speed", 1);

    // Recorded version and the passcode.
    public static readonly TextPreference RecentVersion = new("recentVersion", "none");
    public static readonly TextPreference Passcode = new("passcode", "");

    // View settings of the list screens, reset at every launch.
    public static readonly IntPreference CollectionPage = new("collectionPage", 0);
    public static readonly TextPreference CollectionDiff = new("CollectionDiff", "");
    public static readonly IntPreference ShowAll = new("showAll", 0);
    public static readonly IntPreference SortingOrder = new("sortingOrder", 0);
    public static readonly IntPreference Element = new("element", 0);
    public static readonly IntPreference SortingOptionNum = new("sortingOptionNum", 0);

    // Fairy-field teleport, per trigger id; nothing writes them.
    public static IntPreference KillsNeeded(string triggerId) => new($"{triggerId}_count", 4);

    public static TextPreference FirstBossName(string triggerId) => new($"{triggerId}_firstBossName", "");
}
