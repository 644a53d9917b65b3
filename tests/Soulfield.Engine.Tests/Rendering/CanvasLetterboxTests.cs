/*
 * Checks how the canvas of 1080 by 1920 is scaled and centred in a window, and how window points
 * map back to canvas points. Each test calls CanvasLetterbox.Fit with a window size, then reads
 * the scale and offsets or passes points to ToCanvas. Window y grows downwards and canvas y
 * upwards, so the mapping flips it.
 */
using System.Numerics;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Tests.Rendering;

public class CanvasLetterboxTests
{
    /// <summary>
    /// The smaller of the two side ratios sets the scale. For 1920 by 1080 that is 1080 / 1920 =
    /// 0.5625, so the picture is 607.5 wide and each side bar is 656.25.
    /// </summary>
    [Theory]
    // default window: same aspect as the canvas, no bars
    [InlineData(576, 1024, 576f / 1080f, 0f, 0f)]
    // landscape window: bars left and right
    [InlineData(1920, 1080, 1080f / 1920f, (1920f - 1080f * 1080f / 1920f) / 2f, 0f)]
    // tall, thin window: bars top and bottom
    [InlineData(540, 1920, 0.5f, 0f, (1920f - 960f) / 2f)]
    public void FitsTheCanvasCentred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var box = CanvasLetterbox.Fit(width, height);

        Assert.Equal(scale, box.Scale, 4);
        Assert.Equal(offsetX, box.OffsetX, 3);
        Assert.Equal(offsetY, box.OffsetY, 3);
        // the picture always fills one side of the window exactly
        Assert.True(Math.Abs(box.WindowRect.Width - width) < 0.01f || Math.Abs(box.WindowRect.Height - height) < 0.01f);
    }

    [Fact]
    public void MapsWindowCornersToCanvasCornersWithYUp()
    {
        var box = CanvasLetterbox.Fit(1920, 1080);
        var r = box.WindowRect;

        AssertNear(new Vector2(0, CanvasSize.Height), box.ToCanvas(new Vector2(r.X, r.Y)));
        AssertNear(new Vector2(CanvasSize.Width, 0), box.ToCanvas(new Vector2(r.XMax, r.YMax)));
        AssertNear(new Vector2(540, 960), box.ToCanvas(new Vector2(960, 540)));
    }

    [Fact]
    public void PointsOverABarFallOutsideTheCanvas()
    {
        var box = CanvasLetterbox.Fit(1920, 1080);

        // x = 10 lies in the left bar, which is 656.25 wide, so it maps to a negative canvas x and
        // is not clamped to the edge.
        var p = box.ToCanvas(new Vector2(10, 540));

        Assert.True(p.X < 0);
    }

    [Fact]
    public void AMinimisedWindowStillMapsToFiniteNumbers()
    {
        // A window without size would give a scale of zero, and mapping back divides by the scale,
        // so Fit has to keep it positive.
        var box = CanvasLetterbox.Fit(0, 0);

        var p = box.ToCanvas(new Vector2(5, 5));

        Assert.True(box.Scale > 0);
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
