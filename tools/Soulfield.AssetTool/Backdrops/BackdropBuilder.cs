/*
 * Walks the table of named painters, giving each a fresh picture and writing the encoded result as
 * a PNG into the output folder.
 */
using Soulfield.AssetTool.Output;

namespace Soulfield.AssetTool.Backdrops;

/// <summary>Paints the map backgrounds, one PNG each, white where the map's colour shows plain.</summary>
public static class BackdropBuilder
{
    /// <summary>
    /// The name becomes the file name, so renaming an entry renames its picture: "rift" is written
    /// as rift.png.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<Backdrop> Paint)> All =
    [
        ("rift", BackdropPainter.Rift),
        ("open_sea", BackdropPainter.OpenSea),
    ];

    public static IReadOnlyList<string> Build(string outputFolder)
    {
        var written = new List<string>();
        foreach (var (name, paint) in All)
        {
            // A new picture per entry starts out white, so nothing carries over from the painter
            // before.
            var picture = new Backdrop();
            paint(picture);
            var path = Path.Combine(outputFolder, name + ".png");
            OutputFile.Write(path, PngFile.Encode(picture.ToRgba(), Backdrop.Size, Backdrop.Size));
            written.Add(path);
        }
        return written;
    }
}
