using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// Moves its content inside a clipping viewport, by the wheel over it or by dragging. Code reads
/// and writes <see cref="ContentOffset"/> (the content's anchored position); the wheel and drags
/// keep the content covering the viewport (content shorter than it stays at its top or left), and
/// so does every frame in which the content or the viewport changed size, so an offset kept for a
/// longer list never leaves a shorter one out of view.
/// </summary>
public sealed class ScrollView : Component
{
    [Setting] public Widget? viewport;
    [Setting] public Widget? content;
    [Setting] public bool horizontal;
    [Setting] public bool vertical = true;
    /// <summary>Canvas units per notch of the wheel.</summary>
    [Setting] public float scrollSensitivity = 60f;

    public Vector2 ContentOffset
    {
        get => content?.anchoredPosition ?? Vector2.Zero;
        set
        {
            if (content is not null) content.anchoredPosition = value;
        }
    }

    // NaN never equals a size, so the first frame clamps.
    private Vector2 seenContentSize = new(float.NaN);
    private Vector2 seenViewportSize = new(float.NaN);

    public override void OnCreate()
    {
        viewport ??= Node.GetComponent<Widget>();
        if (viewport is not null && viewport.Node.GetComponent<RectMask>() is null) viewport.Node.AddComponent<RectMask>();
    }

    public override void OnFrame()
    {
        if (content is null || viewport is null) return;
        var contentSize = content.Rect.Size;
        var viewportSize = viewport.Rect.Size;
        if (contentSize == seenContentSize && viewportSize == seenViewportSize) return;
        seenContentSize = contentSize;
        seenViewportSize = viewportSize;
        MoveBy(Vector2.Zero);
    }

    /// <summary>Wheel notches: positive brings the upper part of the content into view.</summary>
    public void Scroll(float notches)
    {
        if (vertical) MoveBy(new Vector2(0f, -notches * scrollSensitivity));
        else if (horizontal) MoveBy(new Vector2(notches * scrollSensitivity, 0f));
    }

    /// <summary>Moves the content by a pointer movement, within its bounds.</summary>
    public void MoveBy(Vector2 delta)
    {
        if (content is null || viewport is null) return;
        var c = content.Rect;
        var v = viewport.Rect;
        var d = new Vector2(
            horizontal ? Clamp(c.X, c.XMax, v.X, v.XMax, delta.X, alignStart: true) : 0f,
            vertical ? Clamp(c.Y, c.YMax, v.Y, v.YMax, delta.Y, alignStart: false) : 0f);
        content.anchoredPosition += d;
    }

    // The move that keeps the content's edges outside the viewport's, or the short content pinned
    // to the viewport's left (horizontal) or top (vertical).
    private static float Clamp(float cMin, float cMax, float vMin, float vMax, float d, bool alignStart)
    {
        var size = cMax - cMin;
        float lo, hi;
        if (size <= vMax - vMin) lo = hi = alignStart ? vMin : vMax - size;
        else
        {
            lo = vMax - size;
            hi = vMin;
        }
        return Math.Clamp(cMin + d, lo, hi) - cMin;
    }

    public RectF ViewportRect => viewport?.Rect ?? default;
}
