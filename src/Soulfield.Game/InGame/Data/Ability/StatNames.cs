/*
 * Supplies the string keys with which code such as BattleCharacter asks for a statistic's current
 * amount; nothing is computed or stored here beyond the names. A key carries no unit, so each
 * reader decides how to scale: BattleCharacter divides rates by 100, but multiplies Vitality and
 * Delay Death by 10. The elemental lists turn an element's number into a key, and the last list
 * gathers the constants for code that walks them all. Constants are copied into the assemblies
 * that use them, so a changed value needs those rebuilt too.
 */
namespace InGame.Data.Ability;

/// <summary>
/// Every statistic name the code reads, in one place. They are the exact, case-sensitive asset
/// names of the ability package, typos included ("Dexiterity"): a misspelt name here would read 0.
/// </summary>
public static class StatNames
{
    public const string Strength = "Strength";
    public const string Intelligence = "Intelligence";
    public const string Dexiterity = "Dexiterity";
    /// <summary>
    /// Maximum health is ten times this, cut to a whole number before multiplying: 12.7 gives 120,
    /// not 127.
    /// </summary>
    public const string Vitality = "Vitality";
    public const string Endurance = "Endurance";
    public const string Stamina = "Stamina";
    public const string MovementSpeed = "Movement Speed";
    /// <summary>
    /// In percent. It also sets the pity limit, ceil(1.6 / rate): 25 becomes 0.25, so after 7
    /// misses the next hit is critical for sure.
    /// </summary>
    public const string CriticalRate = "Critical Rate";
    /// <summary>
    /// In percent, added to a random factor of about 0.9 to 1.1: 50 multiplies a critical hit by
    /// roughly 1.4 to 1.6.
    /// </summary>
    public const string CriticalDamage = "Critical Damage";
    public const string AvoidRate = "Avoid Rate";
    /// <summary>
    /// Despite its name, read as a chance in percent, not an amount: how often an avoided hit is
    /// answered by a back-attack.
    /// </summary>
    public const string AvoidDamage = "Avoid Damage";
    public const string ComboRate = "Combo Rate";
    public const string MeleeDefence = "Melee Defence";
    public const string MagicalDefence = "Magical Defence";
    public const string RangedDefence = "Ranged Defence";
    public const string Defence = "Defence";
    public const string Attack = "Attack";
    public const string Exp = "EXP";
    public const string AdditionalStatPoint = "Additional Stat Point";
    public const string RecoverByDamage = "Recover by Damage";
    public const string RecoverByHP = "Recover by HP";
    public const string TotalDamageReduction = "Total Damage Reduction";
    public const string DefenceFormulaExponential = "Defence Formula Exponential";
    public const string AdditionalMaxDefence = "Additional Max Defence";
    public const string DefenceBreak = "Defence Break";
    /// <summary>
    /// A percentage of the character's own attack roll, not of the damage just taken; it applies
    /// only while health is still above 0 after the hit.
    /// </summary>
    public const string ReflectDamage = "Reflect Damage";
    /// <summary>
    /// Each point takes 10 turns off the counter: 2 moves the start from turn 1 to -19, which puts
    /// off every death-reaper threshold by 20 turns.
    /// </summary>
    public const string DelayDeath = "Delay Death";
    /// <summary>
    /// Read once, when the fight's character is built, as a number of charges; each one spent sets
    /// health that fell below 0 back to 1.
    /// </summary>
    public const string SurpassDeath = "Surpass Death";
    public const string SoulExtract = "Soul Extract";
    public const string BaseDroprate = "Base Droprate";
    public const string BaseGoldRate = "Base Gold Rate";
    public const string AdditionalExp = "Additional EXP";
    public const string AllStat = "All Stat";
    public const string AttackPercent = "Attack Percent";
    public const string AttackPercentPoint = "Attack Percent Point";
    public const string AdditionalAttack = "Additional Attack";
    public const string AllDefencePercent = "All Defence Percent";
    public const string AllDefencePercentPoint = "All Defence Percent Point";
    public const string AdditionalDefence = "Additional Defence";
    public const string MeleeDefencePercentPoint = "Melee Defence Percent Point";
    public const string AdditionalMeleeDefence = "Additional Melee Defence";
    public const string MagicalDefencePercentPoint = "Magical Defence Percent Point";
    public const string AdditionalMagicalDefence = "Additional Magical Defence";
    public const string RangedDefencePercentPoint = "Ranged Defence Percent Point";
    public const string AdditionalRangedDefence = "Additional Ranged Defence";
    public const string StrengthPercentPoint = "Strength Percent Point";
    public const string AdditionalStrength = "Additional Strength";
    public const string IntelligencePercentPoint = "Intelligence Percent Point";
    public const string AdditionalIntelligence = "Additional Intelligence";
    public const string DexiterityPercentPoint = "Dexiterity Percent Point";
    public const string AdditionalDexiterity = "Additional Dexiterity";
    public const string VitalityPercent = "Vitality Percent";
    public const string VitalityPercentPoint = "Vitality Percent Point";
    public const string AdditionalVitality = "Additional Vitality";
    public const string EndurancePercent = "Endurance Percent";
    public const string EndurancePercentPoint = "Endurance Percent Point";
    public const string AdditionalEndurance = "Additional Endurance";
    /// <summary>
    /// Elements are compared in pairs, in percentage points: 30 here against a Base Air Defence of
    /// 10 adds 0.2 to the damage factor, while a defence above the damage adds 0, never a penalty.
    /// </summary>
    public const string BaseAirDamage = "Base Air Damage";
    public const string BaseNatureDamage = "Base Nature Damage";
    public const string BaseFireDamage = "Base Fire Damage";
    public const string BaseWaterDamage = "Base Water Damage";
    public const string BaseAirDefence = "Base Air Defence";
    public const string BaseNatureDefence = "Base Nature Defence";
    public const string BaseFireDefence = "Base Fire Defence";
    public const string BaseWaterDefence = "Base Water Defence";

