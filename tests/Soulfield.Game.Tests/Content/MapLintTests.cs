/*
 * Checks that the map lint stays silent on sound maps and names the broken rule on damaged ones.
 * Each case is a row of label, damage and expected text, where the damage is a small edit of a
 * fixture map in memory. Lint builds a normal and a hard start map from the fixture, damages the
 * normal one, writes both below the test's data folder and returns what MapLint.Check reports. The
 * first table uses the plain fixture and no content names. The second uses the fixture with people
 * and things, and passes the item and recipe names that its rows are checked against.
 */
using System.Text.Json.Nodes;
using InGame.Entity;
using Soulfield.Game.Content.Lint;
using Soulfield.Game.Tests.World;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.Content;

public sealed class MapLintTests : GameTest
{
    /// <summary>
    /// These two names stand for the whole mob package, so a zone that lists "Dragon" is reported
    /// as naming a mob the package does not hold.
    /// </summary>
    private static readonly HashSet<string> Mobs = ["Green Slime", "Grey Wolf"];
    private static readonly HashSet<string> Bosses = ["Slime King"];

    // The fixture twice, as both start maps, each teleporting to the other's "test000".
    private List<string> Lint(Action<JsonObject> damage) => Lint(damage, MapFixture.Map, null);

    /// <summary>
    /// The names go to MapLint.Check as given, null included. The rows about sacrifices, throw
    /// items, recipes and figures need ContentNames here.
    /// </summary>
    private List<string> Lint(Action<JsonObject> damage, Func<JsonObject> make, MapObjectLint.Names? names)
    {
        var content = Path.Combine(DataPath, "content");
        var maps = Path.Combine(content, MapScenes.Folder);
        var normal = make();
        // Object 1 is the teleport, and its properties are reached by position: 0 is the target
        // marker, 1 the destination map. Changing that order in the fixture breaks these lines and
        // the rows that use the same indexes.
        MapFixture.Object(normal, 1)["properties"]![0]!["value"] = Character.StartMarker;
        MapFixture.Object(normal, 1)["properties"]![1]!["value"] = Character.HardStartMap;
        // Going through text gives a separate tree, so an edit of one map does not show up in the
        // other.
        var hard = JsonNode.Parse(normal.ToJsonString())!.AsObject();
        MapFixture.Object(hard, 1)["properties"]![1]!["value"] = Character.NormalStartMap;
        // The lint reports a bossID that appears on both maps, so the copied boss needs one of its
        // own for the undamaged pair to pass.
        MapFixture.Object(hard, 2)["properties"]![1]!["value"] = "Boss001H";
        // Each map remembers its own altar and area.
        foreach (var flagged in hard["layers"]![3]!["objects"]!.AsArray().Select(o => o!["properties"]?.AsArray()))
            foreach (var flag in flagged?.Where(p => (string?)p!["name"] == "triggerID") ?? [])
                flag!["value"] = (string?)flag["value"] + "H";
        // The damage comes after the hard copy is taken, so it touches the normal map alone. A row
        // can then clash with a value of the hard map, such as "Boss001H", or point at a marker
        // the hard map lacks.
        damage(normal);
        MapFixture.Write(maps, Character.NormalStartMap, normal);
        MapFixture.Write(maps, Character.HardStartMap, hard);
        var problems = new List<string>();
        MapLint.Check(content, Mobs, Bosses, problems, names);
        return problems;
    }

