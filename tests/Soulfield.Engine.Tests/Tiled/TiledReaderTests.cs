/*
 * Tests of TiledReader, which turns a Tiled JSON map into layers, tilesets, objects and typed
 * properties. The fixture tests each read small.tmj afresh through ReadFile and share nothing but
 * its path. The refusal tests feed small JSON texts to Read, whose callback supplies the text of
 * an external tileset, or write a throw-away folder tree when the file paths themselves matter. A
 * refusal must be a TiledFormatException whose message opens with the name of the file at fault,
 * so those tests check both the reason and the name.
 */
using System.Numerics;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Tiled;

namespace Soulfield.Engine.Tests.Tiled;

public class TiledReaderTests
{
    /// <summary>
    /// Built from the test binaries' folder, not the working directory, so the result doesn't
    /// depend on where the run is started. The fixture has to be present in Fixtures beside those
    /// binaries.
    /// </summary>
    private static readonly string FixturePath = Path.Combine(AppContext.BaseDirectory, "Fixtures", "small.tmj");

    [Fact]
    public void Reads_csv_zlib_and_gzip_layers_with_flip_bits_masked()
    {
        var map = TiledReader.ReadFile(FixturePath);

        Assert.Equal((4, 3, 32, 32), (map.Width, map.Height, map.TileWidth, map.TileHeight));
        var ground = Assert.IsType<TiledTileLayer>(map.FindLayer("Ground"));
        // Twelve ids for 4 × 3 cells, one row after another. Tiled stores flips in the top bits of
        // each 32-bit id, so an id that kept one would be a huge number and match no tileset.
        Assert.Equal(new uint[] { 1, 2, 2, 1, 3, 3, 3, 3, 1, 1, 2, 1 }, ground.Gids);
        var zone = Assert.IsType<TiledTileLayer>(map.FindLayer("Zone"));
        Assert.Equal(new uint[] { 0, 5, 5, 0, 0, 5, 5, 0, 0, 0, 0, 0 }, zone.Gids);
        Assert.Equal("GameZone", zone.Class);
        Assert.Equal(0.5f, zone.Opacity);
        // The wall layer sits inside a group: found through the flattened walk, hidden flag kept.
        var walls = Assert.IsType<TiledTileLayer>(map.FindLayer("Walls"));
        Assert.False(walls.Visible);
        Assert.Equal(4u, walls.GidAt(3, 2));
        // Columns run from 0 to 3, so x = 4 is one past the edge. It must read as the empty id 0;
        // a bare index of 0 × 4 + 4 would instead return the first cell of row 1.
        Assert.Equal(0u, walls.GidAt(4, 0));
        // The walk yields the group's child in the group's place and leaves the group itself out,
        // so this pins both the flattening and the order.
        Assert.Equal(new[] { "Ground", "Zone", "Walls", "Objects" }, map.AllLayers().Select(l => l.Name));
    }

    [Fact]
    public void Resolves_external_tilesets_and_the_owner_of_each_id()
    {
        var map = TiledReader.ReadFile(FixturePath);

        var terrain = map.Tilesets[0];
        // The first id 1 and the count of 4 give this tileset the ids 1 to 4, which the ownership
        // checks below rely on.
        Assert.Equal(("terrain", 1, 4, 2), (terrain.Name, terrain.FirstGid, terrain.TileCount, terrain.Columns));
        // The atlas path is relative to the tileset file, which lives in a sub-folder of the map's.
        Assert.Equal("tilesets/../art/terrain.png", terrain.Image);
        Assert.Equal("tilesets/zones.png", map.Tilesets[1].Image);
        Assert.True(terrain.TileProperties[3].GetBool("solid"));
        // Id 0 marks an empty cell and has no owner. Ids 4 and 5 sit on either side of the border:
        // the last of the first tileset (1 + 4 - 1) and the first of the second.
        Assert.Null(map.TilesetFor(0));
        Assert.Same(terrain, map.TilesetFor(4));
        Assert.Same(map.Tilesets[1], map.TilesetFor(5));
    }

