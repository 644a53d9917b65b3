/*
 * Checks the field where killing fairies raises zone levels and the fourth kill sends the
 * character to a portal chosen by the first. Two maps are registered as builders, so each load of
 * the field makes a new zone, teleport and set of encounters, while the kill count and first
 * fairy's name survive in preferences. Tests call Enter, then Kill, and call Arrive once a
 * teleport has been requested. The fields of this class point at the objects of the latest load.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Entities;

namespace Soulfield.Game.Tests.Actions;

public sealed class FairyFieldCustomTeleportTests : GameTest
{
    private const string Field = "Fairy_Field";
    private const string Portals = "Portal_Hall";
    /// <summary>
    /// The order matters to the tests, which pick fairies by index. The first name carries a
    /// suffix, yet its portal is plain "Water Portal", so the suffix must not reach the portal's
    /// name.
    /// </summary>
    private static readonly string[] Fairies = ["Water Fairy [Hard]", "Air Fairy", "Fire Fairy", "Nature Fairy"];

    private readonly WalkScene scene;
    private FairyFieldCustomTeleport? field;
    private GameZone? zone;
    private readonly Dictionary<string, BossEncounter> encounters = new();

    public FairyFieldCustomTeleportTests()
    {
        scene = new PlayStage().AddWalking();
        scene.play.host.Scenes.Register(Field, BuildField);
        // Only the water and air portals exist here, matching the two fairies that the tests kill
        // first.
        scene.play.host.Scenes.Register(Portals, h =>
        {
            var group = new Node(Character.DestinationGroup);
            group.AddChild(new Node("Water Portal") { LocalPosition = new Vector3(5, 6, 0) });
            group.AddChild(new Node("Air Portal") { LocalPosition = new Vector3(7, 8, 0) });
            h.Scenes.AddRoot(group);
        });
    }

    /// <summary>The field: one zone of levels 100 .. 120 away from the character, the teleport, and the four fairies that name it.</summary>
    private void BuildField(GameHost h)
    {
        var group = new Node(Character.DestinationGroup);
        group.AddChild(new Node("test000") { LocalPosition = new Vector3(3, 4, 0) });
        h.Scenes.AddRoot(group);
        zone = ZoneFixture.Detached(new GameZone { minLevel = 100, maxLevel = 120, zoneTextTemplate = ZoneFixture.LabelTemplate() }, ["#"], x0: 50, y0: 50);
        h.Scenes.AddRoot(zone.Node.Root);
        var fieldNode = new Node("Fairy Teleport");
        field = fieldNode.AddComponent(new FairyFieldCustomTeleport { triggerID = "fairy", teleportDestMap = Portals, gameZones = [zone] });
        h.Scenes.AddRoot(fieldNode);
        // The builder runs again on every load, so encounters of the previous map are dropped
        // before the new ones are stored.
        encounters.Clear();
        foreach (var name in Fairies)
        {
            var node = new Node(name);
            // The four encounters share one teleport as their kill callback, which lets it count
            // kills across different bosses.
            encounters[name] = node.AddComponent(new BossEncounter { boss = new Boss { name = name, lv = 100 }, bossID = name, bossKillCallbacks = [field] });
            h.Scenes.AddRoot(node);
        }
    }

    private void Enter()
    {
        scene.character.Teleport(Field, "test000");
        scene.play.Arrive();
    }

    /// <summary>
    /// Runs one frame after the kill so that its effects are in place before the caller asserts.
    /// </summary>
    private void Kill(string fairy)
    {
        encounters[fairy].Kill();
        scene.play.host.RunFrames(1);
    }

    [Fact]
    public void EachKillRaisesTheZonesAndTheFourthSendsTheCharacterThroughThePortalOfTheFirst()
    {
        Enter();
        var seen = new List<(long, long)>();
        foreach (var fairy in Fairies.Take(3))
        {
            Kill(fairy);
            seen.Add((zone!.minLevel, zone.maxLevel));
        }
        // The pairs fit a rise of 14% with the fraction dropped each time: 100 → 114 → 129 (from
        // 129.96) → 147, and 120 → 136 → 155 → 176.
        Assert.Equal([(114L, 136L), (129L, 155L), (147L, 176L)], seen);
        // The counter runs downwards: 1 left after three kills, 2 after two, and 0 once the field
        // is cleared.
        Assert.Equal(1, field!.count);

        Kill(Fairies[3]);
        Assert.Equal((147L, 176L), (zone!.minLevel, zone.maxLevel));    // the last kill teleports instead
        Assert.Equal("Water Portal", PreferenceKeys.SceneMovementTriggerFallback.Get());
        // The save already names the portal map before Arrive completes the move.
        Assert.Equal(Portals, CharacterSaveDataManager.LoadCharacterData()!.mapName);
        scene.play.Arrive();
        Assert.Equal(Portals, scene.play.host.Scenes.ActiveSceneName);
        Assert.Equal(new Vector3(5, 6, 0), scene.character.Node.Position);
    }

    [Fact]
    public void ReenteringAfterTwoKillsRaisesTheFreshZonesTwiceKeepsTheFirstKillAndAClearedFieldCanBeWalked()
    {
        Enter();
        Kill(Fairies[1]);
        Kill(Fairies[0]);
        scene.character.Teleport(PlayStage.Forest, "gate");
        scene.play.Arrive();

        Enter();
        Assert.Equal(2, field!.count);
        Assert.Equal("Air Fairy", field.firstBossName);    // the first kill, not the first on the map
        // The rebuilt zone starts again at 100 to 120, so 129 to 155 shows that the two stored
        // kills were applied to it once each.
        Assert.Equal((129L, 155L), (zone!.minLevel, zone.maxLevel));

        Kill(Fairies[2]);
        Kill(Fairies[3]);
        scene.play.Arrive();
        Assert.Equal((Portals, new Vector3(7, 8, 0)), (scene.play.host.Scenes.ActiveSceneName, scene.character.Node.Position));

        Enter();
        // With a stored count of 0 the teleport could fire again on entry; the extra frames give
        // it the chance, and the character must remain at the arrival point.
        scene.play.host.RunFrames(5);
        Assert.Equal((Field, new Vector3(3, 4, 0)), (scene.play.host.Scenes.ActiveSceneName, scene.character.Node.Position));
        Assert.Equal(0, field!.count);
    }

    [Fact]
    public void CountersComeFromTheTwoPreferencesAndAnUnknownFirstFairyStaysPut()
    {
        // Both preferences are written before Enter because the teleport component is only created
        // when the field loads.
        Platform.Preferences.SetInt("fairy_count", 0);
        Platform.Preferences.SetString("fairy_firstBossName", "Stone Fairy");
        Enter();

        Assert.Equal((0, "Stone Fairy"), (field!.count, field.firstBossName));
        Assert.Equal(Field, scene.play.host.Scenes.ActiveSceneName);
        Assert.Contains(Log.Entries, e => e.Message.Contains("Stone Fairy"));
    }
}
