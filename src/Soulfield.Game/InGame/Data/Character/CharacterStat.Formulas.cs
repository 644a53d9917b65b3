using System.Numerics;
using InGame.Data.Ability;
using InGame.Data.Item;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace InGame.Data;

// The derived values the battle and the world read. Where they name 32-bit floats, the results
// depend on that precision, so the single-precision steps are kept as written.
public sealed partial class CharacterStat
{
    /// <summary>5 without a weapon or with a weapon the class cannot use; the matching stat + 5 otherwise.</summary>
    public static BigInteger GetBaseAttack(Weapon? currentWeapon, EnumEntityClass currentCharacterClass)
    {
        if (currentWeapon is null) return 5;
        BigInteger str = Stat(StatNames.Strength);
        BigInteger intl = Stat(StatNames.Intelligence);
        BigInteger dex = Stat(StatNames.Dexiterity);
        return (currentWeapon.weaponType, currentCharacterClass) switch
        {
            (WeaponType.Melee, EnumEntityClass.Warrior) => str + 5,
            (WeaponType.Staff, EnumEntityClass.Mage) => intl + 5,
            (WeaponType.Ranged, EnumEntityClass.Archer) => dex + 5,
            (WeaponType.Any, _) => str + intl + dex + 5,
            _ => 5,
        };
    }

    /// <summary>√(level / 500 + INT / 10000) + 10, the divisions whole-number ones.</summary>
    public static BigInteger GetMaxMana(BigInteger level)
    {
        BigInteger q = level / 500 + Stat(StatNames.Intelligence) / 10000;
        // A negative quotient (negative INT from content) would make the root NaN and the mana 0.
        return BigText.Truncate(Math.Sqrt(Math.Max(0, (double)q)) + 10);
    }

    public static BigInteger GetRecoverRateByDamage() => Stat(StatNames.RecoverByDamage);

    public static BigInteger GetRecoverRateByHP() => Stat(StatNames.RecoverByHP);

    /// <summary>The factor on damage taken: never below 0.1, above 1 for a negative reduction.</summary>
    public static float GetDamageReductionRatio()
    {
        BigInteger r = 100 - Stat(StatNames.TotalDamageReduction);
        if (r < 10) r = 10;
        return (float)((double)r / 100);
    }

    /// <summary>
    /// The divisor of a mob's damage: grows with the character's defence against the mob's class
    /// and falls with the mob's level, floored at 1 and capped by "Additional Max Defence".
    /// </summary>
    public static float GetDefenceRatio(IMobDefenceTemplate mob)
    {
        double exponential = GetAbilityAmount(StatNames.DefenceFormulaExponential);
        double k = exponential == 0 ? 1.29f : (float)((long)exponential + 100) / 100f * 1.29f;

        BigInteger defence = Stat(StatNames.Defence);
        if (ClassDefenceName(mob.GetEntityClass()) is { } classDefence) defence = Stat(classDefence) + defence;

        int resisted = RunLinks.Character?.GetResistCount(mob.GetTagList()) ?? 0;
        double denominator = Math.Pow((double)mob.GetLV(), k) * mob.GetDefReqRate();
        for (int i = 0; i < resisted; i++) denominator *= 0.93f;

        double argument = (double)(defence + 1000) * 5.5 / denominator;
        // A level-0 mob, a negative defence or a zero multiplier leaves no usable logarithm; NaN
        // would slip past both bounds below, so such a mob gets the floor.
        if (!(argument > 0) || !double.IsFinite(argument)) return 1f;
        float ratio = (float)Math.Log(argument, 2.5) * 10f;
        if (ratio < 1f) ratio = 1f;

        float cap = 100f / (100f - (float)(GetAbilityAmount(StatNames.AdditionalMaxDefence) + 90));
        if (ratio > cap) ratio = cap;
        return ratio;
    }

    private static string? ClassDefenceName(EnumEntityClass mobClass) => mobClass switch
    {
        EnumEntityClass.Warrior => StatNames.MeleeDefence,
        EnumEntityClass.Mage => StatNames.MagicalDefence,
        EnumEntityClass.Archer => StatNames.RangedDefence,
        _ => null,
    };

    /// <summary>A statistic cut toward zero to a whole number.</summary>
    private static BigInteger Stat(string name) => BigText.Truncate(GetAbilityAmount(name));
}
