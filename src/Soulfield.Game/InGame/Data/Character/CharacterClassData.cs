using System.Numerics;
using InGame.Data.SaveData;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data;

/// <summary>
/// Class levels that outlast runs: character levels accumulate per class, and each passed
/// requirement raises the class level and earns one class point. All state is in the preferences.
/// </summary>
public static class CharacterClassData
{
    private static readonly EnumEntityClass[] classes = [EnumEntityClass.Warrior, EnumEntityClass.Mage, EnumEntityClass.Archer];

    /// <summary>The stored class level. A level below 1 can only come from a damaged store and reads as 1.</summary>
    public static BigInteger GetCharacterClassLevel(EnumEntityClass characterClass)
    {
        var key = PreferenceKeys.CharacterClassLevel(characterClass);
        var level = key.Get();
        if (level >= BigInteger.One) return level;
        Platform.Log.Warning($"Warning : Preference \"{key.Key}\" holds class level {BigText.ToText(level)}; using 1");
        return BigInteger.One;
    }

    public static BigInteger GetAccumulatedCharacterLevel(EnumEntityClass characterClass) =>
        PreferenceKeys.CharacterAccLevel(characterClass).Get();

    public static BigInteger GetCharacterClassPoint(EnumEntityClass characterClass) =>
        PreferenceKeys.CharacterClassPoint(characterClass).Get();

    /// <summary>
    /// Accumulated levels needed to pass class level <paramref name="classLevel"/>, or null when
    /// the single-precision power has run out of range (from class level 735): that level is the last.
    /// </summary>
    public static BigInteger? LevelUpRequirement(BigInteger classLevel) => ClassLevelRequirement.Of(classLevel);

    public static void AccumulateLevel(EnumEntityClass characterClass, BigInteger levels)
    {
        var accumulated = GetAccumulatedCharacterLevel(characterClass) + levels;
        var level = GetCharacterClassLevel(characterClass);
        var levelKey = PreferenceKeys.CharacterClassLevel(characterClass);
        var pointKey = PreferenceKeys.CharacterClassPoint(characterClass);
        while (LevelUpRequirement(level) is { } requirement && accumulated > requirement)
        {
            accumulated -= requirement;
            pointKey.Set(pointKey.Get() + 1);
            level += 1;
            levelKey.Set(level);
        }
        PreferenceKeys.CharacterAccLevel(characterClass).Set(accumulated);
    }

    public static void AddCharacterClassPoint(EnumEntityClass characterClass, BigInteger amount)
    {
        var key = PreferenceKeys.CharacterClassPoint(characterClass);
        key.Set(key.Get() + amount);
    }

    /// <summary>No floor: the skill screen checks the points before it buys.</summary>
    public static void LoseCharacterClassPoint(EnumEntityClass characterClass, BigInteger amount)
    {
        var key = PreferenceKeys.CharacterClassPoint(characterClass);
        key.Set(key.Get() - amount);
    }

    /// <summary>Gives back every point the class has earned.</summary>
    public static void ResetSpecificSkill(EnumEntityClass characterClass) =>
        PreferenceKeys.CharacterClassPoint(characterClass).Set(GetCharacterClassLevel(characterClass) - 1);

    public static void ResetAllSkill()
    {
        foreach (var characterClass in classes)
            ResetSpecificSkill(characterClass);
    }
}
