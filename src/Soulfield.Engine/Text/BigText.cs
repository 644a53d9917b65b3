using System.Globalization;
using System.Numerics;

namespace Soulfield.Engine.Text;

/// <summary>Big integers to and from decimal text, independent of the machine's culture.</summary>
public static class BigText
{
    /// <summary>
    /// The longest stored number read back. Every amount the game computes passes through a double
    /// (at most 309 digits), so no played value comes near; text past it is damage, and parsing,
    /// formatting and drawing a number of a million digits stalls the game for minutes.
    /// </summary>
    public const int MaxDigits = 1000;

    public static string ToText(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>True when <paramref name="text"/> is longer than any number <see cref="TryParse"/> reads.</summary>
    public static bool IsTooLong(string? text) =>
        text is { Length: > MaxDigits } && text.Length - (text[0] is '-' or '+' or '\u2212' ? 1 : 0) > MaxDigits;

    /// <summary>
    /// Reads a whole decimal number. A leading U+2212 minus is accepted too: texts written with a
    /// culture-dependent ToString() under such a culture carry it, and they must not read as garbage.
    /// </summary>
    public static bool TryParse(string? text, out BigInteger value)
    {
        if (IsTooLong(text))
        {
            value = BigInteger.Zero;
            return false;
        }
        if (text is { Length: > 1 } && text[0] == '\u2212') text = "-" + text[1..];
        return BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Absent or empty text reads as 0; anything else must be a whole decimal number.</summary>
    public static bool TryParseOrZero(string? text, out BigInteger value)
    {
        if (string.IsNullOrEmpty(text))
        {
            value = BigInteger.Zero;
            return true;
        }
        return TryParse(text, out value);
    }

    /// <summary>A double cut toward zero; NaN and infinities, which the constructor throws on, give 0.</summary>
    public static BigInteger Truncate(double value) =>
        double.IsFinite(value) ? new BigInteger(value) : BigInteger.Zero;

    /// <summary>The number of decimal digits of |value| (1 for zero), counted exactly.</summary>
    public static int DigitCount(BigInteger value)
    {
        LeadingDigits(BigInteger.Abs(value), 1, out var digits);
        return digits;
    }

    /// <summary>
    /// The first <paramref name="count"/> (1 to 15) decimal digits of a non-negative value, as a
    /// number (all of them when it has fewer), and how many digits it has. Writing a long number
    /// out costs time quadratic in its length; the logarithm from its top bits gives both figures
    /// unless it lands next to a whole number, and only then is the value divided exactly.
    /// </summary>
    public static long LeadingDigits(BigInteger value, int count, out int digits)
    {
        if (value.Sign < 0) throw new ArgumentOutOfRangeException(nameof(value), "the value must not be negative");
        if (count is < 1 or > 15) throw new ArgumentOutOfRangeException(nameof(count), "between 1 and 15 digits");
        if (value <= long.MaxValue) return Head((long)value, count, out digits);

        var log = BigInteger.Log10(value);
        var estimated = (int)Math.Floor(log) + 1;
        var head = Math.Pow(10, log - (estimated - count));
        // Its error: BigInteger.Log10 reads the top 64 bits and adds the rest as a multiple of
        // log10(2), so the error grows with the length.
        var error = head * (1e-12 + value.GetBitLength() * 1e-15) * Math.Log(10) + 1e-9;
        var whole = Math.Floor(head);
        if (head - whole > error && whole + 1 - head > error && whole >= Pow10[count - 1] && whole < Pow10[count])
        {
            digits = estimated;
            return (long)whole;
        }
        // ⌊value / 10^k⌋ = ⌊⌊value / 2^k⌋ / 5^k⌋, and the power of five is a third the size of the power of ten.
        var k = Math.Max(0, estimated - count - 1);
        var exact = (long)((value >> k) / BigInteger.Pow(5, k));
        var lead = Head(exact, count, out var headDigits);
        digits = k + headDigits;
        return lead;
    }

    private static readonly long[] Pow10 = Enumerable.Range(0, 19).Select(i => (long)Math.Pow(10, i)).ToArray();

    private static long Head(long value, int count, out int digits)
    {
        digits = 1;
        while (digits < Pow10.Length && value >= Pow10[digits]) digits++;
        return digits <= count ? value : value / Pow10[digits - count];
    }
}
