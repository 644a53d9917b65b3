/*
 * Checks that numbers print the same on any machine: grouping, decimals and the minus sign must
 * not follow the current culture. Format, Plain and the span-writing TryFormat are held to the
 * same rules, among them that a value shown as zero has no sign. The last test covers sorting,
 * where a culture comparer is wanted on purpose.
 */
using System.Numerics;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tests.Text;

public class TextFormatTests
{
    /// <summary>
    /// The values travel as object so that int, float, double and BigInteger each reach Format with
    /// their own type.
    /// </summary>
    public static TheoryData<string, object, string> Formats => new()
    {
        { "{0:N0}", 1234567, "1,234,567" },
        { "{0:N0}", BigInteger.Parse("-98765432109876543210"), "-98,765,432,109,876,543,210" },
        { "{0:N0}", 1234567.6, "1,234,568" },
        { "{0:0.00}%", 12.345f, "12.35%" },
        { "{0:0.00}", 0.5, "0.50" },
        { "{0:N0}", -1234, "-1,234" },
        // A value that rounds to zero shows no sign.
        { "{0:0.00}", -0.001, "0.00" },
        { "{0:N0}", -0.4, "0" },
        { "{0:0.00}%", -0.0f, "0.00%" },
        { "{0}", "text", "text" },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void Numbers_format_the_same_under_every_machine_culture(string format, object value, string expected)
    {
        // The cultures differ in ways that would show: German, for one, swaps point and comma and
        // would print 1.234.567.
        foreach (var culture in new[] { "en-US", "sv-SE", "fa-IR", "de-DE", "ar-SA" })
        {
            using var scope = new CultureScope(culture);
            Assert.Equal(expected, TextFormat.Format(format, value));
        }
    }

    [Theory]
    [InlineData("sv-SE")]
    [InlineData("fa-IR")]
    [InlineData("nb-NO")]
    public void No_minus_sign_other_than_the_ascii_one_is_printed(string culture)
    {
        using var scope = new CultureScope(culture);

        var texts = new[]
        {
            TextFormat.Format("{0:N0}", -5), TextFormat.Format("{0:0.00}", -1.25), TextFormat.Plain(-2.5f),
            TextFormat.Plain(-2.5), BigText.ToText(BigInteger.MinusOne * BigInteger.Pow(10, 30)),
        };

        foreach (var text in texts)
        {
            // U+200E is an invisible direction mark that can stand before the minus in Persian
            // culture data, so it is looked for by itself.
            Assert.StartsWith("-", text);
            Assert.DoesNotContain('\u2212', text);
            Assert.DoesNotContain('\u200E', text);
        }
    }

    [Fact]
    public void A_null_argument_prints_as_empty_text()
    {
        // A bare null can be taken for a whole argument array, while the cast makes it a single
        // null argument; both must print as nothing.
        Assert.Equal("[]", TextFormat.Format("[{0}]", null));
        Assert.Equal("[]", TextFormat.Format("[{0}]", (object?)null));
    }

    [Fact]
    public void Plain_numbers_hide_binary_rounding_noise_but_keep_real_digits()
    {
        Assert.Equal("180", TextFormat.Plain(1.8f * 100));
        // In double arithmetic 1.1 * 3 is 3.3000000000000003, and this tail must not show. A float
        // cannot just be widened either, as 0.1f would become 0.10000000149011612.
        Assert.Equal("3.3", TextFormat.Plain(1.1 * 3));
        Assert.Equal("0.1", TextFormat.Plain(0.1f));
        Assert.Equal("1.29", TextFormat.Plain(1.29f));
        Assert.Equal("123456.7", TextFormat.Plain(123456.7f));
        Assert.Equal("0", TextFormat.Plain(-0f));
        Assert.Equal("0", TextFormat.Plain(-0.0));
        // Only a true zero loses its sign here; a tiny negative number keeps both sign and digits.
        Assert.Equal("-1E-30", TextFormat.Plain(-1e-30f));
    }

    [Theory]
    [InlineData(12.34f, "0.0")]
    [InlineData(-0.04f, "0.0")]
    [InlineData(-0f, "0.00")]
    [InlineData(-2.5f, "0.0")]
    [InlineData(1234567f, "N0")]
    public void Writing_into_a_span_gives_the_same_text_as_formatting(float value, string format)
    {
        Span<char> into = stackalloc char[32];

        Assert.True(TextFormat.TryFormat(into, value, format, out var written));

        // Format supplies the expected text, so the two paths cannot drift apart. For -0.04 with
        // one decimal both must give 0.0 without a sign.
        Assert.Equal(TextFormat.Format("{0:" + format + "}", value), into[..written].ToString());
    }

    [Fact]
    public void The_culture_comparer_orders_like_people_read_while_ordinal_stays_available()
    {
        string[] names = ["Item1", "Item-2", "item_0", "Item_1"];

        var cultural = names.Order(TextFormat.CultureComparer).ToArray();
        var ordinal = names.Order(StringComparer.Ordinal).ToArray();

        // The culture order puts the underscore before the hyphen and both before digits, and case
        // does not separate item_0 from Item_1.
        Assert.Equal(["item_0", "Item_1", "Item-2", "Item1"], cultural);
        Assert.Equal(["Item-2", "Item1", "Item_1", "item_0"], ordinal);
    }
}
