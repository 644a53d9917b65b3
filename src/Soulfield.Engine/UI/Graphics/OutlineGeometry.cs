using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// The outline effect of a plain rectangle without drawing four copies of it: the copies, shifted
/// diagonally each of the four ways, overlap in at most nine bands, and a band covered by k copies
/// looks as the colour laid on k times, an alpha of 1 − (1 − a)^k. Where the rectangle itself is
/// opaque it hides the bands inside it, and only the frame around it is drawn.
/// </summary>
public static class OutlineGeometry
{
    public static void DrawRectOutline(IRenderer renderer, RectF rect, Vector2 distance, Color color, bool hiddenInside)
    {
        Span<float> xs = stackalloc float[4];
        Span<float> ys = stackalloc float[4];
        Edges(rect.X, rect.Width, MathF.Abs(distance.X), xs);
        Edges(rect.Y, rect.Height, MathF.Abs(distance.Y), ys);
        for (var j = 0; j < 3; j++)
        {
            var cy = Copies(rect.Y, rect.Height, MathF.Abs(distance.Y), ys[j], ys[j + 1]);
            if (cy == 0) continue;
            for (var i = 0; i < 3; i++)
            {
                var cx = Copies(rect.X, rect.Width, MathF.Abs(distance.X), xs[i], xs[i + 1]);
                if (cx == 0) continue;
                var band = RectF.FromMinMax(new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]));
                if (hiddenInside && band.X >= rect.X && band.Y >= rect.Y && band.XMax <= rect.XMax && band.YMax <= rect.YMax) continue;
                var alpha = 1f - MathF.Pow(1f - Math.Clamp(color.A, 0f, 1f), cx * cy);
                renderer.FillRect(band, color.WithAlpha(alpha));
            }
        }
    }

    // The two copies on one axis span [start − d, end − d] and [start + d, end + d]; their four edges in order.
    private static void Edges(float start, float size, float d, Span<float> edges)
    {
        edges[0] = start - d;
        edges[1] = Math.Min(start + d, start + size - d);
        edges[2] = Math.Max(start + d, start + size - d);
        edges[3] = start + size + d;
    }

    // How many of the two copies on one axis cover the band between two edges (none for an empty band).
    private static int Copies(float start, float size, float d, float from, float to)
    {
        if (!(to > from)) return 0;
        var middle = (from + to) / 2f;
        var count = 0;
        if (middle >= start - d && middle <= start + size - d) count++;
        if (middle >= start + d && middle <= start + size + d) count++;
        return count;
    }
}
