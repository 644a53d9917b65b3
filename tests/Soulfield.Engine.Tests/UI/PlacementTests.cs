/*
 * Checks that a Placement means the same thing however it is used. The first test measures it
 * alone with In, builds it as a widget under a parent, and reads it back from that widget. The
 * second compares the Placement factories with the Widget methods Place and Stretch, and then
 * passes the value through Apply.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

public class PlacementTests
{
    /// <summary>
    /// Kept off the origin so a result that forgets the parent's position fails. It spans x 100 to
    /// 700 and y 200 to 600.
    /// </summary>
    private static readonly RectF Parent = new(100f, 200f, 600f, 400f);

    /// <summary>
    /// Worked from the parent's edges. From the top: 600 - 30 - 50 = 520. For the tabs, each third
    /// is 200 wide, the middle one from 300 to 500; half the gap of 20 comes off each side, giving
    /// x 310 and width 180.
    /// </summary>
    public static TheoryData<string, Placement, RectF> Rectangles => new()
    {
        { "from the top left", Placement.FromTop(20f, 30f, 200f, 50f), new RectF(120f, 520f, 200f, 50f) },
        { "fill with insets", Placement.Fill(10f, 20f, 30f, 40f), new RectF(110f, 220f, 560f, 340f) },
        { "across, from the top", Placement.Across(1f, -170f, 150f, 40f), new RectF(140f, 280f, 520f, 150f) },
        { "across, from the bottom", Placement.Across(0f, 30f, 100f, 40f), new RectF(140f, 230f, 520f, 100f) },
        { "the middle one of three tabs", Placement.TopTab(1, 3, 120f, 20f), new RectF(310f, 480f, 180f, 120f) },
        { "over a rectangle", Placement.Over(new RectF(5f, 6f, 70f, 80f)), new RectF(105f, 206f, 70f, 80f) },
        { "at the bottom-right corner", Placement.At(new Vector2(1f, 0f), new Vector2(-10f, 10f), new Vector2(50f, 50f)), new RectF(640f, 210f, 50f, 50f) },
        { "centred, pivot at its top", Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100f, 40f), new Vector2(0.5f, 1f)), new RectF(350f, 360f, 100f, 40f) },
    };

    [Theory]
    [MemberData(nameof(Rectangles))]
    public void A_placement_gives_the_same_rectangle_measured_alone_and_built_as_a_widget(string name, Placement place, RectF expected)
    {
        var canvas = new Node("Canvas");
        canvas.AddComponent<Canvas>();
        // Placed over the same numbers in a canvas whose origin is zero, so the widget parent
        // matches the rectangle passed to In.
        var parent = canvas.AddWidgetChild("Parent", Placement.Over(Parent));

        var child = parent.Node.AddWidgetChild(name, place);

        Assert.Equal(expected, place.In(Parent));
        Assert.Equal(expected, child.Rect);
        // The values are read back unchanged, so a widget's placement can be stored and applied
        // again.
        Assert.Equal(place, child.Placement);
    }

    /// <summary>
    /// The widgets here have no node or parent: setting and reading a placement needs no layout.
    /// </summary>
    public static TheoryData<string, Placement, Placement> SameAsTheWidgetMethods => new()
    {
        { "at an anchor", Placement.At(new Vector2(0f, 1f), new Vector2(20f, -40f), new Vector2(300f, 90f)), new Widget().Place(new Vector2(0f, 1f), new Vector2(20f, -40f), new Vector2(300f, 90f)).Placement },
        { "at an anchor, own pivot", Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(80f, 80f), Vector2.Zero), new Widget().Place(new Vector2(0.5f, 0f), new Vector2(0f, 12f), new Vector2(80f, 80f), Vector2.Zero).Placement },
        { "fill", Placement.Fill(), new Widget().Stretch().Placement },
        { "fill with insets", Placement.Fill(12f, 4f, 8f, 2f), new Widget().Stretch(12f, 4f, 8f, 2f).Placement },
        { "over a rectangle", Placement.Over(new RectF(30f, 40f, 50f, 60f)), new Widget().Place(Vector2.Zero, new Vector2(30f, 40f), new Vector2(50f, 60f)).Placement },
    };

    [Theory]
    [MemberData(nameof(SameAsTheWidgetMethods))]
    public void The_factories_set_what_the_widget_methods_set(string name, Placement made, Placement byWidget)
    {
        // The case name is the failure message, telling which factory disagrees.
        Assert.True(made == byWidget, name);
        Assert.Equal(made, new Widget().Apply(made).Placement);
    }
}
