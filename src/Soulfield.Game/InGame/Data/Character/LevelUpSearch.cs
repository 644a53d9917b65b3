using System.Numerics;

namespace InGame.Data;

/// <summary>
/// How many levels an amount of EXP pays for. A gain can be worth more levels than there are
/// atoms, so the count is not stepped to: the cost of m levels from level n is a cubic in m,
/// 6 × cost = m (2m² + (6n − 3) m + 6n² − 6n + 19), and the count is the whole part of its
/// root, found by Newton's method from above. From level 1 up the cubic is convex, so every step
/// stays at or above the root and the loop ends on it exactly. Below level 1 (only a hand-edited
/// record gets there) the search goes by powers of 100 instead, each multiplier by bisection.
/// Costs only grow with the level, so both end on the level that paying one at a time reaches.
/// </summary>
internal static class LevelUpSearch
{
    private static readonly BigInteger StepBase = 100;

    /// <summary>The most levels above <paramref name="level"/> whose total cost is at most <paramref name="exp"/>.</summary>
    public static BigInteger AffordableLevels(BigInteger level, BigInteger exp, out int evaluations)
    {
        if (exp.Sign <= 0)
        {
            evaluations = 0;
            return BigInteger.Zero;
        }
        return level >= 1 ? ByNewton(level, exp, out evaluations) : ByPowersOfHundred(level, exp, out evaluations);
    }

    private static BigInteger ByNewton(BigInteger n, BigInteger exp, out int evaluations)
    {
        var target = 6 * exp;
        var m = UpperBound(n, target);
        evaluations = 0;
        while (true)
        {
            evaluations++;
            var excess = SixTimesCost(n, m) - target;
            if (excess.Sign <= 0) return m;
            // The slope of the cubic; a step rounded down to 0 still moves by one level.
            var slope = 6 * m * m + 2 * m * (6 * n - 3) + 6 * n * n - 6 * n + 19;
            m -= BigInteger.Max(BigInteger.One, excess / slope);
        }
    }

    private static BigInteger SixTimesCost(BigInteger n, BigInteger m) => m * (2 * m * m + m * (6 * n - 3) + 6 * n * n - 6 * n + 19);

    // From level 1 every term of the cubic is positive, so its cubic term alone and its linear term
    // alone each bound the root from above; the smaller bound, widened a little past the double's
    // rounding, is where Newton starts.
    private static BigInteger UpperBound(BigInteger n, BigInteger target)
    {
        var cubic = (BigInteger.Log(target, 2) - 1) / 3;
        var linear = BigInteger.Log(target, 2) - BigInteger.Log(6 * n * n - 6 * n + 19, 2);
        return PowerOfTwo(Math.Min(cubic, linear) + 1e-6) + 2;
    }

    // 2^log2 rounded up, for a log2 of any size.
    private static BigInteger PowerOfTwo(double log2)
    {
        if (log2 < 0) return BigInteger.One;
        var whole = (int)Math.Floor(log2);
        var mantissa = new BigInteger(Math.Ceiling(Math.Pow(2, log2 - whole + 52)));
        return whole >= 52 ? mantissa << (whole - 52) : (mantissa >> (52 - whole)) + 1;
    }

    private static BigInteger ByPowersOfHundred(BigInteger level, BigInteger exp, out int evaluations)
    {
        int costs = 0;
        BigInteger Cost(BigInteger from, BigInteger levels)
        {
            costs++;
            return RawCharacterStat.SumExp(from, levels);
        }

        BigInteger step = BigInteger.One;
        while (Cost(level, step * StepBase) <= exp) step *= StepBase;

        BigInteger taken = BigInteger.Zero;
        BigInteger spent = BigInteger.Zero;
        for (; step > 0; step /= StepBase)
        {
            int low = 0, high = 99;
            while (low < high)
            {
                int mid = (low + high + 1) / 2;
                if (Cost(level + taken, mid * step) <= exp - spent) low = mid;
                else high = mid - 1;
            }
            if (low == 0) continue;
            spent += Cost(level + taken, low * step);
            taken += low * step;
        }
        evaluations = costs;
        return taken;
    }
}
