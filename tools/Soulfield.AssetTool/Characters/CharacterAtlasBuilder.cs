/*
 * Lays out the walking figures on one canvas and writes it as a PNG with a JSON index of the
 * cells. Build walks looks, facings and frames, lets FigurePainter draw each cell, and records the
 * cell's name and corner in the same step, so picture and index agree. WriteIndex then turns that
 * list into JSON.
 */
using System.Text.Json;
using Soulfield.AssetTool.Output;
using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Characters;

/// <summary>
/// Draws the walking figures (the three classes and two townsfolk) into one atlas: a row per
/// figure, three frames for each of down, up, left and right, named "warrior_down_0" and so on.
/// </summary>
public static class CharacterAtlasBuilder
{
    const int Size = TileImage.Size;
    /// <summary>
    /// FigurePainter has a pose of its own only for frames 1 and 2 and stands for any other number,
    /// so a higher count here needs new poses there and a new "frames" text in the index.
    /// </summary>
    const int FramesPerFacing = 3;

    /// <summary>
    /// The position in this list is the figure's row in the atlas, and the name is the first part
    /// of its cell names.
    /// </summary>
    public static readonly IReadOnlyList<Look> Looks =
    [
        new("warrior", Rgb.Hex("#c8463a"), Rgb.Hex("#5a4a44"), Look.Steel, Headwear.PlumedHelmet, Weapon.Sword),
        new("mage", Rgb.Hex("#6a52c8"), Rgb.Hex("#3a2e70"), Rgb.Hex("#4e3ca8"), Headwear.WizardHat, Weapon.Staff, Robe: true),
        new("archer", Rgb.Hex("#4a9a4a"), Rgb.Hex("#7a5a3a"), Rgb.Hex("#3a7a3a"), Headwear.Hood, Weapon.Bow),
        new("villager", Rgb.Hex("#c8a070"), Rgb.Hex("#6a5038"), Rgb.Hex("#6a4428"), Headwear.Hair, Weapon.None),
        new("guard", Rgb.Hex("#5a6a9a"), Rgb.Hex("#4a4a58"), Look.Steel, Headwear.Helmet, Weapon.Spear),
    ];

    public static IReadOnlyList<string> Build(string outputFolder)
    {
        var facings = Enum.GetValues<Facing>();
        // Four facings of three frames make 12 columns.
        int columns = facings.Length * FramesPerFacing;
        var cells = new List<(string Name, int X, int Y)>();

        var bitmap = new PixelCanvas(columns * Size, Looks.Count * Size);
        for (int row = 0; row < Looks.Count; row++)
            for (int f = 0; f < facings.Length; f++)
                for (int frame = 0; frame < FramesPerFacing; frame++)
                {
                    // With 32 px cells, the archer (row 2) facing left (f = 2) in frame 1 lands in
                    // column 2 * 3 + 1 = 7, at x = 224, y = 64.
                    int x = (f * FramesPerFacing + frame) * Size, y = row * Size;
                    bitmap.Put(FigurePainter.Paint(Looks[row], facings[f], frame), x, y);
                    // The middle part is the enum member's name in lower case, so renaming a
                    // Facing changes the keys in the index.
                    cells.Add(($"{Looks[row].Name}_{facings[f].ToString().ToLowerInvariant()}_{frame}", x, y));
                }

        var png = Path.Combine(outputFolder, "characters.png");
        var index = Path.Combine(outputFolder, "characters.json");
        PngFile.Write(png, bitmap);
        JsonText.Write(index, w => WriteIndex(w, cells, bitmap.Width, bitmap.Height));
        return [png, index];
    }

    static void WriteIndex(Utf8JsonWriter w, List<(string Name, int X, int Y)> cells, int width, int height)
    {
        w.WriteStartObject();
        w.WriteString("image", "characters.png");
        w.WriteNumber("imageWidth", width);
        w.WriteNumber("imageHeight", height);
        w.WriteNumber("cellSize", Size);
        w.WriteString("origin", "top-left: x grows to the right, y is measured down from the top edge, as in the PNG");
        w.WriteString("colour", "drawn in colour with a dark outline; draw untinted (white)");
        w.WriteString("frames", "<figure>_<down|up|left|right>_<0 standing, 1 and 2 the two walking steps>");
        w.WriteString("source", "drawn procedurally by tools/Soulfield.AssetTool");
        w.WriteStartObject("cells");
        // Cells are written in drawing order, row by row, so the same looks give the same order of
        // keys.
        foreach (var (name, x, y) in cells)
        {
            w.WriteStartObject(name);
            w.WriteNumber("x", x);
            w.WriteNumber("y", y);
            w.WriteNumber("width", Size);
            w.WriteNumber("height", Size);
            w.WriteEndObject();
        }
        w.WriteEndObject();
        w.WriteEndObject();
    }
}
