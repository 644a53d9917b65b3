using System.Numerics;
using System.Text;
using Soulfield.Engine.Text;

namespace InGame.Utility;

/// <summary>
/// Short texts of big numbers for the HUD and battle results: in full below 10,000, then a value
/// from 10.00 to just under 10,000 followed by K, M, B, T, Q and then a, b, ... z, aa, ab, ...
/// </summary>
public static class MinimizeNumText
{
    private static readonly string[] namedSuffixes = ["K", "M", "B", "T", "Q"];

    public static string Minimize(BigInteger num)
    {
        // Digits are counted from the exact decimal text: a floating logarithm lands just below
        // k at many powers of ten and would show 10^13 as "10000.00B".
        var exponent = num.Sign > 0 ? BigText.DigitCount(num) - 1 : 0;
        if (exponent < 4)
            return BigText.ToText(num);
        var step = (exponent - 4) / 3;
        // Truncating once by the whole divisor equals truncating by 1000 step + 1 times.
        var hundredths = num * 100 / BigInteger.Pow(1000, step + 1);
        return TextFormat.Format("{0:0.00}", (decimal)hundredths / 100m) + Suffix(step);
    }

    /// <summary>K to Q for the first five steps, then lower-case letters in bijective base 26.</summary>
    internal static string Suffix(int step)
    {
        if (step < namedSuffixes.Length)
            return namedSuffixes[step];
        var t = step - namedSuffixes.Length;
        var letters = new StringBuilder();
        while (true)
        {
            letters.Insert(0, (char)('a' + t % 26));
            if (t / 26 < 1) break;
            t = t / 26 - 1;
        }
        return letters.ToString();
    }
}
