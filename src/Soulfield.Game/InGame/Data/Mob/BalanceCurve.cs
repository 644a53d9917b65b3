using System.Numerics;

namespace InGame.Data.Mob;

/// <summary>
/// One band of a piecewise power curve. Each band above the first is scaled by the curve's own
/// value at its lower limit, so the curve never jumps at a limit.
/// </summary>
internal readonly record struct BalanceBand(long lowerLimit, float exponent);

internal static class BalanceCurve
{
    /// <summary>
    /// The curve at <paramref name="level"/>: the first band is plain L^e; a later band is
    /// L^e ÷ (B^e ÷ value(B)), with the value at B read through <paramref name="valueAt"/> so that
    /// an overriding template stays continuous with itself. A limit belongs to the band below it.
    /// </summary>
    public static double Evaluate(BigInteger level, IReadOnlyList<BalanceBand> bands, Func<BigInteger, double> valueAt)
    {
        double l = (double)level;
        for (int i = bands.Count - 1; i > 0; i--)
        {
            var band = bands[i];
            if (level <= band.lowerLimit) continue;
            double e = band.exponent;
            double b = band.lowerLimit;
            return Math.Pow(l, e) / (Math.Pow(b, e) / valueAt(band.lowerLimit));
        }
        return Math.Pow(l, (double)bands[0].exponent);
    }
}
