/*
 * Builds a map as a mutable JSON tree that a test can alter and then save with Write, so that
 * MapScenes reads it from disk. Map composes its layers with TileLayer and its objects with Point,
 * Box and Property, which MapObjectsFixture and the tests also use to add objects of their own.
 * Layer and Object look things up by position, so the order inside Map matters: three tile layers
 * first, then the object layer at index 3.
 */
using System.Text.Json.Nodes;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// A small map written as the editor writes it, 6 × 4 cells of 32 px with a two-tile embedded
/// tileset: ground everywhere, a wall column at x 0, the zone "Meadow" on columns 1 to 5, the
/// marker "test000" at cell (3, 1) from the top, a teleport trigger and a boss. Tests change the
/// JSON to make it faulty.
/// </summary>
public static class MapFixture
{
    /// <summary>
    /// The map header and the cell data of TileLayer both take their size from here and stay in
    /// step; the object positions are literal pixels and would not follow a change.
    /// </summary>
    public const int Width = 6;
    public const int Height = 4;

    /// <summary>
    /// Returns a new tree on each call, so one test's damage does not reach another. Pixels count
    /// from the top left: the marker at 3 * 32 + 16 = 112 and 1 * 32 + 16 = 48 is the centre of its
    /// cell. The boss's "returnPoint" holds 1, the marker's id, not its index, which is 0.
    /// </summary>
    public static JsonObject Map() => new()
    {
        ["version"] = "1.10",
        ["tiledversion"] = "1.10.2",
        ["type"] = "map",
        ["orientation"] = "orthogonal",
        ["renderorder"] = "right-down",
        ["infinite"] = false,
        ["width"] = Width,
        ["height"] = Height,
        ["tilewidth"] = 32,
        ["tileheight"] = 32,
        ["tilesets"] = new JsonArray(new JsonObject
        {
            ["firstgid"] = 1, ["name"] = "t", ["image"] = "t.png", ["imagewidth"] = 64, ["imageheight"] = 32,
            ["tilewidth"] = 32, ["tileheight"] = 32, ["tilecount"] = 2, ["columns"] = 2, ["margin"] = 0, ["spacing"] = 0,
        }),
        ["layers"] = new JsonArray(
            TileLayer(1, "BGTilemap", "", _ => 1),
            TileLayer(2, "Walls", "Collision", x => x == 0 ? 2 : 0, visible: false),
            TileLayer(3, "Meadow", "GameZone", x => x >= 1 ? 2 : 0,
                Property("minLevel", "int", 2), Property("maxLevel", "int", 4),
                Property("mobList", "string", "Green Slime, Grey Wolf"), Property("staminaRate", "float", 0.5)),
            new JsonObject
            {
                ["type"] = "objectgroup", ["id"] = 4, ["name"] = "Objects", ["visible"] = true, ["opacity"] = 1, ["x"] = 0, ["y"] = 0,
                ["objects"] = new JsonArray(
                    Point(1, "test000", "Marker", 3 * 32 + 16, 1 * 32 + 16),
                    Box(2, "ToForest", "TeleportTrigger", 160, 0, 32, 64,
                        Property("triggerId", "string", "gate"), Property("destMap", "string", "Forest_001")),
                    Box(3, "Slime King", "BossEncounter", 64, 64, 32, 32,
                        Property("boss", "string", "Slime King"), Property("bossID", "string", "Boss001"),
                        Property("returnPoint", "object", 1))),
            }),
        ["properties"] = new JsonArray(Property("color", "color", "#ff336699")),
    };

    /// <summary>The layer at <paramref name="index"/> in file order.</summary>
    public static JsonObject Layer(JsonObject map, int index) => map["layers"]![index]!.AsObject();

    /// <summary>
    /// The index counts from 0 while the ids of this map start at 1: the boss is index 2 but id 3.
    /// </summary>
    public static JsonObject Object(JsonObject map, int index) => Layer(map, 3)["objects"]![index]!.AsObject();

    /// <summary>
    /// The map with each tile layer's component moved from the layer class into the "component"
    /// property, as the generators write it and as an editor without layer classes keeps it.
    /// </summary>
    public static JsonObject ComponentsAsProperties(JsonObject map)
    {
        foreach (var layer in map["layers"]!.AsArray().Select(l => l!.AsObject()).Where(l => (string?)l["type"] == "tilelayer"))
        {
            // An empty class means a layer without a component: "BGTilemap" loses the key and gets
            // no property in its place.
            var component = (string?)layer["class"] ?? "";
            layer.Remove("class");
            if (component.Length > 0) layer["properties"]!.AsArray().Insert(0, Property("component", "string", component));
        }
        // The same tree, changed in place.
        return map;
    }

    /// <summary>
    /// A JSON node can have only one parent, so a property is built anew for each object that
    /// carries it. With type "object" the value is the id of another object.
    /// </summary>
    public static JsonObject Property(string name, string type, JsonNode? value) => new() { ["name"] = name, ["type"] = type, ["value"] = value };

    public static string Write(string folder, string name, JsonObject map)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".tmj");
        File.WriteAllText(path, map.ToJsonString());
        return path;
    }

    private static JsonObject TileLayer(int id, string name, string layerClass, Func<int, int> gidAtColumn, params JsonObject[] properties) =>
        TileLayer(id, name, layerClass, gidAtColumn, true, properties);

    private static JsonObject TileLayer(int id, string name, string layerClass, Func<int, int> gidAtColumn, bool visible, params JsonObject[] properties)
    {
        // Cells go row by row from the top, 6 * 4 = 24 numbers. A row of "Walls" reads 2, 0, 0, 0,
        // 0, 0, where 0 is an empty cell.
        var data = new JsonArray();
        for (var row = 0; row < Height; row++)
            for (var x = 0; x < Width; x++) data.Add(gidAtColumn(x));
        return new JsonObject
        {
            ["type"] = "tilelayer", ["id"] = id, ["name"] = name, ["class"] = layerClass, ["width"] = Width, ["height"] = Height,
            ["x"] = 0, ["y"] = 0, ["visible"] = visible, ["opacity"] = 1, ["data"] = data, ["properties"] = new JsonArray(properties),
        };
    }

    /// <summary>
    /// Has no "properties" array, unlike Box; a caller that needs one must set it, as the guard's
    /// route does.
    /// </summary>
    public static JsonObject Point(int id, string name, string objectClass, float x, float y) => new()
    {
        ["id"] = id, ["name"] = name, ["class"] = objectClass, ["point"] = true, ["x"] = x, ["y"] = y,
        ["width"] = 0, ["height"] = 0, ["rotation"] = 0, ["visible"] = true,
    };

    public static JsonObject Box(int id, string name, string objectClass, float x, float y, float w, float h, params JsonObject[] properties) => new()
    {
        ["id"] = id, ["name"] = name, ["class"] = objectClass, ["x"] = x, ["y"] = y, ["width"] = w, ["height"] = h,
        ["rotation"] = 0, ["visible"] = true, ["properties"] = new JsonArray(properties),
    };
}
