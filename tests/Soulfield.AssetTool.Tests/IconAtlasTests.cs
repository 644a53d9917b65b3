using System.Text.Json;
using SkiaSharp;
using Soulfield.AssetTool.Icons;

namespace Soulfield.AssetTool.Tests;

/// <summary>
/// Icons land in the right cell, white, turned or outlined the way the list says, and the index
/// points at them; shown with one icon that fills the left half of its view box.
/// </summary>
public class IconAtlasTests
{
    const string IconSet = """
        {
          "prefix": "test", "width": 512, "height": 512,
          "icons": { "left-half": { "body": "<path fill=\"currentColor\" d=\"M0 0H256V512H0z\"/>" } },
          "aliases": { "old-name": { "parent": "left-half" } }
        }
        """;

    const string List = """
        {
          "cellSize": 32, "columns": 2, "padding": 0,
          "atlases": {
            "glyphs": {
              "plain": "left-half",
              "turned": { "icon": "left-half", "rotate": 90 },
              "mirrored": { "icon": "old-name", "mirror": true },
              "outlined": { "icon": "left-half", "outline": true }
            }
          }
        }
        """;

    [Fact]
    public void CellsHoldTheirIconsAndTheIndexNamesThem()
    {
        using var folder = new TemporaryFolder();
        var library = IconLibrary.Load(folder.File("icons.json", IconSet));
        var list = IconList.Load(folder.File("list.json", List));

        new IconAtlasBuilder(library, list, "test@1").Build(folder.Path);

        using var atlas = SKBitmap.Decode(Path.Combine(folder.Path, "glyphs.png"));
        Assert.Equal((64, 64), (atlas.Width, atlas.Height));
        // plain (0,0): left half filled.
        Assert.Equal(SKColors.White, atlas.GetPixel(4, 16));
        Assert.Equal(0, atlas.GetPixel(28, 16).Alpha);
        // turned (32,0): a quarter turn clockwise puts the filled half on top.
        Assert.Equal(SKColors.White, atlas.GetPixel(48, 4));
        Assert.Equal(0, atlas.GetPixel(48, 28).Alpha);
        // mirrored (0,32), reached through an alias: the right half.
        Assert.Equal(0, atlas.GetPixel(4, 48).Alpha);
        Assert.Equal(SKColors.White, atlas.GetPixel(28, 48));
        // outlined (32,32): the half's edge is drawn, its inside left clear.
        Assert.True(atlas.GetPixel(48, 48).Alpha > 200);
        Assert.Equal(0, atlas.GetPixel(40, 48).Alpha);

        using var index = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Path, "glyphs.json")));
        var mirrored = index.RootElement.GetProperty("cells").GetProperty("mirrored");
        Assert.Equal((0, 32, 32, 32), (mirrored.GetProperty("x").GetInt32(), mirrored.GetProperty("y").GetInt32(),
            mirrored.GetProperty("width").GetInt32(), mirrored.GetProperty("height").GetInt32()));
    }

    [Fact]
    public void AnUnknownIconOrARepeatedNameIsRefusedWithItsName()
    {
        using var folder = new TemporaryFolder();
        var library = IconLibrary.Load(folder.File("icons.json", IconSet));

        var unknown = Assert.Throws<KeyNotFoundException>(() => library.SvgDocument("no-such-icon", "#fff"));
        Assert.Contains("no-such-icon", unknown.Message);

        var repeated = folder.File("list.json", """{ "atlases": { "ui": { "gold": "left-half", "gold": "left-half" } } }""");
        var error = Assert.Throws<InvalidDataException>(() => IconList.Load(repeated));
        Assert.Contains("\"gold\"", error.Message);
    }
}
