using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// Looks at a screenshot through the canvas's own rectangles (y up from the bottom left), the way
/// the layouts place things; the picture's rows count from the top. A picture smaller than the
/// canvas (a window's own) is read at its scale.
/// </summary>
public static class CanvasPixels
{
    /// <summary>The whole canvas: the parent a full-canvas layout places its boxes in.</summary>
    public static readonly RectF WholeCanvas = Canvas.ScreenRect;

    /// <summary>Where <paramref name="place"/> puts a box on the whole canvas.</summary>
    public static RectF OnCanvas(Placement place) => place.In(WholeCanvas);

    /// <summary>The picture rows <paramref name="rect"/> covers, counted from the top (the bottom row excluded).</summary>
    public static (int Top, int Bottom) Rows(RectF rect) =>
        ((int)MathF.Round(CanvasSize.Height - rect.YMax), (int)MathF.Round(CanvasSize.Height - rect.Y));

    /// <summary>The picture column and row of <paramref name="rect"/>'s top-left corner.</summary>
    public static (int X, int Y) TopLeft(RectF rect) => ((int)MathF.Round(rect.X), Rows(rect).Top);

    /// <summary>The pixel of a canvas-sized picture <paramref name="right"/> from the left and <paramref name="down"/> from the top edge of <paramref name="rect"/>.</summary>
    public static (byte R, byte G, byte B, byte A) At(this PngImage picture, RectF rect, int right, int down)
    {
        var (x, y) = TopLeft(rect);
        return picture[x + right, y + down];
    }

    public static bool Near((byte R, byte G, byte B, byte A) p, Color c, int tolerance = 6) =>
        Math.Abs(p.R - To8(c.R)) <= tolerance && Math.Abs(p.G - To8(c.G)) <= tolerance && Math.Abs(p.B - To8(c.B)) <= tolerance;

    public static int To8(float channel) => (int)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    /// <summary>The pixels of <paramref name="rect"/> that <paramref name="match"/> accepts.</summary>
    public static int Count(this PngImage picture, RectF rect, Func<(byte R, byte G, byte B, byte A), bool> match)
    {
        var n = 0;
        foreach (var (x, y) in picture.PixelsOf(rect))
            if (match(picture[x, y])) n++;
        return n;
    }

    /// <summary>The mean colour of <paramref name="rect"/>.</summary>
    public static (double R, double G, double B) Mean(this PngImage picture, RectF rect)
    {
        double r = 0, g = 0, b = 0;
        var n = 0;
        foreach (var (x, y) in picture.PixelsOf(rect))
        {
            var p = picture[x, y];
            r += p.R;
            g += p.G;
            b += p.B;
            n++;
        }
        return n == 0 ? (0, 0, 0) : (r / n, g / n, b / n);
    }

    /// <summary>The picture's columns and rows that <paramref name="rect"/> covers, clipped to the picture.</summary>
    public static IEnumerable<(int x, int y)> PixelsOf(this PngImage picture, RectF rect)
    {
        var scale = picture.Height / (float)CanvasSize.Height;
        var x0 = Math.Max(0, (int)MathF.Ceiling(rect.X * scale));
        var x1 = Math.Min(picture.Width, (int)MathF.Floor(rect.XMax * scale));
        var y0 = Math.Max(0, (int)MathF.Ceiling((CanvasSize.Height - rect.YMax) * scale));
        var y1 = Math.Min(picture.Height, (int)MathF.Floor((CanvasSize.Height - rect.Y) * scale));
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                yield return (x, y);
    }

    /// <summary><paramref name="rect"/> shrunk by <paramref name="margin"/> on every side.</summary>
    public static RectF Inset(this RectF rect, float margin) => new(rect.X + margin, rect.Y + margin, rect.Width - 2f * margin, rect.Height - 2f * margin);
}