    /// <summary>The elemental damage statistic of each element, indexed by <c>EnumElemental</c> value (None and Count have none).</summary>
    public static readonly IReadOnlyList<string> ElementalDamage = ["", BaseAirDamage, BaseNatureDamage, BaseFireDamage, BaseWaterDamage];
    /// <summary>
    /// Must keep the same element order as the damage list, since one index serves both: 3 is fire
    /// in each. The empty entry only fills index 0; BattleCharacter returns 0 for an index below 1
    /// or past the end before looking up a name.
    /// </summary>
    public static readonly IReadOnlyList<string> ElementalDefence = ["", BaseAirDefence, BaseNatureDefence, BaseFireDefence, BaseWaterDefence];

    /// <summary>
    /// Holds each constant once, in declaration order, without the empty placeholder. It is kept by
    /// hand, so a new constant is missing here until it is added.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [Strength, Intelligence, Dexiterity, Vitality, Endurance, Stamina, MovementSpeed, CriticalRate, CriticalDamage, AvoidRate, AvoidDamage, ComboRate, MeleeDefence, MagicalDefence, RangedDefence, Defence, Attack, Exp, AdditionalStatPoint, RecoverByDamage, RecoverByHP, TotalDamageReduction, DefenceFormulaExponential, AdditionalMaxDefence, DefenceBreak, ReflectDamage, DelayDeath, SurpassDeath, SoulExtract, BaseDroprate, BaseGoldRate, AdditionalExp, AllStat, AttackPercent, AttackPercentPoint, AdditionalAttack, AllDefencePercent, AllDefencePercentPoint, AdditionalDefence, MeleeDefencePercentPoint, AdditionalMeleeDefence, MagicalDefencePercentPoint, AdditionalMagicalDefence, RangedDefencePercentPoint, AdditionalRangedDefence, StrengthPercentPoint, AdditionalStrength, IntelligencePercentPoint, AdditionalIntelligence, DexiterityPercentPoint, AdditionalDexiterity, VitalityPercent, VitalityPercentPoint, AdditionalVitality, EndurancePercent, EndurancePercentPoint, AdditionalEndurance, BaseAirDamage, BaseNatureDamage, BaseFireDamage, BaseWaterDamage, BaseAirDefence, BaseNatureDefence, BaseFireDefence, BaseWaterDefence];
}
