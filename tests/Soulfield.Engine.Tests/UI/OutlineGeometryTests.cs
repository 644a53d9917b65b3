/*
 * Compares two ways of drawing a rectangle's outline pixel by pixel: four shifted copies, the
 * reference, and the bands of OutlineGeometry.DrawRectOutline. Both go into the small software
 * renderer below, which keeps only alpha. Each case runs with and without an opaque rectangle
 * drawn on top afterwards, matching the hiddenInside flag.
 */
using System.Numerics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

public class OutlineGeometryTests
{
    /// <summary>Blends plain rectangles into a 40 × 40 grid of pixels (sampled at their centres), alpha only.</summary>
    private sealed class Pixels : IRenderer
    {
        public readonly float[,] Alpha = new float[40, 40];
        public ITextMetrics TextMetrics => MonospaceTextMetrics.Instance;
        public void Clear(Color color) { }
        public void DrawText(string text, Vector2 position, float fontSize, Color color) { }
        public void DrawSprite(Sprite sprite, RectF dest, Color tint) { }

        /// <summary>
        /// Source-over blending, so overlaps show: two layers at 0.5 give 0.5 + 0.5 × 0.5 = 0.75.
        /// Bands that covered a pixel the wrong number of times would differ here unless the colour
        /// is opaque.
        /// </summary>
        public void FillRect(RectF rect, Color color)
        {
            for (var y = 0; y < 40; y++)
                for (var x = 0; x < 40; x++)
                    if (rect.Contains(new Vector2(x + 0.5f, y + 0.5f))) Alpha[x, y] = color.A + Alpha[x, y] * (1f - color.A);
        }
    }

    /// <summary>
    /// The largest shift, 7, puts the copies at x 3 to 15 and 17 to 29, leaving a gap from 15 to
    /// 17, and still keeps them inside the 40 × 40 grid.
    /// </summary>
    [Theory]
    [InlineData(2f, -2f, 0.5f)]
    [InlineData(2f, -2f, 1f)]
    [InlineData(0f, 3f, 0.3f)]
    [InlineData(7f, 7f, 0.5f)] // wider than half the rectangle: the copies leave a gap between them
    public void A_rectangle_outline_in_bands_looks_as_its_four_shifted_copies(float dx, float dy, float alpha)
    {
        var rect = new RectF(10f, 12f, 12f, 9f);
        var color = new Color(1f, 1f, 1f, alpha);
        foreach (var opaqueAbove in new[] { false, true })
        {
            var copies = new Pixels();
            foreach (var (sx, sy) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
                copies.FillRect(new RectF(rect.X + sx * dx, rect.Y + sy * dy, rect.Width, rect.Height), color);
            var bands = new Pixels();
            OutlineGeometry.DrawRectOutline(bands, rect, new Vector2(dx, dy), color, hiddenInside: opaqueAbove);
            if (opaqueAbove)
            {
                // The opaque fill brings the inside to alpha 1 in both grids, so what the bands
                // left out there no longer counts, while the ring outside is still compared.
                copies.FillRect(rect, Color.White);
                bands.FillRect(rect, Color.White);
            }

            // A small tolerance is needed because the same coverage reached by different blending
            // steps can differ in the last float digits.
            for (var y = 0; y < 40; y++)
                for (var x = 0; x < 40; x++)
                    Assert.True(MathF.Abs(copies.Alpha[x, y] - bands.Alpha[x, y]) < 1e-5f, $"pixel {x},{y}: {copies.Alpha[x, y]} against {bands.Alpha[x, y]}");
        }
    }
}
