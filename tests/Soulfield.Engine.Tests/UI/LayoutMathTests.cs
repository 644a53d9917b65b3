/*
 * Checks the arithmetic behind the UI: rectangles from anchors, edge offsets, scaling, partly
 * filled images and state tints. The pure functions are called directly with numbers worked out by
 * hand, while the offset and scale tests build a small node tree under a Canvas and read the
 * resulting Widget.Rect. Y grows upwards and a rectangle's X and Y are its bottom-left corner, so
 * distances from the top are negative.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

public class LayoutMathTests
{
    private static readonly RectF Screen = new(0, 0, 1080, 1920);

    /// <summary>
    /// Per axis, the size is the anchor span plus the size delta, and the pivot point lies at the
    /// anchored position from the anchor. In the top-left row the anchor is at y 1920, the pivot at
    /// 1920 - 20 = 1900, and the box hangs 100 below it, at 1800. In the stretched row the width is
    /// 1080 - 40 = 1040, centred on 540, so x is 540 - 520 = 20.
    /// </summary>
    [Theory]
    // anchors min/max, pivot, anchored position, size delta → x, y, w, h
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 600f, 400f, 240f, 760f, 600f, 400f)] // centred box
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 20f, -20f, 300f, 100f, 20f, 1800f, 300f, 100f)] // top-left anchor, pivot top-left
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -40f, 20f, 20f, 1040f, 1880f)] // stretched, inset 20 each side
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -170f, -40f, 150f, 20f, 1600f, 1040f, 150f)] // top row stretched across
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 50f, 50f, 1020f, 10f, 50f, 50f)] // bottom-right corner
    public void Rectangles_follow_anchors_pivot_position_and_size(
        float aMinX, float aMinY, float aMaxX, float aMaxY, float px, float py, float apx, float apy, float sdx, float sdy,
        float x, float y, float w, float h)
    {
        var r = RectLayout.Compute(Screen, new(aMinX, aMinY), new(aMaxX, aMaxY), new(px, py), new(apx, apy), new(sdx, sdy));
        Assert.Equal(new RectF(x, y, w, h), r);
    }

    [Fact]
    public void Edge_offsets_round_trip_and_set_left_and_right_without_moving_vertically()
    {
        var host = EngineHost.Create();
        var parent = host.Scenes.AddRoot(new Node("P"));
        parent.AddComponent<Canvas>();
        var row = new Node("Row");
        var w = row.AddComponent<Widget>();
        w.anchorMin = new Vector2(0f, 1f);
        w.anchorMax = new Vector2(1f, 1f);
        w.pivot = new Vector2(0.5f, 1f);
        // The sideways 33 is there to be removed: both edges start 33 to the right of their
        // anchors, and setting them to 20 and -20 must leave no trace of it.
        w.anchoredPosition = new Vector2(33f, -260f);
        w.sizeDelta = new Vector2(0f, 100f);
        parent.AddChild(row);

        // The crafting rows: left edge 20 in, right edge 20 in, vertical placement kept.
        w.OffsetMin = w.OffsetMin with { X = 20f };
        w.OffsetMax = w.OffsetMax with { X = -20f };

        // The width is 1080 - 20 - 20 = 1040, and y is 1920 - 260 - 100 = 1560.
        Assert.Equal(new RectF(20f, 1560f, 1040f, 100f), w.Rect);
        Assert.Equal(-260f, w.anchoredPosition.Y);

        // SetSize takes the final size even on a stretched axis, so the horizontal size delta has
        // to become 1020 - 1080 = -60.
        w.SetSize(new Vector2(1020f, 250f));
        Assert.Equal(new Vector2(1020f, 250f), w.Rect.Size);
    }

    [Fact]
    public void Scale_shrinks_about_the_pivot_and_children_follow_in_drawing_and_in_code()
    {
        var host = EngineHost.Create();
        var canvas = host.Scenes.AddRoot(new Node("C"));
        canvas.AddComponent<Canvas>();
        var panel = new Node("Panel") { LocalScale = new Vector3(0.5f, 0.5f, 1f) };
        // The pivot is the bottom-left corner, so halving 400 × 200 leaves (100, 100) in place and
        // gives 200 × 100.
        panel.AddComponent<Widget>().Place(Vector2.Zero, new(100, 100), new(400, 200), Vector2.Zero);
        canvas.AddChild(panel);
        var child = new Node("Child");
        child.AddComponent<Widget>().Stretch(left: 10f, bottom: 10f, right: 10f, top: 10f);
        child.AddComponent<Image>();
        panel.AddChild(child);
        var renderer = new Soulfield.Engine.Tests.World.RecordingRenderer();

        host.Draw(renderer);

        Assert.Equal(new RectF(100, 100, 200, 100), panel.GetComponent<Widget>()!.Rect);
        // The insets of 10 are taken in full from the already shrunk panel: 200 - 20 = 180 and 100
        // - 20 = 80.
        Assert.Equal(new RectF(110, 110, 180, 80), child.GetComponent<Widget>()!.Rect);
        // The panel has a widget but no image, so the child's rectangle is the only call recorded.
        Assert.Equal(new[] { "rect 110,110 180x80" }, renderer.Calls);
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 0.25f, 0f, 0f, 25f, 10f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.End, 0.25f, 75f, 0f, 25f, 10f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Start, 0.5f, 0f, 0f, 100f, 5f)]
    [InlineData(FillMethod.Vertical, FillOrigin.End, 0.5f, 0f, 5f, 100f, 5f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 1.7f, 0f, 0f, 100f, 10f)] // above 1: full
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, -0.3f, 0f, 0f, 0f, 10f)] // below 0: empty
    [InlineData(FillMethod.Vertical, FillOrigin.Start, float.NaN, 0f, 0f, 100f, 0f)] // NaN: empty, never a NaN rectangle
    public void Fill_shows_the_fraction_from_its_origin(FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
    {
        // The first result is where to draw and the second is which part of the picture to use, as
        // fractions. From the end, a quarter of 100 starts at 75.
        var (dest, part) = FillGeometry.Compute(new RectF(0, 0, 100, 10), method, origin, amount);
        Assert.Equal(new RectF(x, y, w, h), dest);
        // The picture is cut by the same fraction, so it is not squeezed.
        Assert.Equal(dest.Width / 100f, part.Width, 5);
        Assert.Equal(dest.Height / 10f, part.Height, 5);
    }

    [Fact]
    public void Tint_is_graphic_times_state_times_multiplier_and_is_not_clamped()
    {
        var colors = ColorBlock.Default;
        colors.pressedColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        colors.colorMultiplier = 2f;

        var tint = colors.TintFor(SelectionState.Pressed);

        // Half grey times the multiplier 2 gives 1, and the alpha of 1 becomes 2. That 2 must
        // survive, since clamping here would lose it before later products.
        Assert.Equal(new Color(1f, 1f, 1f, 2f), Color.White * tint);
        Assert.Equal(colors.disabledColor * new Color(2f, 2f, 2f, 2f), colors.TintFor(SelectionState.Disabled));
    }
}
