/*
 * Carries the run's character between the game and its save file. The long constructor turns a
 * RawCharacterStat and the caller's values into fields, with big integers passing through
 * SaveNumber.ToText, and the getters turn that text back into numbers. On load, OnDeserialized
 * first replaces null strings, so that FindProblem and the getters work on real text. FindProblem
 * then gives a description of the first unusable value, or null when it finds none.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace InGame.Data.SaveData;

/// <summary>
/// The run's character, one flat record. Built anew for every save, never edited. Big integers are
/// decimal text; "maxStamina", "maxExpToString" and "posZ" are written but recomputed on load.
/// </summary>
public sealed class CharacterSaveData : ISaveRecord, IJsonOnDeserialized
{
    /// <summary>
    /// The empty starting text stays in place when a key is absent from the file; an explicit null
    /// overwrites it and is dealt with in OnDeserialized.
    /// </summary>
    public string level = "";
    public string statPoint = "";
    public string statStr = "";
    public string statInt = "";
    public string statDex = "";
    public string statVit = "";
    public string statEnd = "";
    public float currentStamina;
    public float maxStamina;
    public string energy = "";
    public string winCount = "";
    public string encounterCount = "";
    public string gold = "";
    public string expToString = "";
    public string maxExpToString = "";
    public float posX;
    public float posY;
    public float posZ;
    public string mapName = "";
    public string characterClass = "";

    /// <summary>
    /// The deserialiser creates the record through this constructor and then fills in the values;
    /// it could not supply the other one's RawCharacterStat from the saved keys.
    /// </summary>
    public CharacterSaveData() { }

    /// <summary>The record of a save: levels, stats and EXP from <paramref name="stat"/>, the rest as the caller decides.</summary>
    public CharacterSaveData(RawCharacterStat stat, float currentStamina, float maxStamina,
        BigInteger energy, BigInteger winCount, BigInteger encounterCount, BigInteger gold,
        float posX, float posY, float posZ, string mapName, string characterClass)
    {
        level = SaveNumber.ToText(stat.GetLevel());
        statPoint = SaveNumber.ToText(stat.GetStatPoint());
        statStr = SaveNumber.ToText(stat.GetStatStr());
        statInt = SaveNumber.ToText(stat.GetStatInt());
        statDex = SaveNumber.ToText(stat.GetStatDex());
        statVit = SaveNumber.ToText(stat.GetStatVit());
        statEnd = SaveNumber.ToText(stat.GetStatEnd());
        // The parameters hide fields of the same name from here on, so "this." is needed: without
        // it the parameter would be assigned to itself and the field would keep its default.
        this.currentStamina = currentStamina;
        this.maxStamina = maxStamina;
        this.energy = SaveNumber.ToText(energy);
        this.winCount = SaveNumber.ToText(winCount);
        this.encounterCount = SaveNumber.ToText(encounterCount);
        this.gold = SaveNumber.ToText(gold);
        expToString = SaveNumber.ToText(stat.GetExp());
        maxExpToString = SaveNumber.ToText(stat.GetMaxExp());
        this.posX = posX;
        this.posY = posY;
        this.posZ = posZ;
        this.mapName = mapName;
        this.characterClass = characterClass;
    }

    /// <summary>
    /// Each getter parses its text again on every call and stores nothing, so the text fields
    /// remain the only copy of the number.
    /// </summary>
    public BigInteger GetLevel() => SaveNumber.Read(level);
    public BigInteger GetStatPoint() => SaveNumber.Read(statPoint);
    public BigInteger GetStatStr() => SaveNumber.Read(statStr);
    public BigInteger GetStatInt() => SaveNumber.Read(statInt);
    public BigInteger GetStatDex() => SaveNumber.Read(statDex);
    public BigInteger GetStatVit() => SaveNumber.Read(statVit);
    public BigInteger GetStatEnd() => SaveNumber.Read(statEnd);
    public BigInteger GetEnergy() => SaveNumber.Read(energy);
    public BigInteger GetWinCount() => SaveNumber.Read(winCount);
    public BigInteger GetEncounterCount() => SaveNumber.Read(encounterCount);
    public BigInteger GetGold() => SaveNumber.Read(gold);
    public BigInteger GetExp() => SaveNumber.Read(expToString);

    /// <summary>
    /// Runs once the deserialiser has filled the record. A new string field needs its own line
    /// here, or a null in the file would stay null; the float fields can't hold null.
    /// </summary>
    public void OnDeserialized()
    {
        level ??= ""; statPoint ??= ""; statStr ??= ""; statInt ??= ""; statDex ??= ""; statVit ??= ""; statEnd ??= "";
        energy ??= ""; winCount ??= ""; encounterCount ??= ""; gold ??= ""; expToString ??= ""; maxExpToString ??= "";
        mapName ??= ""; characterClass ??= "";
    }

    /// <summary>
    /// Checks number texts first, then floats, then the class, and stops at the first failure, so a
    /// record with several faults reports only one. A new number field must be added to the list by
    /// hand. "maxStamina" and "posZ" are left out because their saved values are not used on load.
    /// </summary>
    public string? FindProblem()
    {
        // "maxExpToString" is recomputed from the level on load, so its text is not checked.
        var malformed = SaveNumber.FindMalformed(("level", level), ("statPoint", statPoint), ("statStr", statStr),
            ("statInt", statInt), ("statDex", statDex), ("statVit", statVit), ("statEnd", statEnd), ("energy", energy),
            ("winCount", winCount), ("encounterCount", encounterCount), ("gold", gold), ("expToString", expToString));
        if (malformed != null) return malformed;
        // A number too large for a float reads as infinity; a character holding one could never be saved again.
        foreach (var (key, value) in new[] { ("currentStamina", currentStamina), ("posX", posX), ("posY", posY) })
            if (!float.IsFinite(value)) return $"\"{key}\" is not a finite number";
        // The class name must match exactly, including case: "Warrior" passes, while "warrior" or
        // empty text is refused.
        return CharacterClassName.IsKnown(characterClass) ? null : "\"characterClass\" names no character class";
    }
}
