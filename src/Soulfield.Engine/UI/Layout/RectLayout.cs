using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// Where a widget's rectangle lands inside its parent's. The anchors pick a sub-rectangle of the
/// parent (as fractions), the size delta is added to that sub-rectangle's size, and the pivot
/// (a fraction of the widget's own size) sits at the anchored position measured from the
/// anchors' point under the pivot.
/// </summary>
public static class RectLayout
{
    public static RectF Compute(RectF parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        var aMin = parent.Min + parent.Size * anchorMin;
        var aMax = parent.Min + parent.Size * anchorMax;
        var size = aMax - aMin + sizeDelta;
        var pivotPoint = Vector2.Lerp(aMin, aMax, pivot) + anchoredPosition;
        var min = pivotPoint - size * pivot;
        return new RectF(min.X, min.Y, size.X, size.Y);
    }

    /// <summary>Distance of the rectangle's lower-left corner from the lower-left anchor.</summary>
    public static Vector2 OffsetMin(Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta) => anchoredPosition - sizeDelta * pivot;

    /// <summary>Distance of the rectangle's upper-right corner from the upper-right anchor.</summary>
    public static Vector2 OffsetMax(Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta) => anchoredPosition + sizeDelta * (Vector2.One - pivot);

    /// <summary>The anchored position and size delta that give these edge offsets.</summary>
    public static (Vector2 anchoredPosition, Vector2 sizeDelta) FromOffsets(Vector2 pivot, Vector2 offsetMin, Vector2 offsetMax)
    {
        var sizeDelta = offsetMax - offsetMin;
        return (offsetMin + sizeDelta * pivot, sizeDelta);
    }
}
