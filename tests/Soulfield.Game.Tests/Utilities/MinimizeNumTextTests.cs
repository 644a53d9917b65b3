/*
 * Checks how large numbers are shortened to a lead with two decimals and a suffix. Values below
 * 10,000 stay as they are; from there each step covers three powers of ten, with a lead running
 * from 10.00 to 9999.99. The suffixes are K, M, B, T and Q, then letters. Parse turns the compact
 * test inputs into exact BigInteger values.
 */
using System.Globalization;
using System.Numerics;
using InGame.Utility;

namespace Soulfield.Game.Tests.Utilities;

public class MinimizeNumTextTests : GameTest
{
    /// <summary>
    /// Boundaries are tested from both sides, and decimals are cut rather than rounded: 12345 gives
    /// 12.34K, and one below 1e19 is still 9999.99Q, not 10000.00Q.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("-123456", "-123456")]
    [InlineData("9999", "9999")]
    [InlineData("10000", "10.00K")]
    [InlineData("12345", "12.34K")]
    [InlineData("1234567", "1234.56K")]
    [InlineData("9999999", "9999.99K")]
    [InlineData("10000000", "10.00M")]
    [InlineData("12345678", "12.34M")]
    [InlineData("1e10", "10.00B")]
    [InlineData("1e13", "10.00T")]
    [InlineData("1e16", "10.00Q")]
    [InlineData("1e19-1", "9999.99Q")]
    [InlineData("1e19", "10.00a")]
    [InlineData("1e22-1", "9999.99a")]
    [InlineData("1e22", "10.00b")]
    [InlineData("1e25-1", "9999.99b")]
    [InlineData("1e94", "10.00z")]
    [InlineData("1e97", "10.00aa")]
    public void Digit_boundaries(string number, string expected)
    {
        Assert.Equal(expected, MinimizeNumText.Minimize(Parse(number)));
    }

    [Fact]
    public void Every_power_of_ten_lands_on_a_step_boundary_or_inside_one()
    {
        for (var k = 4; k < 400; k++)
        {
            var text = MinimizeNumText.Minimize(BigInteger.Pow(10, k));
            // Step 0 starts at 10^4, so k - 4 divided by 3 gives the step and the remainder gives
            // the lead. For k = 8 that is step 1 with remainder 1: "100.00M".
            var expectedLead = ((k - 4) % 3) switch { 0 => "10.00", 1 => "100.00", _ => "1000.00" };
            Assert.StartsWith(expectedLead, text);
            Assert.Equal(MinimizeNumText.Suffix((k - 4) / 3), text[expectedLead.Length..]);
        }
    }

    /// <summary>
    /// Letters start at step 5, and no letter stands for zero, so z at 30 is followed by aa at 31.
    /// The 676 pairs fill steps 31 to 706, which puts aaa at 707.
    /// </summary>
    [Theory]
    [InlineData(4, "Q")]
    [InlineData(5, "a")]
    [InlineData(30, "z")]
    [InlineData(31, "aa")]
    [InlineData(32, "ab")]
    [InlineData(56, "az")]
    [InlineData(57, "ba")]
    [InlineData(706, "zz")]
    [InlineData(707, "aaa")]
    public void Letter_suffixes_count_in_bijective_base_26(int step, string expected)
    {
        Assert.Equal(expected, MinimizeNumText.Suffix(step));
    }

    [Fact]
    public void The_text_ignores_the_machine_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            // German writes a decimal comma, so formatting by the current culture would give
            // "1234,56K".
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            Assert.Equal("1234.56K", MinimizeNumText.Minimize(1234567));
        }
        finally
        {
            // Restored even when the assertion fails, so that the German culture does not carry
            // over into other tests.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// Reads plain integers, "1eN" and "1eN-1"; for example "1e19-1" becomes 10^19 minus 1.
    /// BigInteger keeps that last digit exact, which the boundary cases depend on.
    /// </summary>
    private static BigInteger Parse(string number)
    {
        if (!number.StartsWith("1e", StringComparison.Ordinal))
            return BigInteger.Parse(number, CultureInfo.InvariantCulture);
        var minusOne = number.EndsWith("-1", StringComparison.Ordinal);
        var power = BigInteger.Pow(10, int.Parse(number[2..].Replace("-1", ""), CultureInfo.InvariantCulture));
        return minusOne ? power - 1 : power;
    }
}