    [Fact]
    public void Sound_maps_pass()
    {
        var problems = Lint(_ => { });
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    /// <summary>
    /// Messages count cells from the bottom left, while layer data runs row by row from the top. On
    /// this fixture, 6 cells wide and 4 high, data index 1 is column 1 of the top row, reported as
    /// (1, 3), and index 8 is column 2 of the second row, reported as (2, 2). Object pixels also
    /// run downwards, so x = 0 with y = Height * 32 is the origin. An empty expected text means the
    /// lint must report nothing.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Breakages => new()
    {
        { "a walkable cell outside every zone", m => MapFixture.Layer(m, 2)["data"]![1] = 0, "1 walkable cells lie in no zone, first (1, 3)" },
        { "a wall cell outside every zone is fine, so a gap shows only where one can walk", m => { MapFixture.Layer(m, 2)["data"]![1] = 0; MapFixture.Layer(m, 1)["data"]![1] = 2; }, "" },
        { "a hole in the ground that is no wall", m => MapFixture.Layer(m, 0)["data"]![8] = 0, "1 cells have no ground and no wall, so the character could walk over the backdrop, first (2, 2)" },
        { "a hole in the ground walled off is fine", m => { MapFixture.Layer(m, 0)["data"]![8] = 0; MapFixture.Layer(m, 1)["data"]![8] = 2; }, "" },
        { "a marker at the origin", m => { MapFixture.Object(m, 0)["x"] = 0; MapFixture.Object(m, 0)["y"] = MapFixture.Height * 32; }, "sits at the origin" },
        { "the start marker missing", m => MapFixture.Object(m, 0)["name"] = "start", "the start map \"Verdmoor_Valley_000\" with the marker \"test000\" is missing" },
        { "two markers with one trigger ID", m => MapFixture.Layer(m, 3)["objects"]!.AsArray().Add(JsonNode.Parse(MapFixture.Object(m, 0).ToJsonString())!.AsObject()), "the trigger ID \"test000\" names 2 markers" },
        { "a teleport to a marker that is not there", m => MapFixture.Object(m, 1)["properties"]![0]!["value"] = "gate", "leads to marker \"gate\" of map \"VerdmoorValleyH_000\", which does not exist" },
        { "one bossID on two maps", m => MapFixture.Object(m, 2)["properties"]![1]!["value"] = "Boss001H", "bossID \"Boss001H\" is already used" },
        { "a boss whose kill teleports to a marker that is not there", m => AddProperties(MapFixture.Object(m, 2),
            ("isTeleport", "bool", true), ("teleportDestMap", "string", Character.HardStartMap), ("teleportTargetID", "string", "gate")),
            "sends the winner to marker \"gate\" of map \"VerdmoorValleyH_000\", which does not exist" },
        { "a fairy field whose portals are not on its way out", m => MapFixture.Layer(m, 3)["objects"]!.AsArray().Add(MapFixture.Box(9, "Field", "FairyFieldCustomTeleport", 32, 32, 32, 32,
            MapFixture.Property("triggerID", "string", "field"), MapFixture.Property("teleportDestMap", "string", Character.HardStartMap))),
            "fairy field \"Field\" sends the character to marker \"Air Portal\" of map \"VerdmoorValleyH_000\", which does not exist" },
        { "a rare encounter that sends the winner to a marker that is not there", m => MapFixture.Layer(m, 2)["properties"]!.AsArray().Add(
            MapFixture.Property("specialMobList", "string", $"Green Slime, Grey Wolf > {Character.HardStartMap}/gate")),
            "sends the winner over \"Grey Wolf\" to marker \"gate\" of map \"VerdmoorValleyH_000\", which does not exist" },
        { "a zone mob the package lacks", m => MapFixture.Layer(m, 2)["properties"]![2]!["value"] = "Dragon", "lists \"Dragon\", which the mob package does not hold" },
    };

    /// <summary>
    /// Appends to the existing "properties" array, which must be there, so properties reached by
    /// position keep their index. A JsonNode can have only one parent, so one value node cannot be
    /// passed in for two properties.
    /// </summary>
    private static void AddProperties(JsonObject tiledObject, params (string name, string type, JsonNode value)[] properties)
    {
        foreach (var (name, type, value) in properties)
            tiledObject["properties"]!.AsArray().Add(new JsonObject { ["name"] = name, ["type"] = type, ["value"] = value });
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_map_is_named_with_the_rule_it_breaks(string breakage, Action<JsonObject> damage, string expected)
    {
        var problems = Lint(damage);

        // A row with an expected text passes if any problem contains it, so further problems
        // caused by the same damage do not fail the case. A row without one demands an empty list.
        if (expected.Length == 0) Assert.True(problems.Count == 0, breakage + ": " + string.Join(Environment.NewLine, problems));
        else Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first set holds the known items, the second the known recipes. The folder is the
    /// repository's content, because Lint itself writes nothing but the two maps to its own content
    /// folder.
    /// </summary>
    private static readonly MapObjectLint.Names ContentNames = new(new HashSet<string> { "Slime Jelly" }, new HashSet<string> { "Craft Forest Blade" },
        Path.Combine(RepositoryFolder.Root, "content"));

    /// <summary>
    /// Returns the live node of the map, so assigning to one of its entries changes the map that
    /// gets written.
    /// </summary>
    private static JsonNode Properties(JsonObject map, int index) => MapFixture.Object(map, index)["properties"]!;

    /// <summary>
    /// The altar row gives the normal map the flag that Lint made for the hard copy by adding "H".
    /// Polyline points are relative to their object, so -48 puts the route's second point one and a
    /// half cells of 32 pixels left of its start, into the wall column. The last row moves the
    /// normal map's arrival marker into that map's own teleport area, so whoever comes from the
    /// hard map would land inside the way back.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> ObjectBreakages => new()
    {
        { "sound people and things", _ => { }, "" },
        { "one altar flag on both maps", m => Properties(m, MapObjectsFixture.AltarAt)[2]!["value"] = "altar01H", "the flag \"altar01H\" is already" },
        { "a route through the wall", m => MapFixture.Object(m, MapObjectsFixture.RouteAt)["polyline"]![1]!["x"] = -48, "route \"GuardRoute\" crosses the wall cell (0, 2)" },
        { "a guard in the wall", m => MapFixture.Object(m, MapObjectsFixture.GuardAt)["x"] = 0, "TempTextNPC \"Guard\": stands in a wall" },
        { "a signpost in the wall", m => MapFixture.Object(m, MapObjectsFixture.SignAt)["x"] = 0, "SimpleSignpost \"Sign\": stands in a wall" },
        { "a sacrifice the package lacks", m => Properties(m, MapObjectsFixture.AltarAt)[0]!["value"] = "2 Moon Dust", "the sacrifice names \"Moon Dust\"" },
        { "a throw item the package lacks", m => Properties(m, MapObjectsFixture.PondAt)[1]!["value"] = "Pebble", "\"targetItem\" names \"Pebble\"" },
        { "a recipe no package holds", m => Properties(m, MapObjectsFixture.MerchantAt)[0]!["value"] = "Craft Moon Staff", "sells \"Craft Moon Staff\"" },
        { "a figure the atlas lacks", m => Properties(m, MapObjectsFixture.GuardAt)[2]!["value"] = "dragon", "no figure \"dragon\"" },
        { "a plain signpost with no page", m => { MapFixture.Object(m, MapObjectsFixture.SignAt)["class"] = "Signpost"; MapFixture.Object(m, MapObjectsFixture.SignAt)["properties"] = new JsonArray(); }, "no \"modal\" page" },
        { "an arrival inside the way back", m => { MapFixture.Object(m, 0)["x"] = 176; MapFixture.Object(m, 0)["y"] = 16; }, "arrives inside a teleport area of Verdmoor_Valley_000" },
    };

    [Theory]
    [MemberData(nameof(ObjectBreakages))]
    public void A_mistake_with_people_and_things_is_named(string breakage, Action<JsonObject> damage, string expected)
    {
        var problems = Lint(damage, MapObjectsFixture.Map, ContentNames);

        if (expected.Length == 0) Assert.True(problems.Count == 0, breakage + ": " + string.Join(Environment.NewLine, problems));
        else Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }
}