    [Fact]
    public void Reads_object_shapes_classes_and_typed_properties()
    {
        var map = TiledReader.ReadFile(FixturePath);
        var objects = Assert.IsType<TiledObjectLayer>(map.FindLayer("Objects")).Objects;

        // This also fixes the order of the objects, which the checks by index below depend on.
        Assert.Equal(
            new[] { TiledObjectShape.Point, TiledObjectShape.Rectangle, TiledObjectShape.Ellipse, TiledObjectShape.Polyline, TiledObjectShape.Polygon },
            objects.Select(o => o.Shape));
        Assert.Equal(new Vector2(48, 80), new Vector2(objects[0].X, objects[0].Y));
        Assert.Equal("TeleportTrigger", objects[1].Class);
        Assert.Equal("NPC", objects[3].Class); // older files name the class "type"
        // Points are offsets from the object's own position, as Tiled stores them, not positions
        // on the map.
        Assert.Equal(new[] { Vector2.Zero, new Vector2(32, 0), new Vector2(32, 48) }, objects[3].Points);

        var gate = objects[1].Properties;
        Assert.Equal("north", gate.GetString("triggerId"));
        // A reference comes back as the id of the other object, not as the object, so a caller has
        // to look it up.
        Assert.Equal(3, gate.GetObjectRef("partner"));
        // A class value is a property set of its own, read with the same typed getters as the
        // outer one.
        var spawn = gate.GetClass("spawn");
        Assert.Equal((3, 0.25f, "x", true), (spawn.GetInt("count"), spawn.GetFloat("rate"), spawn.GetString("label"), spawn.GetBool("on")));
        // The class name is kept apart from the property name: "Spawn" is the type, "spawn" the
        // key.
        Assert.Equal("Spawn", gate.Find("spawn")!.PropertyType);

        var zone = map.FindLayer("Zone")!.Properties;
        // The fallback for the flag is true, so a result of false can come only from the file and
        // not from a missed lookup.
        Assert.Equal((10, 1.5f, false), (zone.GetInt("minLevel"), zone.GetFloat("staminaRate"), zone.GetBool("autoGenerateZoneText", true)));
        // Colours are #AARRGGBB in the editor's files.
        Assert.Equal(Color.FromBytes(0x20, 0x40, 0x60, 0xff), map.Properties.GetColor("background", Color.Black));
    }

    [Fact]
    public void Typed_getters_fall_back_on_missing_names_and_other_types()
    {
        var props = TiledReader.ReadFile(FixturePath).FindLayer("Zone")!.Properties;

        // The stored value is the fraction 1.5. It is not cut down to 1; the type doesn't match,
        // so the caller's 7 comes back.
        Assert.Equal(7, props.GetInt("staminaRate", 7));
        Assert.Equal("d", props.GetString("minLevel", "d"));
        Assert.Equal(10f, props.GetFloat("minLevel")); // an int reads as a float
        // A missing reference reads as 0, the id Tiled uses for no object.
        Assert.Equal(0, props.GetObjectRef("nothing"));
        // A property of another type gives an empty set and not null, so a caller can go on to
        // read from it and get fallbacks.
        Assert.Empty(props.GetClass("minLevel"));
    }

    /// <summary>
    /// A sound two-cell layer for the tileset row below, so that row can fail only on its tileset.
    /// It has to be a constant because attribute arguments are joined at compile time.
    /// </summary>
    private const string Layer = """{"name":"L","type":"tilelayer","width":2,"height":1,"data":[1,2]}""";

