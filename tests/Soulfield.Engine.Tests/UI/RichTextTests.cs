/*
 * Tests the small markup of labels, from parsing to wrapped lines. RichText.Parse splits text into
 * runs, TextLayout.Lines breaks those runs to a width, and Label.PreferredHeight depends on the
 * number of lines. Anything that isn't a well-formed colour or no-break tag must stay visible as
 * typed, so player or item text with angle brackets survives.
 */
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

public class RichTextTests
{
    /// <summary>
    /// Markup has to be complete to vanish, with one exception: an opener without a closer still
    /// counts and runs to the end of the text. A closer without an opener is shown.
    /// </summary>
    [Theory]
    [InlineData("Sword *3* [Rare] <3", "Sword *3* [Rare] <3")]
    [InlineData("<b>bold</b> <i>x</i>", "<b>bold</b> <i>x</i>")] // other tags print as typed
    [InlineData("a</color>b</nobr>", "a</color>b</nobr>")] // closers without an opener are text
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")] // a colour that does not parse is text
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>")]
    [InlineData("<color=red>Fire</color> and <color=#00FF0080>air</color>", "Fire and air")]
    [InlineData("<nobr>Heavy Slash II</nobr> ", "Heavy Slash II ")]
    [InlineData("<color=blue>open to the end", "open to the end")]
    [InlineData("a < b > c", "a < b > c")]
    public void Only_colour_and_no_break_tags_are_markup(string input, string shown)
    {
        Assert.Equal(shown, RichText.Strip(input));
    }

    [Fact]
    public void Colours_nest_and_carry_alpha()
    {
        // Four runs come out: r, b, r, n. Closing the inner tag returns to the outer red, and
        // closing that one leaves no colour, which is null and not a default colour.
        var runs = RichText.Parse("<color=red>r<color=#0000FF80>b</color>r</color>n");

        Assert.Equal(new RichTextRun("r", Color.FromBytes(255, 0, 0), false), runs[0]);
        Assert.Equal(new RichTextRun("b", Color.FromBytes(0, 0, 255, 0x80), false), runs[1]);
        Assert.Equal(Color.FromBytes(255, 0, 0), runs[2].Color);
        Assert.Null(runs[3].Color);
    }

    [Fact]
    public void Wrapping_breaks_at_spaces_but_never_inside_a_no_break_run()
    {
        // Monospace: 10 units per glyph at font size 20; 100 units hold 10 glyphs.
        var metrics = MonospaceTextMetrics.Instance;
        // Joins the pieces of a line and puts a bar between lines, so a break shows up in one
        // string. The space at a break is dropped.
        string Lines(string text) => string.Join("|", TextLayout.Lines(RichText.Parse(text), 20f, metrics, 100f, wrap: true)
            .Select(l => string.Concat(l.Pieces.Select(p => p.Text))));

        // The first two words take 7 glyphs, or 70 units; adding a space and the third makes 110,
        // over the limit of 100.
        Assert.Equal("aaa bbb|ccc", Lines("aaa bbb ccc"));
        // The no-break run is 11 glyphs, 110 units. It moves down whole and overflows its line,
        // since it may not be split.
        Assert.Equal("aaa|bbb ccc ddd", Lines("aaa <nobr>bbb ccc ddd</nobr>"));
        Assert.Equal("one|two", Lines("one\ntwo"));
        Assert.Equal("abcdefghijkl|x", Lines("abcdefghijkl x")); // a word wider than the line keeps a line of its own
        Assert.Equal("aaaa <c>|bb", Lines("aaaa <c> bb")); // a stray "<" is a glyph like any other
    }

    [Fact]
    public void Preferred_height_counts_the_wrapped_lines()
    {
        var host = Soulfield.Engine.Hosting.EngineHost.Create();
        var root = host.Scenes.AddRoot(new Soulfield.Engine.Core.Node("C"));
        root.AddComponent<Canvas>();
        var node = new Soulfield.Engine.Core.Node("L");
        // Only the width of 100 matters to the result; the height of 10 is far below the answer
        // and must not cap it.
        node.AddComponent<Widget>().sizeDelta = new System.Numerics.Vector2(100f, 10f);
        var label = node.AddComponent(new Label { text = "aaa bbb ccc <color=red>ddd</color>", fontSize = 20f });
        root.AddChild(node);

        // The tags take no room, so the text wraps as "aaa bbb" and "ccc ddd": two lines of 20 ×
        // 1.2 = 24, 48 in all.
        Assert.Equal(2 * 20f * 1.2f, label.PreferredHeight);
    }
}
