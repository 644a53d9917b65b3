using System.Numerics;

namespace InGame.Data;

/// <summary>
/// How many levels an amount of EXP pays for. A gain can be worth billions of levels, so the
/// search goes by powers of 100, from the largest the EXP affords down to single levels, and
/// finds each multiplier (0 to 99) by bisection. Costs only grow with the level, so this ends on
/// the same level as paying one level at a time.
/// </summary>
internal static class LevelUpSearch
{
    private static readonly BigInteger StepBase = 100;

    /// <summary>The most levels above <paramref name="level"/> whose total cost is at most <paramref name="exp"/>.</summary>
    public static BigInteger AffordableLevels(BigInteger level, BigInteger exp, out int evaluations)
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
