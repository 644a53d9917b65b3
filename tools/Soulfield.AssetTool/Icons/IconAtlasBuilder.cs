/*
 * Turns an IconList into one PNG and one JSON index per atlas. Build sizes the grid, has
 * IconRasterizer draw each entry into its cell, then writes both outputs. CellRect serves the
 * drawing and the index alike, so the recorded positions match the picture.
 */
using System.Text.Json;
using SkiaSharp;
using Soulfield.AssetTool.Output;

namespace Soulfield.AssetTool.Icons;

/// <summary>
/// Packs each atlas of the list into a grid of equal cells, white on transparent (the game tints
/// at draw time), and writes the PNG with its JSON index beside it.
/// </summary>
public sealed class IconAtlasBuilder(IconLibrary library, IconList list, string sourceLabel)
{
    const string White = "#ffffff";

    /// <summary>
    /// Returns the written paths, each atlas's PNG followed by its index, in list order. A failed
    /// icon or write throws and ends the run, leaving earlier atlases written.
    /// </summary>
    public IReadOnlyList<string> Build(string outputFolder)
    {
        var written = new List<string>();
        var rasterizer = new IconRasterizer(library);
        foreach (var (atlas, entries) in list.Atlases)
        {
            // A short atlas gets only as many columns as it has entries. Rows round up: 20 entries
            // in 16 columns need (20 + 15) / 16 = 2. At least one entry is required, since zero
            // columns would make the division throw.
            int columns = Math.Min(list.Columns, entries.Count);
            int rows = (entries.Count + columns - 1) / columns;
            int cell = list.CellSize;

            using var bitmap = new SKBitmap(new SKImageInfo(columns * cell, rows * cell, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                for (int i = 0; i < entries.Count; i++)
                {
                    var e = entries[i];
                    rasterizer.Draw(canvas, e.Icon, CellRect(i, columns, cell), list.Padding, White, e.Rotate, e.Mirror, e.Outline);
                }
            }

            var png = Path.Combine(outputFolder, atlas + ".png");
            var index = Path.Combine(outputFolder, atlas + ".json");
            PngFile.Write(png, bitmap);
            JsonText.Write(index, w => WriteIndex(w, atlas, entries, columns, bitmap.Width, bitmap.Height));
            written.Add(png);
            written.Add(index);
        }
        return written;
    }

    /// <summary>
    /// Fills row by row: with 16 columns and 128 px cells, entry 17 lands at x 128, y 128.
    /// </summary>
    static SKRect CellRect(int i, int columns, int cell) =>
        SKRect.Create(i % columns * cell, i / columns * cell, cell, cell);

    void WriteIndex(Utf8JsonWriter w, string atlas, IReadOnlyList<IconEntry> entries, int columns, int width, int height)
    {
        w.WriteStartObject();
        w.WriteString("image", atlas + ".png");
        w.WriteNumber("imageWidth", width);
        w.WriteNumber("imageHeight", height);
        w.WriteNumber("cellSize", list.CellSize);
        w.WriteString("origin", "top-left: x grows to the right, y is measured down from the top edge, as in the PNG");
        w.WriteString("colour", "white on transparent; tint at draw time");
        w.WriteString("source", sourceLabel);
        w.WriteStartObject("cells");
        for (int i = 0; i < entries.Count; i++)
        {
            var r = CellRect(i, columns, list.CellSize);
            // The game's name is the property key, so it must be unique within the atlas;
            // IconList.Load checks that.
            w.WriteStartObject(entries[i].Name);
            w.WriteNumber("x", (int)r.Left);
            w.WriteNumber("y", (int)r.Top);
            w.WriteNumber("width", (int)r.Width);
            w.WriteNumber("height", (int)r.Height);
            w.WriteString("icon", entries[i].Icon);
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
