/*
 * Turns the tile catalogue into files, a picture and a JSON description for each set. BuildAll
 * paints the tiles one by one, copies them into a grid and then has WriteTileset describe that
 * same grid. Both use the list index as the tile's ID, so picture and description agree only while
 * they walk the list in the same order.
 */
using System.Text.Json;
using Soulfield.AssetTool.Output;

namespace Soulfield.AssetTool.Tiles;

/// <summary>
/// Paints each tileset of the catalogue into one PNG and writes the Tiled tileset (.tsj) beside
/// it; every tile carries its game name as a "name" property.
/// </summary>
public static class TilesetBuilder
{
    const int Size = TileImage.Size;

    /// <summary>
    /// Returns the paths written, .png before .tsj for each set, in catalogue order.
    /// </summary>
    public static IReadOnlyList<string> BuildAll(string outputFolder)
    {
        var written = new List<string>();
        foreach (var set in TileCatalog.All)
        {
            // Rounds up so a part-filled last row still gets space: 90 tiles in 8 columns give 97
            // / 8 = 12 rows.
            int rows = (set.Tiles.Count + set.Columns - 1) / set.Columns;
            var bitmap = new PixelCanvas(set.Columns * Size, rows * Size);
            for (int i = 0; i < set.Tiles.Count; i++)
            {
                // A fresh image per tile, because painters blend over what is already there.
                var tile = new TileImage();
                set.Tiles[i].Paint(tile);
                bitmap.Put(tile, i % set.Columns * Size, i / set.Columns * Size);
            }

            var png = Path.Combine(outputFolder, set.Name + ".png");
            var tsj = Path.Combine(outputFolder, set.Name + ".tsj");
            PngFile.Write(png, bitmap);
            JsonText.Write(tsj, w => WriteTileset(w, set, rows, bitmap.Width, bitmap.Height));
            written.Add(png);
            written.Add(tsj);
        }
        return written;
    }

    static void WriteTileset(Utf8JsonWriter w, TileCatalog.Set set, int rows, int width, int height)
    {
        w.WriteStartObject();
        w.WriteNumber("columns", set.Columns);
        // A bare file name, so the two files must stay in the same folder.
        w.WriteString("image", set.Name + ".png");
        w.WriteNumber("imageheight", height);
        w.WriteNumber("imagewidth", width);
        w.WriteNumber("margin", 0);
        w.WriteString("name", set.Name);
        w.WriteNumber("spacing", 0);
        // Counts grid slots, including empty ones at the end: 96 for 90 tiles.
        w.WriteNumber("tilecount", set.Columns * rows);
        w.WriteString("tiledversion", "1.10.2");
        w.WriteNumber("tileheight", Size);
        w.WriteStartArray("tiles");
        for (int i = 0; i < set.Tiles.Count; i++)
        {
            w.WriteStartObject();
            w.WriteNumber("id", i);
            w.WriteStartArray("properties");
            w.WriteStartObject();
            w.WriteString("name", "name");
            w.WriteString("type", "string");
            w.WriteString("value", set.Tiles[i].Name);
            w.WriteEndObject();
            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteNumber("tilewidth", Size);
        w.WriteString("type", "tileset");
        w.WriteString("version", "1.10");
        w.WriteEndObject();
    }
}
