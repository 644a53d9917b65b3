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
    public static int DigitCount(BigInteger value) => BigInteger.Abs(value).ToString(CultureInfo.InvariantCulture).Length;
}
