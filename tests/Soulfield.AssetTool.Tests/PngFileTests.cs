using SkiaSharp;
using Soulfield.AssetTool.Output;

namespace Soulfield.AssetTool.Tests;

/// <summary>Our own PNG writer must give files any decoder reads back to the same pixels.</summary>
public class PngFileTests
{
    [Fact]
    public void WhatIsWrittenDecodesToTheSamePixels()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(5, 3, SKColorType.Rgba8888, SKAlphaType.Premul));
        var expected = new SKColor[5, 3];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 5; x++)
            {
                // Opaque, half and fully transparent pixels, with rows that differ so the row filter matters.
                byte alpha = (x % 3) switch { 0 => 255, 1 => 128, _ => 0 };
                // Fully transparent pixels are written with no colour at all.
                expected[x, y] = alpha == 0 ? new SKColor(0, 0, 0, 0) : new SKColor((byte)(x * 50), (byte)(y * 90), 200, alpha);
                bitmap.SetPixel(x, y, expected[x, y]);
            }

        using var decoded = SKBitmap.Decode(PngFile.Encode(bitmap));

        Assert.Equal((5, 3), (decoded.Width, decoded.Height));
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 5; x++)
            {
                var got = decoded.GetPixel(x, y);
                var want = expected[x, y];
                Assert.Equal(want.Alpha, got.Alpha);
                // Premultiplied storage rounds half-transparent colour by a step or two.
                Assert.True(Math.Abs(got.Red - want.Red) + Math.Abs(got.Green - want.Green) + Math.Abs(got.Blue - want.Blue) <= 6, $"{x},{y}: {got} for {want}");
            }
    }

    [Fact]
    public void TheSameBitmapAlwaysGivesTheSameBytes()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(10, 200, 30, 180));

        Assert.Equal(PngFile.Encode(bitmap), PngFile.Encode(bitmap));
    }
}
