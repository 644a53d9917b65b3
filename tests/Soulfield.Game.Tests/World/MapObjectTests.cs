/*
 * Checks how the objects of a map file become nodes with tags, components and references to one
 * another, and how mistakes in them are reported. The constructor registers the mobs and items
 * that the fixture map names; Load then writes a map, registers it with MapScenes, loads its scene
 * and hands back the "Objects" node to inspect. Bad data has two outcomes: a recipe or item name
 * the content lacks is logged and dropped while the map still loads, but the faults listed in
 * Faults refuse the whole map.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.Entity.Signposts;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;
using Soulfield.Game.World;
using static Soulfield.Game.Tests.World.MapObjectsFixture;

namespace Soulfield.Game.Tests.World;

public sealed class MapObjectTests : GameTest
{
    /// <summary>
    /// Position of "Slime King" in the object layer of MapFixture; the other positions, such as
    /// GuardAt, come from MapObjectsFixture and follow it.
    /// </summary>
    private const int BossAt = 2;
    private readonly GameHost host = EngineHost.Create();
    private readonly string content;
    /// <summary>
    /// Kept in fields so that tests can compare what a component holds with the registered asset.
    /// The names must match the fixture's strings, such as "2 Slime Jelly".
    /// </summary>
    private readonly Material jelly = new() { name = "Slime Jelly", maxStack = 100 };
    private readonly Craft blade = new() { name = "Craft Forest Blade" };

    /// <summary>
    /// Must run before a map is registered, because the map refers to these mobs and items by name
    /// alone.
    /// </summary>
    public MapObjectTests()
    {
        content = Path.Combine(DataPath, "content");
        MobCollection.GetInstance().SetList([new AbstractMob { name = "Green Slime" }, new AbstractMob { name = "Grey Wolf" }, new Boss { name = "Slime King" }]);
        ContentLibrary.GetInstance().Add(new ContentPackage("test", [jelly, blade]));
    }

    /// <summary>
    /// For maps expected to be accepted: RegisterAll returns the names it registered, so a refused
    /// map fails here and not later on a missing node. Faulty maps are written and registered by
    /// their own test instead.
    /// </summary>
    private Node Load(JsonObject map)
    {
        MapFixture.Write(Path.Combine(content, MapScenes.Folder), "Meadow_000", map);
        Assert.Equal(["Meadow_000"], MapScenes.RegisterAll(host, content));
        Assert.True(host.Scenes.Load("Meadow_000"));
        return host.Scenes.Find("Objects")!;
    }

    [Fact]
    public void People_signposts_an_altar_and_a_throw_area_get_their_tags_pages_fields_and_companions()
    {
        var objects = Load(MapObjectsFixture.Map());
        var pages = MapPages.Of(host)!;

        var guard = objects.FindChild("Guard")!;
        var talker = guard.GetComponent<TempTextNPC>()!;
        Assert.Equal((Character.NpcTag, "Halt!"), (guard.Tag, talker.text));
        Assert.Same(pages.Find(MapPages.Text), talker.modal);
        Assert.False(guard.GetComponent<BoxCollider>()!.isTrigger);
        Assert.NotNull(guard.GetComponent<Body>());
        // The route starts at pixel (48, 48). In world units of 32 px, with y counted up from the
        // bottom of the 4 rows, that is (1.5, 4 - 1.5 = 2.5). The second point lies 64 px = 2
        // units further, which takes 1 second at speed 2. The first move takes no time, and the
        // route's wait of 0.5 follows each move.
        Assert.Equal(
            [("Move", new Vector3(1.5f, 2.5f, 0f), 0f), ("Wait", Vector3.Zero, 0.5f), ("Move", new Vector3(3.5f, 2.5f, 0f), 1f), ("Wait", Vector3.Zero, 0.5f)],
            talker.path.Select(s => s is MoveToPositionElement m ? ("Move", m.position, m.time) : ("Wait", Vector3.Zero, s.time)));

        var merchant = objects.FindChild("Mira")!.GetComponent<Merchant>()!;
        Assert.Equal([blade], merchant.itemCraftTable);
        Assert.Same(pages.Find(MapPages.Craft), merchant.itemCraftModal);

        var sign = objects.FindChild("Sign")!;
        Assert.Equal((Character.SignpostTag, true), (sign.Tag, sign.GetComponent<BoxCollider>()!.isTrigger));
        Assert.Equal(("North: the woods", "Signpost"), (sign.GetComponent<SimpleSignpost>()!.informationText, sign.GetComponent<SimpleSignpost>()!.signpostTitle));

        // "Walls" is a layer and "Note" an object, so the altar's lists can name either. The note
        // starts inactive because its object is written with "visible" false.
        var altar = objects.FindChild("Altar")!.GetComponent<Altar>()!;
        Assert.Equal(("altar01", 1L), (altar.triggerID, altar.levelRequirement));
        Assert.Equal([(jelly, 2)], altar.itemRequirements.Select(r => (r.item, r.count)));
        Assert.Same(pages.Find(MapPages.Altar), altar.modal);
        Assert.Same(host.Scenes.Find("Walls"), Assert.Single(altar.objectsToDeactivate));
        var note = Assert.Single(altar.objectsToActivate);
        Assert.False(note.ActiveSelf);

        // A property named "Kind.field" puts a companion component on the same node: the level
        // condition and the action here come from "CharacterLevelCondition.level" and
        // "SetActiveObjectAction.objectToActivate". The action finds the note by id 10, the altar
        // by name, and both must reach the same node.
        var pond = objects.FindChild("Pond")!;
        Assert.Equal((Character.ItemThrowTriggerTag, "pond01", jelly), (pond.Tag, pond.GetComponent<ItemThrowTrigger>()!.triggerID, pond.GetComponent<ItemThrowTrigger>()!.targetItem));
        Assert.Equal(1L, pond.GetComponent<CharacterLevelCondition>()!.level);
        Assert.Same(note, Assert.Single(pond.GetComponent<SetActiveObjectAction>()!.objectToActivate));
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Meadow_000", StringComparison.Ordinal));
    }

    [Fact]
    public void A_guard_walks_its_route_and_waits_at_each_point()
    {
        var guard = Load(MapObjectsFixture.Map()).FindChild("Guard")!;

        host.RunFrames(60); // one second: half a second waited at the start, then half the walk
        Assert.InRange(guard.Position.X, 2.2f, 2.8f);
        // 105 frames are 1.75 seconds. The guard arrives at 0.5 + 1 = 1.5 and waits until 2, so it
        // stands exactly on the point with a quarter of a second to spare on either side.
        host.RunFrames(45);
        Assert.Equal(new Vector3(3.5f, 2.5f, 0f), guard.Position);
    }

    [Fact]
    public void A_name_the_content_lacks_is_logged_and_left_out()
    {
        var map = MapObjectsFixture.Map();
        // Index 0 relies on the fixture writing "itemCraftTable" first for the merchant and,
        // below, "itemRequirements" first for the altar.
        MapFixture.Object(map, MerchantAt)["properties"]![0]!["value"] = "Craft Forest Blade, Craft Moon Staff";
        MapFixture.Object(map, AltarAt)["properties"]![0]!["value"] = "2 Slime Jelly, 1 Moon Dust";

        var objects = Load(map);

        Assert.Equal([blade], objects.FindChild("Mira")!.GetComponent<Merchant>()!.itemCraftTable);
        Assert.Equal([jelly], objects.FindChild("Altar")!.GetComponent<Altar>()!.itemRequirements.Select(r => r.item));
        Assert.True(Log.Contains(LogLevel.Error, "no recipe named \"Craft Moon Staff\""));
        Assert.True(Log.Contains(LogLevel.Error, "no item named \"Moon Dust\""));
    }

    /// <summary>The fixture with a fairy field over its meadow zone that its boss tells of its death.</summary>
    private static JsonObject FairyField(JsonObject? map = null, string zones = "Meadow")
    {
        // A map passed in is changed in place, which the Faults entry that ignores the return
        // value depends on.
        map ??= MapObjectsFixture.Map();
        // Id 11 is the next one free after the note's 10.
        MapFixture.Layer(map, 3)["objects"]!.AsArray().Add(MapFixture.Box(11, "Fairies", "FairyFieldCustomTeleport", 0, 0, 32, 32,
            MapFixture.Property("triggerID", "string", "field01"), MapFixture.Property("teleportDestMap", "string", "Forest_001"),
            MapFixture.Property("gameZones", "string", zones)));
        // The boss comes before the field in the object list, so this name points forward to an
        // object further down.
        SetProperty(map, BossAt, "bossKillCallbacks", "string", "Fairies");
        return map;
    }

    [Fact]
    public void A_boss_names_the_fairy_field_among_its_kill_callbacks_and_the_field_names_its_zones()
    {
        var objects = Load(FairyField());

        var field = objects.FindChild("Fairies")!.GetComponent<FairyFieldCustomTeleport>()!;
        Assert.Equal(("field01", "Forest_001"), (field.triggerID, field.teleportDestMap));
        Assert.Same(host.Scenes.Find("Meadow")!.GetComponent<GameZone>(), Assert.Single(field.gameZones));
        Assert.Same(field, Assert.Single(objects.FindChild("Slime King")!.GetComponent<BossEncounter>()!.bossKillCallbacks));
    }

    /// <summary>
    /// Replaces the property of that name, or only removes it when the value is null. The new one
    /// goes to the end, so a later lookup by index would find another property. The object must
    /// already have a "properties" array.
    /// </summary>
    private static void SetProperty(JsonObject map, int index, string name, string type, JsonNode? value)
    {
        var properties = MapFixture.Object(map, index)["properties"]!.AsArray();
        properties.Remove(properties.FirstOrDefault(p => (string?)p!["name"] == name));
        if (value is not null) properties.Add(MapFixture.Property(name, type, value));
    }

    /// <summary>
    /// Each entry holds a label, the damage done to a fresh fixture map and a fragment of the
    /// expected log message. Some rest on the fixture's numbering: object 6 is the merchant, so it
    /// cannot serve as a path, and renaming the merchant to "Note" gives the altar's list two
    /// matches.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>, string> Faults => new()
    {
        { "an altar without its trigger ID", m => SetProperty(m, AltarAt, "triggerID", "string", null), "Altar needs its \"triggerID\"" },
        { "a throw area with a blank trigger ID", m => SetProperty(m, PondAt, "triggerID", "string", " "), "ItemThrowTrigger needs its \"triggerID\"" },
        { "a companion kind the game lacks", m => SetProperty(m, PondAt, "TeleportAction.destMap", "string", "x"), "no condition or action \"TeleportAction\"" },
        { "a companion field the kind lacks", m => SetProperty(m, PondAt, "CharacterLevelCondition.lv", "int", 3), "CharacterLevelCondition has no such field" },
        { "a path that is not a route", m => SetProperty(m, GuardAt, "path", "object", 6), "object 6 is not an NPCPath" },
        { "a route that is a point", m => { MapFixture.Object(m, RouteAt).Remove("polyline"); MapFixture.Object(m, RouteAt)["point"] = true; }, "a polyline or polygon" },
        { "a route that does not move", m => MapFixture.Object(m, RouteAt)["properties"]![0]!["value"] = 0, "above 0" },
        { "a list naming nothing", m => SetProperty(m, AltarAt, "objectsToActivate", "string", "Note, Bridge"), "\"Bridge\" names no objects" },
        { "a list naming two things", m => MapFixture.Object(m, MerchantAt)["name"] = "Note", "\"Note\" names 2 objects" },
        { "a page the interface lacks", m => SetProperty(m, SignAt, "modal", "string", "scroll"), "no page \"scroll\"" },
        { "a sacrifice without counts", m => SetProperty(m, AltarAt, "itemRequirements", "string", "Slime Jelly"), "\"Slime Jelly\" is not a count and an item name" },
        { "kill callbacks naming a signpost", m => SetProperty(m, BossAt, "bossKillCallbacks", "string", "Sign"), "\"Sign\" is not a BossKillCallbackable" },
        { "field zones naming the walls", m => FairyField(m, zones: "Walls"), "\"Walls\" is not a GameZone" },
        { "a walking signpost", m => SetProperty(m, SignAt, "figure", "string", "guard"), "only people walk as a figure" },
        { "a ground mark that is not a bool", m => SetProperty(m, PondAt, "ground", "string", "yes"), "\"ground\" says whether the picture lies on the ground" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_faulty_object_refuses_the_map_with_its_reason(string fault, Action<JsonObject> damage, string reason)
    {
        var map = MapObjectsFixture.Map();
        damage(map);
        MapFixture.Write(Path.Combine(content, MapScenes.Folder), "Broken_000", map);

        // No map may be registered at all, so the content folder must hold only the broken one.
        Assert.Empty(MapScenes.RegisterAll(host, content));
        Assert.True(Log.Contains(LogLevel.Error, "Map \"Broken_000.tmj\" refused"), fault);
        // The reason may stand in any error entry, not necessarily the one that reports the
        // refusal.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(reason, StringComparison.Ordinal));
    }
}
