using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// Where a widget sits in its parent, as a value: the five fields of <see cref="Widget"/> in one
/// record, so a layout can name a place once and both build with it and measure with it (the
/// rectangle it gives inside a parent needs no host). The factories cover the ways screens
/// are laid out: a box held at an anchor, a box read from the parent's top left, a fill with
/// edge insets, a strip across the parent, a tab of a row along its top, and a box over a rectangle of a full-canvas parent.
/// </summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 AnchoredPosition, Vector2 SizeDelta)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);

    /// <summary>
    /// A fixed-size box whose pivot (the anchor itself unless given) sits <paramref name="position"/>
    /// from the anchor point: what <see cref="Widget.Place"/> sets.
    /// </summary>
    public static Placement At(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null) =>
        new(anchor, anchor, pivot ?? anchor, position, size);

    /// <summary>A fixed box whose top-left corner is <paramref name="left"/> right of and <paramref name="top"/> below the parent's.</summary>
    public static Placement FromTop(float left, float top, float width, float height) =>
        new(TopLeft, TopLeft, TopLeft, new Vector2(left, -top), new Vector2(width, height));

    /// <summary>A box over <paramref name="rect"/>, measured from the parent's bottom-left corner (the canvas's, for a full-canvas parent).</summary>
    public static Placement Over(RectF rect) => At(Vector2.Zero, rect.Min, rect.Size);

    /// <summary>
    /// The whole parent, inset by the given edge distances, pivot in the middle: what
    /// <see cref="Widget.Stretch"/> sets on a fresh widget.
    /// </summary>
    public static Placement Fill(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        var (position, sizeDelta) = RectLayout.FromOffsets(Middle, new Vector2(left, bottom), new Vector2(-right, -top));
        return new Placement(Vector2.Zero, Vector2.One, Middle, position, sizeDelta);
    }

    /// <summary>
    /// A strip across the parent, <paramref name="inset"/> in from either side and
    /// <paramref name="height"/> high, whose top (edge 1) or bottom (edge 0) sits
    /// <paramref name="offset"/> from that edge of the parent (up is positive).
    /// </summary>
    public static Placement Across(float edge, float offset, float height, float inset) =>
        new(new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge), new Vector2(0f, offset), new Vector2(-2f * inset, height));

    /// <summary>
    /// The <paramref name="index"/>th of <paramref name="count"/> equal tabs along the parent's top
    /// edge, <paramref name="height"/> high, with <paramref name="gap"/> between neighbours (half of
    /// it at either end).
    /// </summary>
    public static Placement TopTab(int index, int count, float height, float gap) =>
        new(new Vector2(index / (float)count, 1f), new Vector2((index + 1) / (float)count, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(-gap, height));

    /// <summary>The rectangle this placement gives inside <paramref name="parent"/>, y up, before any scale of the object.</summary>
    public RectF In(RectF parent) => RectLayout.Compute(parent, AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta);
}
