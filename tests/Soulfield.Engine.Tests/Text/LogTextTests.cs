/*
 * Checks the two ways in which text is prepared for the log. Quote turns a value into one quoted
 * line with escapes and an optional length limit, while Entry keeps the line breaks of a message
 * and indents what follows them. In both, a line break inside the text cannot start something that
 * looks like a new entry.
 */
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tests.Text;

public class LogTextTests
{
    [Theory]
    [InlineData("Verdmoor_Valley_000", "\"Verdmoor_Valley_000\"")]
    [InlineData("", "\"\"")]
    [InlineData(null, "\"\"")]
    [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
    [InlineData("x\n2026-01-01T00:00:00.000Z [Error] forged", "\"x\\n2026-01-01T00:00:00.000Z [Error] forged\"")]
    [InlineData("\u001b[2J\r\t\u0085\u2028", "\"\\u001B[2J\\r\\t\\u0085\\u2028\"")]
    public void Quoted_text_escapes_everything_that_could_break_a_line_or_drive_a_terminal(string? value, string expected)
    {
        Assert.Equal(expected, LogText.Quote(value));
    }

    [Fact]
    public void A_long_value_is_cut_with_its_length_noted_and_no_half_character()
    {
        // 1 << 20 is 1,048,576: the note gives the length before the cut. In the next case the
        // limit of 3 falls inside the emoji's pair, so only 2 units are kept.
        Assert.Equal("\"aaaa…\" (1,048,576 characters)", LogText.Quote(new string('a', 1 << 20), maxLength: 4));
        // An emoji is two UTF-16 units: a cut between them would write invalid UTF-8.
        Assert.Equal("\"ab…\" (5 characters)", LogText.Quote("ab\U0001F600c", maxLength: 3));
    }

    [Fact]
    public void An_entry_keeps_its_line_breaks_but_its_further_lines_cannot_pass_for_entries()
    {
        Assert.Equal("plain text stays as it is", LogText.Entry("plain text stays as it is"));
        // A carriage return with a line feed counts as one break and comes out as a line feed.
        Assert.Equal("stopped:\n    at Frame()\n    at Run() \\u001B[31m", LogText.Entry("stopped:\r\nat Frame()\nat Run() \u001b[31m"));
    }
}
