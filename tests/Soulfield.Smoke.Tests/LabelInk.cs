using Soulfield.Engine.Rendering;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// The light text of a label on its dark button or band, read as pieces of ink: each letter is
/// one or two pieces when it is drawn whole, and a letter whose strokes drop out between the
/// window's pixels falls apart into more. A label is compared at the canvas's quarter size: the
/// full-size picture averaged over 4 × 4 blocks, against the picture of a window that small.
/// </summary>
public sealed class LabelInk
{
    private readonly double[] lightness;
    private readonly int width;
    private readonly int height;

    private LabelInk(double[] lightness, int width, int height)
    {
        this.lightness = lightness;
        this.width = width;
        this.height = height;
    }

    /// <summary>The quarter-size lightness of <paramref name="rect"/>: from a canvas picture by averaging, from a quarter-size picture as it is.</summary>
    public static LabelInk Of(PngImage picture, RectF rect)
    {
        var factor = picture.Height / CanvasSize.Height == 1 ? 4 : 1;
        var x0 = (int)MathF.Ceiling(rect.X / 4f);
        var y0 = (int)MathF.Ceiling((CanvasSize.Height - rect.YMax) / 4f);
        var w = (int)MathF.Floor(rect.XMax / 4f) - x0;
        var h = (int)MathF.Floor((CanvasSize.Height - rect.Y) / 4f) - y0;
        var values = new double[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                double sum = 0;
                for (var dy = 0; dy < factor; dy++)
                    for (var dx = 0; dx < factor; dx++)
                    {
                        var p = picture[(x0 + x) * factor + dx, (y0 + y) * factor + dy];
                        sum += 0.299 * p.R + 0.587 * p.G + 0.114 * p.B;
                    }
                values[y * w + x] = sum / (factor * factor);
            }
        return new LabelInk(values, w, h);
    }

    /// <summary>
    /// The pieces of ink: pixels lighter than the label's background (its median) by at least a
    /// third of the lightest one's lead, joined to their eight neighbours.
    /// </summary>
    public int Pieces()
    {
        var background = lightness.Order().ElementAt(lightness.Length / 2);
        var lead = lightness.Max() - background;
        var ink = lightness.Select(v => v - background >= lead / 3.0).ToArray();
        var seen = new bool[ink.Length];
        var pieces = 0;
        for (var i = 0; i < ink.Length; i++)
        {
            if (!ink[i] || seen[i]) continue;
            pieces++;
            var todo = new Stack<int>();
            todo.Push(i);
            seen[i] = true;
            while (todo.Count > 0)
            {
                var k = todo.Pop();
                for (var dy = -1; dy <= 1; dy++)
                    for (var dx = -1; dx <= 1; dx++)
                    {
                        int x = k % width + dx, y = k / width + dy;
                        if (x < 0 || y < 0 || x >= width || y >= height) continue;
                        var q = y * width + x;
                        if (!ink[q] || seen[q]) continue;
                        seen[q] = true;
                        todo.Push(q);
                    }
            }
        }
        return pieces;
    }
}
