/*
 * Checks how map files become scenes: a good map must build its ground, walls, zones, markers and
 * objects, and a bad one must be refused with a log line while the map beside it still registers.
 * Maps start as the JSON from MapFixture, are altered in memory and written to the test's maps
 * folder, and are then read by MapScenes.RegisterAll. The constructor fills the mob collection
 * first, because zones and boss encounters refer to mobs by name. Layers, objects and properties
 * are addressed by index, so reordering the fixture changes what these tests damage.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.Tiles;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

public sealed class MapSceneTests : GameTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so scenes registered in one
    /// case are absent from the next.
    /// </summary>
    private readonly GameHost host = EngineHost.Create();
    private readonly string content;

    public MapSceneTests()
    {
        content = Path.Combine(DataPath, "content");
        // These names match the ones in the fixture map: two for its zone and a Boss for its
        // encounter. A name missing here would be logged and left out of the zone.
        MobCollection.GetInstance().SetList([
            new AbstractMob { name = "Green Slime" }, new AbstractMob { name = "Grey Wolf" }, new Boss { name = "Slime King" }]);
    }

    private string MapsFolder => Path.Combine(content, MapScenes.Folder);

    /// <summary>
    /// Passing null loads the untouched fixture. Registration and loading are both asserted here,
    /// so a caller that gets past this line knows the map was accepted and built.
    /// </summary>
    private void LoadFixture(JsonObject? map = null)
    {
        MapFixture.Write(MapsFolder, "Meadow_000", map ?? MapFixture.Map());
        Assert.Equal(["Meadow_000"], MapScenes.RegisterAll(host, content));
        Assert.True(host.Scenes.Load("Meadow_000"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_map_builds_its_ground_walls_zones_markers_and_objects(bool componentsAsProperties)
    {
        // The second case writes the components as properties instead of classes, and the same
        // assertions must hold for both spellings.
        LoadFixture(componentsAsProperties ? MapFixture.ComponentsAsProperties(MapFixture.Map()) : null);

        var grid = host.Scenes.Find(Character.GridObject)!;
        Assert.Equal(24, grid.FindChild(Character.BackgroundTilemap)!.GetComponent<TileLayer>()!.TileCount);
        // Hidden in the editor, the wall layer still stands: a body walking left stops at the wall column.
        var walls = grid.FindChild("Walls")!;
        Assert.True(walls.ActiveSelf);
        Assert.False(walls.GetComponent<TileCollider>()!.isTrigger);
        var walker = new Node("Walker") { Position = new Vector3(2.5f, 2.5f, 0f) };
        var body = walker.AddComponent<Body>();
        walker.AddComponent(new CircleCollider { radius = 0.3f });
        host.Scenes.AddRoot(walker);
        // The walker aims at x 0.2, inside the wall column that ends at x 1. Its radius of 0.3
        // stops the centre at 1.3, hence the narrow range below.
        body.MovePosition(new Vector2(0.2f, 2.5f));
        host.RunFrames(2);
        Assert.InRange(walker.Position.X, 1.29f, 1.31f);

        var zone = grid.FindChild("Meadow")!.GetComponent<GameZone>()!;
        Assert.Equal(GameZone.ZoneTag, zone.Node.Tag);
        Assert.True(zone.Node.GetComponent<TileCollider>()!.isTrigger);
        Assert.Equal((2L, 4L, 0.5f), (zone.minLevel, zone.maxLevel, zone.staminaRate));
        Assert.Equal(["Green Slime", "Grey Wolf"], zone.mobList.Select(m => m.name));
        Assert.Equal(20, zone.Node.GetComponent<TileLayer>()!.TileCount);
        Assert.Equal("Base Lv. 4", Assert.Single(zone.Node.GetComponentsInChildren<Soulfield.Engine.World.WorldLabel>()).text);

        // Kept in a variable because the boss encounter further down must point to this very node.
        var marker = Assert.Single(host.Scenes.Find(Character.DestinationGroup)!.Children);
        Assert.Equal(("test000", new Vector3(3.5f, 2.5f, 0f)), (marker.Name, marker.Position));

        var objects = host.Scenes.Find("Objects")!;
        var trigger = objects.FindChild("ToForest")!;
        Assert.Equal(("gate", "Forest_001"), (trigger.GetComponent<TeleportTrigger>()!.triggerId, trigger.GetComponent<TeleportTrigger>()!.destMap));
        Assert.Equal((true, new Vector2(1f, 2f)), (trigger.GetComponent<BoxCollider>()!.isTrigger, trigger.GetComponent<BoxCollider>()!.size));
        Assert.Equal(new Vector3(5.5f, 3f, 0f), trigger.Position);
        var boss = objects.FindChild("Slime King")!.GetComponent<BossEncounter>()!;
        Assert.Equal(("Slime King", "Boss001"), (boss.boss!.name, boss.bossID));
        // The map file refers to the marker by an object number; the built encounter must hold the
        // node itself, not a copy.
        Assert.Same(marker, boss.returnPoint);
        // The boss is solid, unlike the teleport area above, which the character can walk into.
        Assert.False(boss.Node.GetComponent<BoxCollider>()!.isTrigger);
        // The three channels come to 0.2, 0.4 and 0.6. The comparison is with floats, so the
        // loader has to scale each byte by 255 in the same way.
        Assert.Equal(new Soulfield.Engine.Rendering.Color(0x33 / 255f, 0x66 / 255f, 0x99 / 255f), host.Scenes.Find(nameof(BGConfig))!.GetComponent<BGConfig>()!.color);
    }

    [Fact]
    public void A_mob_the_content_lacks_is_logged_and_left_out()
    {
        var map = MapFixture.Map();
        // The third property of the zone layer is its mob list. An unknown mob does not refuse the
        // map: LoadFixture still expects it to register and load, and only the name is dropped.
        MapFixture.Layer(map, 2)["properties"]![2]!["value"] = "Green Slime, Dragon";

        LoadFixture(map);

        var zone = host.Scenes.Find("Meadow")!.GetComponent<GameZone>()!;
        Assert.Equal(["Green Slime"], zone.mobList.Select(m => m.name));
        Assert.True(Log.Contains(LogLevel.Error, "no mob named \"Dragon\""));
    }

    /// <summary>
    /// Each row holds a label, a change made in place to a new fixture map, and a piece of the log
    /// message expected for it. Layer 1 is the wall layer, layer 2 the zone, and object 0 the
    /// marker.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Faults => new()
    {
        { "unreadable JSON", m => m["layers"] = "{", "" },
        { "an infinite map", m => m["infinite"] = true, "infinite" },
        { "an unknown layer class", m => MapFixture.Layer(m, 1)["class"] = "Lava", "unknown class \"Lava\"" },
        { "an unknown layer component", m => MapFixture.Layer(MapFixture.ComponentsAsProperties(m), 1)["properties"]![0]!["value"] = "Lava", "unknown component \"Lava\"" },
        { "a layer component that is not text", m => MapFixture.Layer(m, 1)["properties"]!.AsArray().Add(MapFixture.Property("component", "int", 1)), "property \"component\" names the layer's component and takes text" },
        { "a layer class and component that disagree", m => MapFixture.Layer(m, 2)["properties"]!.AsArray().Add(MapFixture.Property("component", "string", "Collision")), "the class \"GameZone\" and the property \"component\" (\"Collision\") name different components" },
        // What an editor without layer classes leaves of a zone written with one: the zone's fields on a plain layer.
        { "a zone's properties on a layer without a component", m => MapFixture.Layer(m, 2).Remove("class"), "layer \"Meadow\": it carries a zone's properties (minLevel, maxLevel, mobList, staminaRate) but names no component" },
        { "properties on a wall layer", m => MapFixture.Layer(m, 1)["properties"]!.AsArray().Add(MapFixture.Property("note", "string", "x")), "layer \"Walls\": it is a Collision layer and takes no properties, so \"note\" would be ignored" },
        { "an unknown object class", m => MapFixture.Object(m, 1)["class"] = "Chest", "unknown class \"Chest\"" },
        { "a property naming no field", m => MapFixture.Object(m, 1)["properties"]!.AsArray().Add(MapFixture.Property("speed", "int", 3)), "has no such field" },
        { "a property of the wrong type", m => MapFixture.Layer(m, 2)["properties"]![0] = MapFixture.Property("minLevel", "bool", true), "does not fit" },
        { "a value that is not its type", m => MapFixture.Layer(m, 2)["properties"]![0] = MapFixture.Property("minLevel", "int", "two"), "does not match" },
        { "a reference to no object", m => MapFixture.Object(m, 2)["properties"]![2]!["value"] = 9, "no object 9 on this map" },
        { "a rare encounter without its marker", m => MapFixture.Layer(m, 2)["properties"]!.AsArray().Add(MapFixture.Property("specialMobList", "string", "Grey Wolf > Forest_001")), "is not a mob name, or a mob name, \">\" and a map and marker" },
        { "an unnamed marker", m => MapFixture.Object(m, 0)["name"] = "", "needs a name" },
        { "a map property no background takes", m => m["properties"]!.AsArray().Add(MapFixture.Property("music", "string", "x")), "has no such field" },
        { "a background picture that is not there", m => m["properties"]!.AsArray().Add(MapFixture.Property("sprite", "file", "../art/backgrounds/fog.png")),
          "map: property \"sprite\": the picture \"../art/backgrounds/fog.png\" is missing or unreadable" },
        { "a background picture outside the content folder", m => m["properties"]!.AsArray().Add(MapFixture.Property("sprite", "file", "../../fog.png")),
          "the picture \"../../fog.png\" lies outside the content folder" },
        { "a background picture that is no PNG", m => m["properties"]!.AsArray().Add(MapFixture.Property("sprite", "file", "Meadow_000.tmj")), "is no PNG file" },
    };

    /// <summary>Every value of the fixture map, in turn, replaced by a value of another JSON kind.</summary>
    public static TheoryData<string> ValuePaths()
    {
        var paths = new TheoryData<string>();
        // Goes depth first and records the path of each value it meets, containers included, so
        // whole layers and objects get replaced as well as single fields.
        void Walk(JsonNode? node)
        {
            if (node is null) return;
            // The root has no parent and is left out, since Replace needs a parent to put the new
            // value into.
            if (node.Parent is not null) paths.Add(node.GetPath());
            if (node is JsonObject o) foreach (var (_, child) in o) Walk(child);
            // Only the first three items of an array are visited, which keeps long lists from
            // turning into a test case for each item.
            if (node is JsonArray a) foreach (var child in a.Take(3)) Walk(child);
        }
        Walk(MapFixture.Map());
        return paths;
    }

    [Theory]
    [MemberData(nameof(ValuePaths))]
    public void A_value_of_any_other_kind_anywhere_is_refused_with_the_map_alone_or_builds(string path)
    {
        // Covers null, whole and negative numbers, a number beyond the range of a float (about
        // 3.4e38), text, and empty and odd containers. Some replacements still fit, such as 7 for
        // another whole number, so the map may be either refused or accepted.
        foreach (var replacement in new[] { "null", "7", "-1", "1e39", "\"x\"", "[]", "{}", "[null]" })
        {
            var map = MapFixture.Map();
            // The value is parsed anew for each map because a JsonNode can have only one parent.
            // Parsing "null" gives a null reference, which is stored as a JSON null.
            Replace(map, path, JsonNode.Parse(replacement));
            MapFixture.Write(MapsFolder, "Broken_000", map);
            MapFixture.Write(MapsFolder, "Meadow_000", MapFixture.Map());
            // A new host and an emptied log for each replacement, so neither a name registered
            // earlier nor an old refusal can make this round pass.
            var fresh = EngineHost.Create();
            Log.Clear();

            var registered = MapScenes.RegisterAll(fresh, content);

            Assert.Contains("Meadow_000", registered);
            if (!registered.Contains("Broken_000"))
            {
                Assert.True(Log.Contains(LogLevel.Error, "Map \"Broken_000.tmj\" refused"), $"{path} = {replacement}");
                continue;
            }
            // A map the check lets through must build: the player walks into it later.
            Assert.True(fresh.Scenes.Load("Broken_000"), $"{path} = {replacement}");
            // Running frames after the load also catches a value that builds but makes a component
            // throw once it updates.
            fresh.RunFrames(2);
        }
    }

    /// <summary>
    /// Follows a path as JsonNode.GetPath writes it. For "$.layers[2].name" the steps are "layers",
    /// 2 and "name": the loop walks to layers[2] and the last step sets its name. Only keys made of
    /// word characters are recognised, so a fixture key with a dot or a space would not be found.
    /// </summary>
    private static void Replace(JsonNode root, string path, JsonNode? value)
    {
        var node = root;
        var steps = System.Text.RegularExpressions.Regex.Matches(path, @"\.(\w+)|\[(\d+)\]").Select(m => m.Groups[1].Success ? (object)m.Groups[1].Value : int.Parse(m.Groups[2].Value)).ToList();
        // Stops one step short, because the replacement is made through the parent.
        for (var i = 0; i < steps.Count - 1; i++) node = steps[i] is string key ? node[key]! : node[(int)steps[i]]!;
        if (steps[^1] is string last) node[last] = value;
        else node.AsArray()[(int)steps[^1]] = value;
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_map_is_refused_with_a_log_line_and_not_registered(string fault, Action<JsonObject> damage, string reason)
    {
        var map = MapFixture.Map();
        damage(map);
        var broken = map.ToJsonString();
        // The change made by this row still leaves valid JSON, so the text itself is cut in half
        // here.
        if (fault == "unreadable JSON") broken = broken[..(broken.Length / 2)];
        Directory.CreateDirectory(MapsFolder);
        // Written as raw text, since the result may no longer be a JSON object that
        // MapFixture.Write could take.
        File.WriteAllText(Path.Combine(MapsFolder, "Broken_000.tmj"), broken);
        MapFixture.Write(MapsFolder, "Meadow_000", MapFixture.Map());

        var registered = MapScenes.RegisterAll(host, content);

        Assert.Equal(["Meadow_000"], registered);
        Assert.False(host.Scenes.IsRegistered("Broken_000"));
        Assert.True(Log.Contains(LogLevel.Error, "Map \"Broken_000.tmj\" refused"), fault);
        // The reason may stand in any error entry, and the comparison is ordinal, so rewording or
        // recasing a message breaks its row.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(reason, StringComparison.Ordinal));
    }
}
