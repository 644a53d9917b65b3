/*
 * Compares the committed JSON atlas indexes and tilesets with the PNG files they name. Theory data
 * comes from searching the art folder, so a new index is tested without a change here. Sizes are
 * read straight from the PNG header, with no picture library, and a last test passes each tileset
 * through the engine's own map reader.
 */
using System.Buffers.Binary;
using System.Text.Json;
using Soulfield.Engine.Tiled;

namespace Soulfield.Game.Tests.Content;

/// <summary>
/// The committed indexes must describe the committed pictures: a rectangle outside its atlas, or
/// a tileset whose size disagrees with its PNG, draws the wrong pixels without any error.
/// </summary>
public class ArtIndexTests
{
    /// <summary>
    /// The theory data holds paths relative to this folder, and each test joins them to it again.
    /// The image named inside an index is relative to that index's own folder.
    /// </summary>
    static readonly string Art = Path.Combine(RepositoryFolder.Root, "content", "art");

    public static TheoryData<string> AtlasIndexes() => Files("*.json");
    public static TheoryData<string> Tilesets() => Files("*.tsj");

    [Theory]
    [MemberData(nameof(AtlasIndexes))]
    public void AtlasRectanglesLieInsideTheirPngAndDoNotOverlap(string index)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Art, index)));
        var root = json.RootElement;
        var (width, height) = PngSize(Path.Combine(Art, Path.GetDirectoryName(index)!, root.GetProperty("image").GetString()!));
        Assert.Equal((width, height), (root.GetProperty("imageWidth").GetInt32(), root.GetProperty("imageHeight").GetInt32()));

        var cells = root.GetProperty("cells");
        // A JSON object may repeat a property, and the enumeration yields both, so doubled names
        // have to be caught by hand.
        var names = new HashSet<string>();
        // Sharing is judged by the upper left corner: two names at the same x,y fail whatever
        // their sizes are.
        var corners = new HashSet<(int, int)>();
        foreach (var cell in cells.EnumerateObject())
        {
            Assert.True(names.Add(cell.Name), $"{index}: \"{cell.Name}\" twice");
            int x = cell.Value.GetProperty("x").GetInt32(), y = cell.Value.GetProperty("y").GetInt32();
            int w = cell.Value.GetProperty("width").GetInt32(), h = cell.Value.GetProperty("height").GetInt32();
            // A cell may touch the far edge: in a 128 wide image, x 96 with width 32 ends at
            // exactly 128 and passes, while x 97 fails.
            Assert.True(x >= 0 && y >= 0 && w > 0 && h > 0 && x + w <= width && y + h <= height,
                $"{index}: \"{cell.Name}\" at {x},{y} {w}x{h} leaves the {width}x{height} image");
            Assert.True(corners.Add((x, y)), $"{index}: \"{cell.Name}\" shares its cell with another name");
        }
        Assert.NotEmpty(names);
    }

    [Theory]
    [MemberData(nameof(Tilesets))]
    public void TilesetsMatchTheirPngAndNameEachTileOnce(string tileset)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(Art, tileset)));
        var root = json.RootElement;
        var (width, height) = PngSize(Path.Combine(Art, Path.GetDirectoryName(tileset)!, root.GetProperty("image").GetString()!));
        int tileWidth = root.GetProperty("tilewidth").GetInt32(), tileHeight = root.GetProperty("tileheight").GetInt32();

        Assert.Equal((width, height), (root.GetProperty("imagewidth").GetInt32(), root.GetProperty("imageheight").GetInt32()));
        Assert.Equal(width / tileWidth, root.GetProperty("columns").GetInt32());
        int count = root.GetProperty("tilecount").GetInt32();
        // Whole tiles only, as the divisions drop a remainder. A 128 × 64 image with 32 pixel
        // tiles has 4 × 2 = 8 tiles, and the ids below must then lie in 0 to 7.
        Assert.Equal(width / tileWidth * (height / tileHeight), count);

        var names = new HashSet<string>();
        foreach (var tile in root.GetProperty("tiles").EnumerateArray())
        {
            int id = tile.GetProperty("id").GetInt32();
            Assert.InRange(id, 0, count - 1);
            // Single demands exactly one "name" property per tile; none or two throws.
            var name = tile.GetProperty("properties").EnumerateArray()
                .Single(p => p.GetProperty("name").GetString() == "name").GetProperty("value").GetString()!;
            Assert.True(names.Add(name), $"{tileset}: tile name \"{name}\" twice");
        }
    }

    [Theory]
    [MemberData(nameof(Tilesets))]
    public void TheMapReaderTakesEachTilesetWithItsTileNames(string tileset)
    {
        var folder = Path.Combine(Art, Path.GetDirectoryName(tileset)!);
        // The smallest map that makes the reader load a tileset: one cell and no layers. The two
        // dollar signs let single braces stand as JSON, while doubled braces insert the file name.
        var map = $$"""
            { "version": "1.10", "orientation": "orthogonal", "infinite": false, "width": 1, "height": 1,
              "tilewidth": 32, "tileheight": 32, "layers": [],
              "tilesets": [ { "firstgid": 1, "source": "{{Path.GetFileName(tileset)}}" } ] }
            """;

        // The reader asks for a tileset by its source text, and the callback answers from the
        // tileset's own folder, so no map file has to exist on disk.
        var set = Assert.Single(TiledReader.Read(map, "probe.tmj", source => File.ReadAllText(Path.Combine(folder, source))).Tilesets);

        Assert.True(File.Exists(Path.Combine(folder, set.Image)), $"{tileset}: image \"{set.Image}\" is missing");
        Assert.NotEmpty(set.TileProperties);
        Assert.All(set.TileProperties.Values, p => Assert.NotEqual("", p.GetString("name")));
    }

    static (int Width, int Height) PngSize(string path)
    {
        // A PNG opens with an 8 byte signature, then the length and type of its header chunk, 4
        // bytes each, so the width is at byte 16 and the height at byte 20, both big-endian.
        // ReadExactly throws on a shorter file.
        Span<byte> header = stackalloc byte[24];
        using (var file = File.OpenRead(path)) file.ReadExactly(header);
        Assert.True(header[1] == 'P' && header[2] == 'N' && header[3] == 'G', path + " is not a PNG");
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }

    static TheoryData<string> Files(string pattern)
    {
        var data = new TheoryData<string>();
        // Ordinal order keeps the list of cases the same on each machine, whatever order the file
        // system gives.
        foreach (var file in Directory.EnumerateFiles(Art, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            data.Add(Path.GetRelativePath(Art, file));
        return data;
    }
}
