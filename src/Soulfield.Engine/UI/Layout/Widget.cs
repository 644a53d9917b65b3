using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// The rectangle of a screen widget, laid out inside the nearest widget above it (or its canvas,
/// the whole 1080 × 1920 screen). The object's local scale scales the rectangle about its pivot.
/// </summary>
public sealed class Widget : Component
{
    [Setting] public Vector2 anchorMin = new(0.5f, 0.5f);
    [Setting] public Vector2 anchorMax = new(0.5f, 0.5f);
    [Setting] public Vector2 pivot = new(0.5f, 0.5f);
    [Setting] public Vector2 anchoredPosition;
    [Setting] public Vector2 sizeDelta = new(100f, 100f);

    public Vector2 OffsetMin
    {
        get => RectLayout.OffsetMin(pivot, anchoredPosition, sizeDelta);
        set => (anchoredPosition, sizeDelta) = RectLayout.FromOffsets(pivot, value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => RectLayout.OffsetMax(pivot, anchoredPosition, sizeDelta);
        set => (anchoredPosition, sizeDelta) = RectLayout.FromOffsets(pivot, OffsetMin, value);
    }

    /// <summary>Sets the drawn size whatever the anchors stretch over.</summary>
    public void SetSize(Vector2 size) => sizeDelta = size - ParentRect().Size * (anchorMax - anchorMin);

    /// <summary>Anchors, pivot and size for a fixed-size box whose pivot sits at <paramref name="position"/> from the anchor point.</summary>
    public Widget Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    /// <summary>Takes all five fields from <paramref name="place"/>.</summary>
    public Widget Apply(Placement place)
    {
        (anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta) = place;
        return this;
    }

    /// <summary>This widget's fields as a value.</summary>
    public Placement Placement => new(anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);

    /// <summary>Stretches over the parent, inset by the given edge distances.</summary>
    public Widget Stretch(float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        (anchoredPosition, sizeDelta) = RectLayout.FromOffsets(pivot, new Vector2(left, bottom), new Vector2(-right, -top));
        return this;
    }

    /// <summary>The rectangle on the canvas, y up from the bottom left.</summary>
    public RectF Rect
    {
        get
        {
            var rect = RectLayout.Compute(ParentRect(), anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta);
            var scale = new Vector2(Node.LocalScale.X, Node.LocalScale.Y);
            if (scale == Vector2.One) return rect;
            var p = rect.Min + rect.Size * pivot;
            var size = rect.Size * scale;
            var min = p - size * pivot;
            return new RectF(min.X, min.Y, size.X, size.Y);
        }
    }

    /// <summary>The pivot's point on the canvas: where points of polylines and children's rotations are measured from.</summary>
    public Vector2 PivotPoint
    {
        get
        {
            var r = Rect;
            return r.Min + r.Size * pivot;
        }
    }

    public RectF ParentRect()
    {
        for (var n = Node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<Widget>() is { } w) return w.Rect;
            if (n.GetComponent<Canvas>() is not null) break;
        }
        return Canvas.ScreenRect;
    }

    public static Widget Of(Node node) => node.GetComponent<Widget>() ?? node.AddComponent<Widget>();
}
