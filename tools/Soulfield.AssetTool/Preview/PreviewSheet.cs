/*
 * Composes a single PNG from the finished art under one folder, so terrain, sprites and icons can
 * be judged together. Build measures everything first, because the bitmap needs its final size
 * before drawing starts, then paints the sample map, the figures over it and one panel per icon
 * atlas below, and saves through PngFile. Sprite and icon atlases are read through LoadAtlas,
 * which pairs an image with named cell rectangles, while terrain tiles are found by numeric id
 * through TileIds. PanelHeight and DrawAtlas must agree on the column count, or icons spill out of
 * their panel.
 */
using System.Text.Json;
using SkiaSharp;
using Soulfield.AssetTool.Output;

namespace Soulfield.AssetTool.Preview;

/// <summary>
/// One picture of the committed art as a player would meet it: a sample field of tiles with the
/// world sprites standing on it, then every icon atlas on a dark panel (white icons are invisible
/// on the white background most viewers give a transparent PNG).
/// </summary>
public static class PreviewSheet
{
    const int TileScale = 2, IconCell = 64, Margin = 16;
    static readonly SKColor Panel = new(0x2a, 0x2d, 0x3a);
    static readonly SKColor Background = new(0x16, 0x17, 0x1f);

    /// <summary>
    /// X and Y count map tiles from the top left of SampleMap, not pixels. Each name must be a cell
    /// in sprites.json, since DrawFigures looks it up directly and a missing one throws.
    /// </summary>
    static readonly (string Sprite, int X, int Y)[] Objects =
    [
        ("signpost", 7, 3), ("altar", 14, 8), ("portal", 16, 9), ("chest", 3, 9),
        ("campfire", 15, 1), ("npc_hooded", 17, 3), ("notice_board", 10, 7),
    ];

    /// <summary>
    /// Same tile coordinates as Objects, but the names are cells of characters.json.
    /// </summary>
    static readonly (string Frame, int X, int Y)[] Walkers =
    [
        ("warrior_down_0", 9, 6), ("mage_left_1", 10, 4), ("archer_right_2", 11, 4), ("guard_down_0", 13, 4),
        ("villager_up_1", 9, 1), ("villager_down_0", 5, 8),
    ];

