using System.Numerics;

namespace Soulfield.Engine.Rendering;

/// <summary>
/// What the desktop backend draws with. Coordinates are on the virtual canvas (1080 × 1920),
/// y up with the origin at the bottom left; the backend flips and letterboxes.
/// </summary>
public partial interface IRenderer
{
    ITextMetrics TextMetrics { get; }
    void Clear(Color color);
    void FillRect(RectF rect, Color color);
    /// <summary>Draws one line of text with its bottom-left corner at <paramref name="position"/>.</summary>
    void DrawText(string text, Vector2 position, float fontSize, Color color);
    /// <summary>Draws the sprite's pixels stretched over <paramref name="dest"/>, multiplied by <paramref name="tint"/>.</summary>
    void DrawSprite(Sprite sprite, RectF dest, Color tint);
}
