/*
 * Lays the sprites of a SpriteList out on a grid, row by row in list order, and saves the picture
 * together with a JSON index. Build fixes the grid, draws each cell through IconRasterizer and
 * writes the PNG, then WriteIndex records where each name landed. Both work out positions from the
 * same list order, column count and cell size, so a change to the layout must be made in both.
 */
using System.Text.Json;
using SkiaSharp;
using Soulfield.AssetTool.Icons;
using Soulfield.AssetTool.Output;

namespace Soulfield.AssetTool.Sprites;

/// <summary>
/// Builds a coloured atlas: each silhouette drawn in the outline colour at a ring of small
/// offsets, then in its fill colour on top, so it reads as a figure with a dark border.
/// </summary>
public sealed class SpriteAtlasBuilder(IconLibrary library, SpriteList list, string sourceLabel)
{
    /// <summary>
    /// One copy every 22.5 degrees; fewer copies would leave a wide outline visibly notched.
    /// </summary>
    const int OutlineSteps = 16;

    public IReadOnlyList<string> Build(string outputFolder)
    {
        var entries = list.Sprites;
        // A short list narrows the sheet: 5 sprites with 8 columns asked for give 5 columns. The
        // list must hold at least one sprite, because this count is the divisor below.
        int columns = Math.Min(list.Columns, entries.Count);
        // Rounds up so a part-filled last row gets its space: 10 sprites in 8 columns give (10 +
        // 7) / 8 = 2.
        int rows = (entries.Count + columns - 1) / columns;
        int cell = list.CellSize;
        var rasterizer = new IconRasterizer(library);

        using var bitmap = new SKBitmap(new SKImageInfo(columns * cell, rows * cell, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            for (int i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                // With 8 columns of 64 px, sprite 9 starts at x 64, y 64.
                var rect = SKRect.Create(i % columns * cell, i / columns * cell, cell, cell);
                for (int step = 0; step < OutlineSteps; step++)
                {
                    double angle = step * 2 * Math.PI / OutlineSteps;
                    // SKRect is a struct, so offsetting this copy leaves rect in place for the
                    // fill.
                    var shifted = rect;
                    shifted.Offset((float)(Math.Cos(angle) * list.OutlineWidth), (float)(Math.Sin(angle) * list.OutlineWidth));
                    rasterizer.Draw(canvas, e.Icon, shifted, list.Padding, list.Outline, 0, e.Mirror);
                }
                // Drawn last, so the fill covers the middle of the dark copies and only their
                // overhang shows.
                rasterizer.Draw(canvas, e.Icon, rect, list.Padding, e.Fill, 0, e.Mirror);
            }
        }

        var png = Path.Combine(outputFolder, list.Atlas + ".png");
        var index = Path.Combine(outputFolder, list.Atlas + ".json");
        PngFile.Write(png, bitmap);
        // Takes the narrowed column count, not list.Columns, to match the drawn grid.
        JsonText.Write(index, w => WriteIndex(w, columns, bitmap.Width, bitmap.Height));
        return [png, index];
    }

    void WriteIndex(Utf8JsonWriter w, int columns, int width, int height)
    {
        w.WriteStartObject();
        w.WriteString("image", list.Atlas + ".png");
        w.WriteNumber("imageWidth", width);
        w.WriteNumber("imageHeight", height);
        w.WriteNumber("cellSize", list.CellSize);
        w.WriteString("origin", "top-left: x grows to the right, y is measured down from the top edge, as in the PNG");
        w.WriteString("colour", "drawn in colour with a dark outline; draw untinted (white)");
        w.WriteString("source", sourceLabel);
        w.WriteStartObject("cells");
        for (int i = 0; i < list.Sprites.Count; i++)
        {
            w.WriteStartObject(list.Sprites[i].Name);
            w.WriteNumber("x", i % columns * list.CellSize);
            w.WriteNumber("y", i / columns * list.CellSize);
            w.WriteNumber("width", list.CellSize);
            w.WriteNumber("height", list.CellSize);
            w.WriteString("icon", list.Sprites[i].Icon);
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
