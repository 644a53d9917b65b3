using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Soulfield.AssetTool.Icons;

/// <summary>Draws one icon of the set into a square cell of a canvas.</summary>
public sealed class IconRasterizer(IconLibrary library)
{
    /// <summary>
    /// Draws the icon filling <paramref name="cell"/> less <paramref name="padding"/> pixels on each
    /// side, optionally turned about its centre (the set has no plain arrows, so glyphs are turned).
    /// </summary>
    public void Draw(SKCanvas canvas, string iconName, SKRect cell, float padding, string fill,
        float rotateDegrees = 0, bool mirror = false, bool outline = false)
    {
        using var svg = new SKSvg();
        using var source = new MemoryStream(Encoding.UTF8.GetBytes(library.SvgDocument(iconName, fill, outline)));
        var picture = svg.Load(source) ?? throw new InvalidOperationException($"Icon \"{iconName}\" did not parse.");

        float size = cell.Width - 2 * padding;
        canvas.Save();
        canvas.Translate(cell.MidX, cell.MidY);
        if (rotateDegrees != 0) canvas.RotateDegrees(rotateDegrees);
        if (mirror) canvas.Scale(-1, 1);
        canvas.Scale(size / library.Width, size / library.Height);
        canvas.Translate(-library.Width / 2f, -library.Height / 2f);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }
}
