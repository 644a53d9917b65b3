/*
 * Checks the conversion of big whole numbers to and from text, the truncation of doubles, and the
 * counting of digits. Parsing accepts a narrow decimal form whatever the machine's culture, limits
 * the length of the text, and gives zero when it fails. The digit tests compare against exact
 * powers of ten and written-out numbers, where an estimate by logarithm would be off by one.
 */
using System.Numerics;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tests.Text;

public class BigTextTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("123456789012345678901234567890123456789")]
    [InlineData("-99999999999999999999999999999999999999999999")]
    public void Decimal_text_round_trips_under_a_culture_with_its_own_minus(string text)
    {
        // Swedish culture data uses U+2212 as its minus, so formatting by the current culture
        // would not give back the ASCII sign.
        using var scope = new CultureScope("sv-SE");

        Assert.True(BigText.TryParse(text, out var value));
        Assert.Equal(text, BigText.ToText(value));
    }

    /// <summary>
    /// U+2212 is accepted as a minus in front of digits, but a sign alone is not a number. Spaces,
    /// group separators, decimal points and exponents are refused, not skipped.
    /// </summary>
    [Theory]
    [InlineData("\u221242", true, -42)]
    [InlineData("+7", true, 7)]
    [InlineData(" 7", false, 0)]
    [InlineData("7 ", false, 0)]
    [InlineData("1,000", false, 0)]
    [InlineData("1.5", false, 0)]
    [InlineData("1e3", false, 0)]
    [InlineData("\u2212", false, 0)]
    [InlineData("-", false, 0)]
    [InlineData("", false, 0)]
    [InlineData(null, false, 0)]
    public void Only_whole_decimal_numbers_parse(string? text, bool parses, int expected)
    {
        Assert.Equal(parses, BigText.TryParse(text, out var value));
        Assert.Equal(new BigInteger(expected), value);
    }

    [Fact]
    public void A_number_longer_than_any_the_game_reaches_does_not_parse()
    {
        // The limit counts digits and not the sign, so the text below passes although it is one
        // character longer than MaxDigits.
        var longest = new string('9', BigText.MaxDigits);
        Assert.True(BigText.TryParse("-" + longest, out _));
        Assert.False(BigText.IsTooLong("-" + longest));

        Assert.False(BigText.TryParse(longest + "9", out var value));
        Assert.Equal(BigInteger.Zero, value);
        // Leading zeros count: the cost of parsing is in the length of the text.
        Assert.False(BigText.TryParseOrZero(new string('0', 100_000) + "1", out _));
    }

    /// <summary>
    /// Null and empty text succeed here, whereas TryParse refuses both. Since garbage also leaves
    /// zero in the value, only the returned bool tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("", true)]
    [InlineData("abc", false)]
    public void Absent_text_reads_as_zero_but_garbage_does_not(string? text, bool parses)
    {
        Assert.Equal(parses, BigText.TryParseOrZero(text, out var value));
        Assert.Equal(BigInteger.Zero, value);
    }

    [Theory]
    [InlineData(2.9, 2)]
    [InlineData(-2.9, -2)]
    [InlineData(double.NaN, 0)]
    [InlineData(double.PositiveInfinity, 0)]
    [InlineData(double.NegativeInfinity, 0)]
    public void Truncation_cuts_toward_zero_and_never_throws(double value, int expected)
    {
        // BigInteger's own conversion throws for NaN and the infinities, so these need a branch
        // that gives zero.
        Assert.Equal(new BigInteger(expected), BigText.Truncate(value));
    }

    [Fact]
    public void Truncation_keeps_huge_finite_values()
    {
        // A power of two is exact in a double, so the two sides can be compared without tolerance.
        Assert.Equal(BigInteger.Pow(2, 100), BigText.Truncate(Math.Pow(2, 100)));
    }

    [Fact]
    public void Digit_counts_are_exact_at_every_power_of_ten()
    {
        Assert.Equal(1, BigText.DigitCount(BigInteger.Zero));
        for (var k = 1; k < 400; k++)
        {
            // For k = 3 these are 1000 with 4 digits, 999 with 3, and -1000 with 4, since the sign
            // is not counted.
            var power = BigInteger.Pow(10, k);
            Assert.Equal(k + 1, BigText.DigitCount(power));
            Assert.Equal(k, BigText.DigitCount(power - 1));
            Assert.Equal(k + 1, BigText.DigitCount(-power));
        }
    }

    [Theory]
    [InlineData(40)]
    [InlineData(3_000)]
    [InlineData(30_000)]
    public void Digit_counts_and_leading_digits_of_long_numbers_match_their_written_digits(int digits)
    {
        // This is the smallest number with the wanted count of digits. The last value below gets
        // close to that length as well: the logarithm of 7 to base 10 is about 0.845, so for 40
        // digits it is 7 to the power 47, which again has 40.
        var power = BigInteger.Pow(10, digits - 1);
        // Next to whole numbers (where a logarithm is least sure) and away from them.
        BigInteger[] values = [power, power - 1, power + 1, power * 10 - 1, power * 1234 / 1000, power * 99999 / 10000 + 1, BigInteger.Pow(7, (int)(digits / 0.845))];
        foreach (var value in values)
        {
            var text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Assert.Equal(text.Length, BigText.DigitCount(value));
            foreach (var count in new[] { 1, 7, 15 })
            {
                // The leading digits are cut and not rounded: a number of nines gives 9 for a
                // count of 1. Fifteen digits fit a long with room to spare.
                Assert.Equal(long.Parse(text[..count], System.Globalization.CultureInfo.InvariantCulture), BigText.LeadingDigits(value, count, out var counted));
                Assert.Equal(text.Length, counted);
            }
        }
    }
}
