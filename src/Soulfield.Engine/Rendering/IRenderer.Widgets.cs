using System.Numerics;

namespace Soulfield.Engine.Rendering;

/// <summary>
/// Drawing the widgets and the world need beyond rectangles, text and whole sprites. The
/// defaults keep simple renderers (test recorders) working: they draw without the effect.
/// </summary>
public partial interface IRenderer
{
    /// <summary>Limits drawing to <paramref name="rect"/> intersected with any clip already pushed.</summary>
    void PushClip(RectF rect) { }

    void PopClip() { }

    /// <summary>While on, pictures are drawn in grey tones (luminance), keeping their alpha.</summary>
    void SetGreyScale(bool on) { }

    /// <summary>While on, pictures are drawn as their shape alone, filled with the draw colour.</summary>
    void SetSilhouette(bool on) { }

    /// <summary>
    /// The outline effect of a picture: its shape alone in <paramref name="color"/>, shifted by
    /// <paramref name="distance"/> each of the four diagonal ways, looking as four copies laid one
    /// over another. This default draws the four copies; a renderer may draw them in one pass.
    /// </summary>
    void DrawSpriteOutline(Sprite sprite, RectF dest, Vector2 distance, Color color)
    {
        for (var i = 0; i < 4; i++)
        {
            var sx = i < 2 ? 1f : -1f;
            var sy = i % 2 == 0 ? 1f : -1f;
            SetSilhouette(true);
            DrawSprite(sprite, new RectF(dest.X + sx * distance.X, dest.Y + sy * distance.Y, dest.Width, dest.Height), color);
            SetSilhouette(false);
        }
    }

    /// <summary>Joins the points with straight segments <paramref name="thickness"/> canvas units wide.</summary>
    void DrawPolyline(ReadOnlySpan<Vector2> points, float thickness, Color color) { }

    /// <summary>Text turned by <paramref name="degrees"/> counter-clockwise about <paramref name="pivot"/>; its unturned bottom-left corner is at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color, float degrees, Vector2 pivot) =>
        DrawText(text, position, fontSize, color);
}