    /// <summary>
    /// Each row pairs a map with a fragment of the expected message. The sizes are picked at number
    /// limits: 65536 × 65536 is 2 to the power 32, which wraps to 0 in 32 bits and would then agree
    /// with the empty data array. 1e39 is above the largest float, about 3.4e38, and would turn
    /// into infinity. Version 1.99 shares its major number with the accepted 1.10, so the major
    /// number alone doesn't decide.
    /// </summary>
    [Theory]
    [InlineData("""{"version":"1.10","infinite":true,"orientation":"orthogonal","layers":[]}""", "infinite maps are not supported")]
    [InlineData("""{"version":"1.10","orientation":"isometric","layers":[]}""", "orientation \"isometric\" is not supported")]
    [InlineData("""{"version":"2.0","orientation":"orthogonal","layers":[]}""", "format version 2.0 is not supported")]
    [InlineData("""{"version":"1.99","orientation":"orthogonal","layers":[]}""", "format version 1.99 is not supported")]
    [InlineData("""{"orientation":"orthogonal","layers":[]}""", "no format version")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":2,"height":1,"encoding":"base64","compression":"zstd","data":"AAAA"}]}""", "zstd compression is not supported")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":2,"height":1,"encoding":"base64","data":"!!"}]}""", "not valid base64")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":2,"height":1,"encoding":"base64","compression":"zlib","data":"AAAAAAAAAAA="}]}""", "compressed data is damaged")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":3,"height":1,"data":[1,2]}]}""", "2 cells for a 3-cell layer")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":2,"height":1,"chunks":[]}]}""", "no data")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"strange"}]}""", "unknown layer type")]
    [InlineData("""{"version":"1.10","layers":[""" + Layer + """],"tilesets":[{"firstgid":1,"source":"a.tsx"}]}""", "not a JSON tileset")]
    [InlineData("""{"version":"1.10","properties":[{"name":"c","type":"color","value":"red"}]}""", "is not a colour")]
    [InlineData("""{"version":"1.10","properties":[{"name":"n","type":"int","value":1.5}]}""", "is not a whole number")]
    [InlineData("""{"version":"1.10",""", "not valid JSON")]
    [InlineData("""{"version":"1.10","properties":[{"name":"b","type":"bool","value":1}]}""", "does not match the type \"bool\"")]
    [InlineData("""{"version":"1.10","properties":[{"name":"s","type":"string","value":3}]}""", "does not match the type \"string\"")]
    // Values of the wrong JSON kind anywhere: each is a reason, never the runtime's own exception.
    [InlineData("""[1, 2]""", "holds a list, not a map's object")]
    [InlineData("""{"version":"1.10","layers":7}""", "\"layers\" is a number, not a list")]
    [InlineData("""{"version":"1.10","layers":[null]}""", "entry 0 of \"layers\" is null, not an object")]
    [InlineData("""{"version":"1.10","layers":[{"type":"group","layers":"x"}]}""", "\"layers\" is text, not a list")]
    [InlineData("""{"version":"1.10","layers":[{"type":"objectgroup","objects":[3]}]}""", "entry 0 of \"objects\" is a number")]
    [InlineData("""{"version":"1.10","layers":[{"type":"objectgroup","objects":[{"id":1,"polyline":5}]}]}""", "\"polyline\" is a number, not a list")]
    [InlineData("""{"version":"1.10","layers":[{"type":"objectgroup","objects":[{"id":1,"polygon":[{"x":1e39,"y":0}]}]}]}""", "is not a finite number")]
    [InlineData("""{"version":"1.10","layers":[{"type":"objectgroup","objects":[{"id":1,"x":-1e40}]}]}""", "object 1, \"x\": -1e40 is not a finite number")]
    [InlineData("""{"version":"1.10","properties":{"a":1}}""", "\"properties\" is an object, not a list")]
    [InlineData("""{"version":"1.10","properties":[{"name":"f","type":"float","value":1e39}]}""", "is not a finite number")]
    [InlineData("""{"version":"1.10","tilesets":[{"firstgid":1,"tiles":[[]]}]}""", "entry 0 of \"tiles\" is a list")]
    [InlineData("""{"version":"1.10","tilesets":[{"firstgid":1,"tilecount":2000000000}]}""", "2000000000 tiles is not a tile count")]
    [InlineData("""{"version":"1.10","tilesets":"t.tsj"}""", "\"tilesets\" is text, not a list")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":65536,"height":65536,"data":[]}]}""", "65536 × 65536 cells is not a layer size")]
    [InlineData("""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":-2,"height":3,"data":[]}]}""", "-2 × 3 cells is not a layer size")]
    public void Rejects_maps_it_cannot_use_with_a_clear_reason(string json, string reason)
    {
        // The callback matters only to the row that names a.tsx. It would answer with valid JSON,
        // so that row can't be passing because the tileset text failed to parse.
        var e = Assert.Throws<TiledFormatException>(() => TiledReader.Read(json, "bad.tmj", _ => """{"version":"1.10"}"""));
        Assert.Contains(reason, e.Message);
        // The name is the one handed to Read, which opens no map file itself.
        Assert.StartsWith("bad.tmj", e.Message);
    }

    [Fact]
    public void Compressed_data_that_inflates_past_its_layer_is_refused_before_it_is_all_inflated()
    {
        // A megabyte of zeros squeezes into about a kilobyte; the layer has room for 8 bytes.
        using var packed = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so this must end before
        // the bytes are taken below. Cut short, the data could be refused as damaged and not as
        // too long.
        using (var zlib = new System.IO.Compression.ZLibStream(packed, System.IO.Compression.CompressionLevel.SmallestSize, leaveOpen: true))
            zlib.Write(new byte[1 << 20]);
        // With two dollar signs, single braces are plain JSON and only doubled ones insert a
        // value.
        var json = $$"""{"version":"1.10","layers":[{"name":"L","type":"tilelayer","width":2,"height":1,"encoding":"base64","compression":"zlib","data":"{{Convert.ToBase64String(packed.ToArray())}}"}]}""";

        var e = Assert.Throws<TiledFormatException>(() => TiledReader.Read(json, "bomb.tmj", _ => ""));
        // The wording separates this refusal from the one for damaged data: the stream is valid
        // and merely too long for 2 cells of 4 bytes.
        Assert.Contains("compressed data holds more than the layer's 2 cells", e.Message);
    }

    /// <summary>
    /// The map lies in content/maps, which is also the folder to keep to. The first row's tileset
    /// resolves to content, one level above it. The second row's tileset is inside, but its picture
    /// resolves two levels up, so the picture path needs a check of its own.
    /// </summary>
    [Theory]
    [InlineData("../outside.tsj", "", "tileset \"../outside.tsj\" lies outside the content folder")]
    [InlineData("inside.tsj", "../../picture.png", "tileset picture \"../../picture.png\" lies outside the content folder")]
    public void Tilesets_and_pictures_outside_the_content_folder_are_refused(string source, string image, string reason)
    {
        // A fresh name for each run keeps the rows, and test runs going on at the same time, out
        // of each other's files.
        var root = Path.Combine(Path.GetTempPath(), "soulfield-tiled-" + Guid.NewGuid().ToString("N"));
        var maps = Path.Combine(root, "content", "maps");
        Directory.CreateDirectory(maps);
        try
        {
            // Both tileset files are written for both rows, so a refusal can't be due to a missing
            // tileset. The picture is never created: its path alone is judged, and the
            // unrestricted read at the end succeeds without it.
            var tileset = $$"""{"version":"1.10","name":"t","image":"{{image}}","tilecount":1,"columns":1}""";
            File.WriteAllText(Path.Combine(root, "content", "outside.tsj"), tileset);
            File.WriteAllText(Path.Combine(root, "content", "maps", "inside.tsj"), tileset);
            var map = Path.Combine(maps, "m.tmj");
            File.WriteAllText(map, $$"""{"version":"1.10","layers":[],"tilesets":[{"firstgid":1,"source":"{{source}}"}]}""");

            var e = Assert.Throws<TiledFormatException>(() => TiledReader.ReadFile(map, containingFolder: maps));
            // The whole message is compared, which shows that the map appears by file name only,
            // without the temporary folder's path.
            Assert.Equal("m.tmj: " + reason, e.Message);
            // Without a folder to keep to, the same map reads.
            TiledReader.ReadFile(map);
        }
        finally
        {
            // Runs when a check fails too, so no folder is left behind.
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void A_tileset_of_an_unknown_version_names_the_tileset_file()
    {
        var json = """{"version":"1.10","layers":[],"tilesets":[{"firstgid":1,"source":"t.tsj"}]}""";
        var e = Assert.Throws<TiledFormatException>(() => TiledReader.Read(json, "m.tmj", _ => """{"version":"3"}"""));
        // The map is sound here and the tileset's own content is at fault, so the tileset is
        // named. A bad reference, as in the folder test above, is reported under the map's name.
        Assert.StartsWith("t.tsj", e.Message);
    }
}
