using System.Text.Json.Nodes;
using static Soulfield.Game.Tests.World.MapFixture;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// The fixture map with people and things on it: a guard walking a two-point route, a merchant,
/// a signpost, an altar that takes two jellies and knocks the wall down, a hidden note, and a
/// throw area with a level condition that reveals the note. Objects follow the fixture's, from
/// index 3 of the object layer on.
/// </summary>
public static class MapObjectsFixture
{
    public const int RouteAt = 3, GuardAt = 4, MerchantAt = 5, SignAt = 6, AltarAt = 7, PondAt = 8, NoteAt = 9;

    public static JsonObject Map()
    {
        var map = MapFixture.Map();
        var objects = Layer(map, 3)["objects"]!.AsArray();
        var route = Point(4, "GuardRoute", "NPCPath", 48, 48);
        route.Remove("point");
        route["polyline"] = new JsonArray(new JsonObject { ["x"] = 0, ["y"] = 0 }, new JsonObject { ["x"] = 64, ["y"] = 0 });
        route["properties"] = new JsonArray(Property("speed", "float", 2), Property("wait", "float", 0.5));
        objects.Add(route);
        objects.Add(Box(5, "Guard", "TempTextNPC", 32, 32, 32, 32,
            Property("text", "string", "Halt!"), Property("path", "object", 4), Property("figure", "string", "guard")));
        objects.Add(Box(6, "Mira", "Merchant", 32, 96, 32, 32, Property("itemCraftTable", "string", "Craft Forest Blade")));
        objects.Add(Box(7, "Sign", "SimpleSignpost", 128, 96, 32, 32,
            Property("informationText", "string", "North: the woods"), Property("signpostTitle", "string", "Signpost")));
        objects.Add(Box(8, "Altar", "Altar", 96, 96, 32, 32,
            Property("itemRequirements", "string", "2 Slime Jelly"), Property("levelRequirement", "int", 1),
            Property("triggerID", "string", "altar01"), Property("objectsToDeactivate", "string", "Walls"),
            Property("objectsToActivate", "string", "Note")));
        objects.Add(Box(9, "Pond", "ItemThrowTrigger", 64, 0, 32, 32,
            Property("triggerID", "string", "pond01"), Property("targetItem", "string", "Slime Jelly"),
            Property("CharacterLevelCondition.level", "int", 1), Property("SetActiveObjectAction.objectToActivate", "object", 10)));
        var note = Box(10, "Note", "SimpleSignpost", 160, 96, 32, 32, Property("informationText", "string", "Found it"));
        note["visible"] = false;
        objects.Add(note);
        return map;
    }

    public static JsonObject Object(JsonObject map, int index) => MapFixture.Object(map, index);
}
