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
        if (num < 10000)
            return BigText.ToText(num);
        // Digits are counted exactly: a floating logarithm alone lands just below k at many
        // powers of ten and would show 10^13 as "10000.00B".
        var lead = BigText.LeadingDigits(num, 7, out var digits);
        var step = (digits - 5) / 3;
        // num × 100 truncated by 1000 step + 1 times is num truncated once by 10^(3 step + 1);
        // the first seven digits already had the last digits - 7 of those cut off.
        var hundredths = lead / (long)Math.Pow(10, 3 * step + 1 - Math.Max(0, digits - 7));
        return TextFormat.Format("{0:0.00}", hundredths / 100m) + Suffix(step);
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
