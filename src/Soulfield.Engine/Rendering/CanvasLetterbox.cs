using System.Numerics;

namespace Soulfield.Engine.Rendering;

/// <summary>
/// Where the virtual canvas sits inside a window of any size: scaled uniformly to fit and
/// centred, leaving bars on two sides. Window coordinates are pixels with y down (as the
/// window reports them); canvas coordinates are y up from the bottom left.
/// </summary>
public readonly record struct CanvasLetterbox(float Scale, float OffsetX, float OffsetY)
{
    public static CanvasLetterbox Fit(int windowWidth, int windowHeight)
    {
        // A minimised window reports 0 × 0: keep a tiny positive scale so the mapping never divides by zero.
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = Math.Min(w / (float)CanvasSize.Width, h / (float)CanvasSize.Height);
        return new CanvasLetterbox(scale, (w - CanvasSize.Width * scale) / 2f, (h - CanvasSize.Height * scale) / 2f);
    }

    /// <summary>The canvas picture's rectangle in window pixels (x, y of its top-left corner).</summary>
    public RectF WindowRect => new(OffsetX, OffsetY, CanvasSize.Width * Scale, CanvasSize.Height * Scale);

    /// <summary>
    /// Maps a window point to the canvas. Points over the bars land outside 0..1080 × 0..1920
    /// rather than being clamped, so a press on a bar never hits a widget at the canvas edge.
    /// </summary>
    public Vector2 ToCanvas(Vector2 windowPoint) => new(
        (windowPoint.X - OffsetX) / Scale,
        CanvasSize.Height - (windowPoint.Y - OffsetY) / Scale);
}
