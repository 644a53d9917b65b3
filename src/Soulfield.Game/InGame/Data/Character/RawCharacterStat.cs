using System.Numerics;
using InGame.Data.Ability;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;

namespace InGame.Data;

/// <summary>
/// The character's raw numbers as big integers, with the EXP curve, the level-up rules and the
/// spending of stat points.
/// </summary>
public sealed class RawCharacterStat
{
    public BigInteger level;
    public BigInteger statPoint;
    public BigInteger statStr;
    public BigInteger statInt;
    public BigInteger statDex;
    public BigInteger statVit;
    public BigInteger statEnd;
    public BigInteger exp;
    public BigInteger maxExp;

    public RawCharacterStat() : this(1, 0, 10, 10, 10, 10, 10) { }

    public RawCharacterStat(BigInteger level, BigInteger statPoint, BigInteger statStr, BigInteger statInt,
        BigInteger statDex, BigInteger statVit, BigInteger statEnd)
    {
        this.level = level;
        this.statPoint = statPoint;
        this.statStr = statStr;
        this.statInt = statInt;
        this.statDex = statDex;
        this.statVit = statVit;
        this.statEnd = statEnd;
        exp = BigInteger.Zero;
        maxExp = CharacterStat.GetMaxEXP(level);
    }

    public BigInteger GetLevel() => level;
    public BigInteger GetStatPoint() => statPoint;
    public BigInteger GetStatStr() => statStr;
    public BigInteger GetStatInt() => statInt;
    public BigInteger GetStatDex() => statDex;
    public BigInteger GetStatVit() => statVit;
    public BigInteger GetStatEnd() => statEnd;
    public BigInteger GetExp() => exp;
    public BigInteger GetMaxExp() => maxExp;

    public void SetCurrentEXP(BigInteger value) => exp = value;

    /// <summary>EXP needed to rise <paramref name="m"/> levels from level <paramref name="n"/>: Σ (L² + 3), in closed form.</summary>
    public static BigInteger SumExp(BigInteger n, BigInteger m) =>
        m * (2 * m * m + m * (6 * n - 3) + 6 * n * n - 6 * n + 19) / 6;

    /// <summary>Battle EXP raised by the "EXP" bonus; levels up once the need is met.</summary>
    public void GainEXP(BigInteger amount)
    {
        double bonus = CharacterStat.GetAbilityAmount(StatNames.Exp);
        exp += BigText.Truncate((bonus + 100) * (double)amount / 100);
        if (exp >= maxExp) LvUp();
    }

    /// <summary>Takes every level the gathered EXP pays for, then spends points by the auto-stat ratios.</summary>
    public void LvUp()
    {
        BigInteger gained = TakeAffordableLevels();
        RefreshMaxExp();
        // Kept a big integer: a bulk gain times the points per level passes 64 bits.
        statPoint += gained * (10 + BigText.Truncate(CharacterStat.GetAbilityAmount(StatNames.AdditionalStatPoint)));
        AccumulateClassLevel(gained);
        RaiseMaxLevel();
        AutoStat();
    }

    /// <summary>Adds levels without EXP.</summary>
    public void AddLv(BigInteger value)
    {
        level += value;
        RefreshMaxExp();
        statPoint += value * (10 + BigText.Truncate(CharacterStat.GetAbilityAmount(StatNames.AdditionalStatPoint)));
        AccumulateClassLevel(value);
        RaiseMaxLevel();
        AutoStat();
        RunLinks.Character?.SaveCharacterData();
    }

    public void RefreshMaxExp() => maxExp = CharacterStat.GetMaxEXP(level);

    /// <summary>Spends the unspent points by the current class's ratios; the remainder stays unspent.</summary>
    public void AutoStat()
    {
        var ratio = AutoStatManager.GetInstance().GetRatio();
        long sum = ratio.GetSum();
        if (sum <= 0) return;
        BigInteger unit = statPoint / sum;
        ApplyStat(ratio.strRatio * unit, ratio.intRatio * unit, ratio.dexRatio * unit, ratio.vitRatio * unit, ratio.endRatio * unit);
    }

    /// <summary>Adds the amounts to the five stats and takes their sum from the unspent points; callers check the points.</summary>
    public void ApplyStat(BigInteger statStr, BigInteger statInt, BigInteger statDex, BigInteger statVit, BigInteger statEnd)
    {
        this.statStr += statStr;
        this.statInt += statInt;
        this.statDex += statDex;
        this.statVit += statVit;
        this.statEnd += statEnd;
        statPoint -= statStr + statInt + statDex + statVit + statEnd;
        if (RunLinks.Character is not { } character) return;
        character.SaveCharacterData();
        character.CharacterStatUpdate();
    }

    private BigInteger TakeAffordableLevels()
    {
        BigInteger gained = LevelUpSearch.AffordableLevels(level, exp, out _);
        exp -= SumExp(level, gained);
        level += gained;
        return gained;
    }

    private static void AccumulateClassLevel(BigInteger levels)
    {
        if (RunLinks.Character is { } character) CharacterClassData.AccumulateLevel(character.GetCurrentClass(), levels);
    }

    private void RaiseMaxLevel()
    {
        if (PreferenceKeys.MaxLevel.Get() < level) PreferenceKeys.MaxLevel.Set(level);
    }
}
