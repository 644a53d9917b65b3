/*
 * Checks where a label's text lands by drawing a one-label scene into a RecordingRenderer and
 * comparing the recorded strings. Each test builds a Label; Draw gives it a canvas and a fixed
 * box, draws the host once and returns the call lines. The whole list is compared, so an extra
 * draw call fails a test just as a wrong position does.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Tests.Core;
using Soulfield.Engine.Tests.World;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

public class LabelDrawingTests : EngineTest
{
    private List<string> Draw(Label label, float rotation = 0f)
    {
        var root = Host.Scenes.AddRoot(new Node("Canvas"));
        root.AddComponent<Canvas>();
        var node = new Node("Label") { Rotation = rotation };
        // The pivot is the box's bottom-left corner, so a turned label turns about 100,100 and not
        // about the box's centre.
        node.AddComponent<Widget>().Place(Vector2.Zero, new Vector2(100, 100), new Vector2(200, 100), Vector2.Zero);
        node.AddComponent(label);
        root.AddChild(node);
        var renderer = new RecordingRenderer();
        Host.Draw(renderer);
        return renderer.Calls;
    }

    // Font size 20 in monospace metrics: 10 units a glyph, lines 24 apart; the box is x 100..300, y 100..200.
    [Theory]
    [InlineData(TextAlignment.TopLeft, "text abcd at 100,176")]
    [InlineData(TextAlignment.Top, "text abcd at 180,176")]
    [InlineData(TextAlignment.TopRight, "text abcd at 260,176")]
    [InlineData(TextAlignment.Center, "text abcd at 180,138")]
    [InlineData(TextAlignment.BottomRight, "text abcd at 260,100")]
    public void Alignment_places_the_line_in_the_box(TextAlignment alignment, string call)
    {
        // Four glyphs are 40 wide, so Center gives x = 100 + (200 - 40) / 2 = 180 and y = 100 +
        // (100 - 24) / 2 = 138.
        Assert.Equal(new[] { call }, Draw(new Label { text = "abcd", fontSize = 20f, alignment = alignment }));
    }

    [Fact]
    public void Wrapped_lines_stack_down_and_each_line_centres_on_its_own_width()
    {
        var calls = Draw(new Label { text = "aaaaaaaaaaaaaaaaaa bb", fontSize = 20f, alignment = TextAlignment.Top });

        // The 21 glyphs need 210 of 200 units, so bb wraps. The lines are 180 and 20 wide, which
        // leaves 10 and 90 units on their left.
        Assert.Equal(new[] { "text aaaaaaaaaaaaaaaaaa at 110,176", "text bb at 190,152" }, calls);
    }

    [Fact]
    public void A_turned_label_turns_about_its_pivot()
    {
        var calls = Draw(new Label { text = "up", fontSize = 20f }, rotation: 90f);

        Assert.Equal(new[] { "text up at 100,176 turned 90 about 100,100" }, calls);
    }
}
