/*
 * Derives a mob's HP, attack, EXP and gold from its level and authored rates. HP and attack follow
 * banded power curves worked out by BalanceCurve, unless a positive custom value replaces them.
 * EXP and gold each raise the level to one power instead, and EXP picks its exponent by level
 * range. Boss multiplies the results of these base methods, so a change here moves boss figures
 * too.
 */
using System.Numerics;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Mob;

// The balance curves. The exponents and factors are single-precision constants (widened where
// they meet a double); figures the battle shows depend on that, so they stay floats.
public partial class AbstractMob
{
    private static readonly BalanceBand[] attackBands =
    [
        new(0, 1.29f),
        new(35000, 1.33f),
        new(80000, 1.38f),
        new(1000000000, 1.41f),
    ];

    private static readonly BalanceBand[] healthBands =
    [
        new(0, 1.22f),
        new(3000, 1.31f),
        new(500000, 1.35f),
        new(300000000, 1.38f),
        new(10000000000, 1.40f),
    ];

    /// <summary>
    /// Passing the method itself lets BalanceCurve ask for the value at a band's limit, which falls
    /// in the band below, so the recursion ends in the first band. Level 100000 needs the value at
    /// 80000, which needs the one at 35000, plain 35000^1.29.
    /// </summary>
    public virtual double AttackBalanceFunction(BigInteger level) =>
        BalanceCurve.Evaluate(level, attackBands, AttackBalanceFunction);

    public virtual double HPBalanceFunction(BigInteger level) =>
        BalanceCurve.Evaluate(level, healthBands, HPBalanceFunction);

    public virtual BigInteger GetHP()
    {
        // A custom value skips the curve, the rate and the added 17. Without one, level 1 at rate
        // 1 gives 1 × 14 + 17 = 31.
        if (customHP > 0) return customHP;
        float factor = hpRate * 14f;
        return BigText.Truncate(HPBalanceFunction(GetLV()) * factor) + 17;
    }

    public virtual BigInteger GetATK()
    {
        if (customATK > 0) return customATK;
        float factor = atkRate * 3.3f;
        return BigText.Truncate(AttackBalanceFunction(GetLV()) * factor) + 21;
    }

    public virtual BigInteger GetEXP()
    {
        float e = ExpExponent(lv);
        double l = (double)GetLV();
        double power = Math.Pow(l, e);
        Platform.Log.Info(BigText.ToText(GetLV()) + "^" + TextFormat.Plain(e) + "=" + TextFormat.Plain(power));
        float flat = expRate * 5f;
        // The flat part is truncated on its own: a rate of 1 adds 5, a rate of 0.1 adds nothing.
        return BigText.Truncate(power * 43 * expRate) + BigText.Truncate(flat);
    }

    public virtual BigInteger GetGold() =>
        BigText.Truncate((20 + Math.Pow((double)GetLV(), 0.8f) * 15) * goldRate);

    /// <summary>The EXP exponent: 2.1 up to 999, then rising slowly in bands and capped per band.</summary>
    internal static float ExpExponent(long level)
    {
        if (level <= 999) return 2.1f;
        if (level <= 4999) return 2.1f + ((float)level - 1000f) / 4000f * 0.1f;
        // The division is between whole numbers, so 5000 to 9999 all give log10(1) = 0 and
        // exponent 2.2, while 50000 gives 2.2 + 1/17, about 2.259. The cap equals the next band's
        // starting exponent, so the exponent doesn't fall at 1000000.
        if (level <= 999999) return MathF.Min(2.33f, 2.2f + MathF.Max(0f, MathF.Log10(level / 5000) / 17f));
        if (level <= 999999999) return MathF.Min(2.45f, 2.33f + MathF.Max(0f, MathF.Log10(level / 1000000) / 25f));
        return MathF.Min(2.5f, 2.45f + MathF.Max(0f, MathF.Log10(level / 1000000000) / 40f));
    }
}