    public static string Build(string art, string outputPath)
    {
        // The order here is the order of the panels from top to bottom.
        var atlases = new[] { "items", "skills", "mobs", "elements", "ui" }
            .Select(name => (name, Index: Path.Combine(art, "icons", name + ".json"))).ToList();

        using var terrain = SKBitmap.Decode(Path.Combine(art, "tiles", "terrain.png"));
        var tileIds = TileIds(Path.Combine(art, "tiles", "terrain.tsj"));
        // The first row sets the map width, so the rows need equal length: 20 letters by 12 rows
        // gives 1280 by 768 pixels.
        int mapWidth = SampleMap.Rows[0].Length * 32 * TileScale, mapHeight = SampleMap.Rows.Length * 32 * TileScale;

        var atlasHeights = atlases.Select(a => PanelHeight(a.Index)).ToList();
        int width = mapWidth + 2 * Margin;
        // One margin above the map, one below it, and one after each panel.
        int height = Margin + mapHeight + atlasHeights.Sum(h => h + Margin) + Margin;

        using var sheet = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Background);
            // Later drawing covers earlier, so the ground goes first and walkers last.
            DrawMap(canvas, terrain, tileIds, Margin, Margin);
            DrawFigures(canvas, Path.Combine(art, "sprites", "sprites.json"), Objects, Margin, Margin);
            DrawFigures(canvas, Path.Combine(art, "sprites", "characters.json"), Walkers, Margin, Margin);
            int top = Margin + mapHeight + Margin;
            for (int i = 0; i < atlases.Count; i++)
            {
                DrawAtlas(canvas, atlases[i].Index, Margin, top, mapWidth, atlasHeights[i]);
                top += atlasHeights[i] + Margin;
            }
        }

        // The canvas is disposed by now, so drawing is finished before the pixels are read.
        PngFile.Write(outputPath, sheet);
        return outputPath;
    }

    static void DrawMap(SKCanvas canvas, SKBitmap terrain, Dictionary<string, int> ids, int left, int top)
    {
        using var image = SKImage.FromBitmap(terrain);
        int columns = terrain.Width / 32, size = 32 * TileScale;
        for (int y = 0; y < SampleMap.Rows.Length; y++)
            for (int x = 0; x < SampleMap.Rows[y].Length; x++)
            {
                int id = ids[SampleMap.TileAt(x, y)];
                // Ids run row by row through the sheet: with 8 columns, id 10 is column 2, row 1,
                // so its source starts at (64, 32).
                var source = SKRect.Create(id % columns * 32, id / columns * 32, 32, 32);
                var target = SKRect.Create(left + x * size, top + y * size, size, size);
                canvas.DrawImage(image, source, target, new SKSamplingOptions(SKFilterMode.Nearest));
            }
    }

    static void DrawFigures(SKCanvas canvas, string index, (string Name, int X, int Y)[] figures, int left, int top)
    {
        var (image, cells) = LoadAtlas(index);
        using (image)
        {
            int size = 32 * TileScale;
            foreach (var (name, x, y) in figures)
            {
                var cell = cells[name];
                // Pixel figures as big as a tile stay crisp; larger pictures are scaled down smoothly.
                var sampling = cell.Width <= 32 ? new SKSamplingOptions(SKFilterMode.Nearest) : Smooth;
                canvas.DrawImage(image, cell, SKRect.Create(left + x * size, top + y * size, size, size), sampling);
            }
        }
    }

    static void DrawAtlas(SKCanvas canvas, string index, int left, int top, int width, int height)
    {
        using var panel = new SKPaint { Color = Panel };
        canvas.DrawRoundRect(SKRect.Create(left, top, width, height), 8, 8, panel);
        var (image, cells) = LoadAtlas(index);
        using (image)
        {
            // The 16 is the 8 pixel inset on both sides. Cells fill rows in the order the index
            // lists them.
            int columns = (width - 16) / IconCell, i = 0;
            foreach (var cell in cells.Values)
            {
                var target = SKRect.Create(left + 8 + i % columns * IconCell, top + 8 + i / columns * IconCell, IconCell, IconCell);
                canvas.DrawImage(image, cell, target, Smooth);
                i++;
            }
        }
    }

    static int PanelHeight(string index)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(index));
        int count = json.RootElement.GetProperty("cells").EnumerateObject().Count();
        // Repeats the column sum of DrawAtlas for a panel as wide as the map: (1280 - 16) / 64
        // gives 19.
        int columns = (SampleMap.Rows[0].Length * 32 * TileScale - 16) / IconCell;
        // Rounds up to whole rows: 20 icons in 19 columns take 2 rows, so 2 * 64 + 16 = 144
        // pixels. An empty atlas still gets a 16 pixel strip.
        return (count + columns - 1) / columns * IconCell + 16;
    }

    /// <summary>
    /// The caller owns the returned image and must dispose it.
    /// </summary>
    static (SKImage Image, Dictionary<string, SKRect> Cells) LoadAtlas(string index)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(index));
        var root = json.RootElement;
        var cells = new Dictionary<string, SKRect>(StringComparer.Ordinal);
        foreach (var cell in root.GetProperty("cells").EnumerateObject())
            cells[cell.Name] = SKRect.Create(cell.Value.GetProperty("x").GetInt32(), cell.Value.GetProperty("y").GetInt32(),
                cell.Value.GetProperty("width").GetInt32(), cell.Value.GetProperty("height").GetInt32());
        // The image name in the index is resolved against the index's own folder.
        using var bitmap = SKBitmap.Decode(Path.Combine(Path.GetDirectoryName(index)!, root.GetProperty("image").GetString()!));
        return (SKImage.FromBitmap(bitmap), cells);
    }

    static Dictionary<string, int> TileIds(string tileset)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(tileset));
        var ids = new Dictionary<string, int>(StringComparer.Ordinal);
        // The tile's name is read from its first property, whatever that property is called, so
        // the name has to stay first in the tileset.
        foreach (var tile in json.RootElement.GetProperty("tiles").EnumerateArray())
            ids[tile.GetProperty("properties")[0].GetProperty("value").GetString()!] = tile.GetProperty("id").GetInt32();
        return ids;
    }

    static SKSamplingOptions Smooth => new(SKFilterMode.Linear, SKMipmapMode.Linear);
}
