/*
 * Covers how a Character tracks the GameZones it stands in, and how zones, bosses and teleports
 * affect its walk. Some tests let the physics contacts or a map load report an area; others call
 * OnTriggerEnter, OnTriggerExit or OnSolidTouch directly, which isolates the bookkeeping from the
 * physics. The currentGameZone list is the central state: its last entry is the current zone, and
 * zoneText shows that zone's maxLevel.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Game.Tests.Entities;

public sealed class CharacterZoneTests : GameTest
{
    private readonly WalkScene scene;

    public CharacterZoneTests() => scene = new PlayStage().AddWalking();

    private Character Character => scene.character;

    /// <summary>
    /// The node is not added to the scene, so such a zone reaches the character only through an
    /// explicit trigger call.
    /// </summary>
    private static GameZone Zone(long maxLevel, float staminaRate = 1f) =>
        new Node("Zone") { Tag = GameZone.ZoneTag }.AddComponent(new GameZone { maxLevel = maxLevel, staminaRate = staminaRate });

    [Fact]
    public void AZoneAreaTheCharacterWalksIntoBecomesCurrentThroughThePhysicsContacts()
    {
        // The five by three block of cells starts at 1, 3 and so covers the spot where the
        // character stands.
        var zone = ZoneFixture.Detached(new GameZone { maxLevel = 1200 }, ["#####", "#####", "#####"], x0: 1, y0: 3);
        scene.Host.Scenes.AddRoot(zone.Node.Root);
        scene.Host.RunFrames(2);

        Assert.Same(zone, Character.GetCurrentGameZone());
        Assert.Equal("1,200", Character.zoneText!.text);
        Assert.Equal(Color.Black, Character.zoneTextImage!.color);
    }

    [Fact]
    public void TheZoneEnteredLastIsCurrentAndLeavingEveryZoneKeepsTheLastLabel()
    {
        var valley = Zone(10);
        var ridge = Zone(20);

        Character.OnTriggerEnter(valley.Node);
        Character.OnTriggerEnter(ridge.Node);
        Assert.Equal((ridge, "20"), (Character.GetCurrentGameZone(), Character.zoneText!.text));

        // Entering a zone that is already listed neither duplicates it nor moves it to the end, so
        // ridge stays current.
        Character.OnTriggerEnter(valley.Node);
        Assert.Equal([valley, ridge], Character.currentGameZone);

        Character.OnTriggerExit(valley.Node);
        Assert.Equal((ridge, "20"), (Character.GetCurrentGameZone(), Character.zoneText.text));

        Character.OnTriggerExit(ridge.Node);
        Assert.Null(Character.GetCurrentGameZone());
        // With no zone left there is nothing to show, so the badge keeps its last text instead of
        // going blank.
        Assert.Equal("20", Character.zoneText.text);
    }

    [Fact]
    public void RaisingTheCurrentZonesLevelRewritesTheBadge()
    {
        var zone = Zone(10);
        Character.OnTriggerEnter(zone.Node);

        // The level changes after entry, so the badge must follow the zone without a second
        // trigger.
        zone.SetMaxLv(45000);

        Assert.Equal("45,000", Character.zoneText!.text);
    }

    [Fact]
    public void WalkingPaysTheZonesStaminaRateAndStopsAtZero()
    {
        Character.OnTriggerEnter(Zone(10, staminaRate: 2f).Node);
        Character.currentStamina = 0.5f;
        var at = scene.ScreenAt(new Vector2(5f, 0f));
        // This first pressed frame costs no stamina. The next takes rate 2 times 0.125 s, so 0.5
        // becomes 0.25, and the one after reaches 0 and clears the walk target.
        scene.Frame(at, true, dt: 0.125f);

        scene.Frame(at, true, dt: 0.125f);
        Assert.Equal(0.25f, Character.currentStamina);
        Assert.NotEqual(Vector3.Zero, Character.targetDeltaPos);

        scene.Frame(at, true, dt: 0.125f);
        Assert.Equal(0f, Character.currentStamina);
        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);
    }

    [Fact]
    public void ATeleportEmptiesTheZoneListUntilTheNewMapsAreasReport()
    {
        Character.OnTriggerEnter(Zone(10).Node);

        Character.Teleport(PlayStage.Forest, "gate");

        // The list empties at the call itself, before the new map has arrived, while the badge
        // text stays.
        Assert.Empty(Character.currentGameZone);
        Assert.Equal("10", Character.zoneText!.text);
    }

    [Fact]
    public void BumpingAMapBossStopsTheWalkAndStartsItsFight()
    {
        var controller = new Node("Battle").AddComponent(new BattleController { character = Character });
        scene.Host.Scenes.AddRoot(controller.Node);
        var at = scene.ScreenAt(new Vector2(5f, 0f));
        // Two pressed frames get the character walking first; otherwise the zero target below
        // would prove nothing.
        scene.Frame(at, true);
        scene.Frame(at, true);
        var bossNode = new Node("Ogre");
        var encounter = bossNode.AddComponent(new BossEncounter { boss = new Boss { name = "Ogre", lv = 40 } });

        Character.OnSolidTouch(bossNode);

        Assert.Equal(Vector3.Zero, Character.targetDeltaPos);
        Assert.True(Character.uiTouched);
        Assert.Same(encounter, controller.bossData);
    }

    [Fact]
    public void ATaggedAreaIsNeverTakenForATeleport()
    {
        var zone = Zone(10);
        // The node qualifies both as a zone and as a teleport; the zone tag must win, so no load
        // starts.
        zone.Node.AddComponent(new TeleportTrigger { destMap = PlayStage.Forest, triggerId = "gate" });

        Character.OnTriggerEnter(zone.Node);

        Assert.False(scene.Host.Scenes.IsLoading);
        Assert.Same(zone, Character.GetCurrentGameZone());
    }

    [Fact]
    public void TheAreasAtTheArrivalMarkerFillTheZoneListAgain()
    {
        GameZone? marsh = null;
        scene.Host.Scenes.Register("Marsh", h =>
        {
            var group = new Node(Character.DestinationGroup);
            group.AddChild(new Node("gate") { LocalPosition = new Vector3(7f, 8f, 0f) });
            h.Scenes.AddRoot(group);
            // The three by three block starting at 6, 7 surrounds the gate marker at 7, 8, so the
            // character arrives inside it.
            marsh = ZoneFixture.Detached(new GameZone { maxLevel = 300 }, ["###", "###", "###"], x0: 6, y0: 7);
            h.Scenes.AddRoot(marsh.Node.Root);
        });
        Character.OnTriggerEnter(Zone(10).Node);

        Character.Teleport("Marsh", "gate");
        // The arrival has to finish before the extra frame, in which the new area's contact can
        // refill the list.
        scene.play.Arrive();
        scene.Host.RunFrames(1);

        Assert.Equal([marsh!], Character.currentGameZone);
        Assert.Equal("300", Character.zoneText!.text);
    }
}
