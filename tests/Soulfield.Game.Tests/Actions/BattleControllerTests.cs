/*
 * Checks how a battle controller chooses its opponent and when it refuses to start. The
 * constructor puts a controller on the same host as a character made without the rest of the play
 * stage, and the tests call the start method in its three forms: from the current zone, from a map
 * boss encounter, and from a given mob. They then read the controller's current mob, boss data and
 * ongoing flag.
 */
using InGame.Action;
using InGame.Data.Mob;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.Entities;
using static Soulfield.Game.Tests.Entities.ZoneFixture;

// Not "...InGame.Action": that namespace would hide System.Action from every other test namespace.
namespace Soulfield.Game.Tests.Actions;

public class BattleControllerTests : GameTest
{
    private readonly Character character;
    private readonly BattleController controller;

    public BattleControllerTests()
    {
        character = PlayStage.CharacterOnly();
        controller = new Node("Battle").AddComponent(new BattleController { character = character });
        character.Host!.Scenes.AddRoot(controller.Node);
    }

    [Fact]
    public void An_encounter_fights_a_fresh_mob_of_the_current_zone_at_a_rolled_level_and_later_requests_wait()
    {
        var bat = Mob("Bat", lv: 1);
        character.currentGameZone.Add(new GameZone { mobList = [Mob("Slime"), bat], minLevel = 10, maxLevel = 20 });
        // The random source is scripted, so the outcome is fixed: the second mob in the list, at
        // level 16 within the zone's 10 to 20.
        Platform.SetRandom(new ScriptedRandom().QueueInts(999_999, 1).QueueUnits(0.55f));

        controller.InitBattle();

        Assert.True(controller.isBattleOngoing);
        // The fight uses its own mob, so the rolled level does not end up on the zone's level 1
        // template.
        Assert.NotSame(bat, controller.currentMob);
        Assert.Equal(("Bat", 16L), (controller.currentMob!.name, (long)controller.currentMob.GetLV()));
        Assert.Null(controller.bossData);

        var first = controller.currentMob;
        controller.InitBattle(new BossEncounter { boss = new Boss { name = "Ogre" } });
        controller.InitBattle(Mob("Imp"));
        Assert.Same(first, controller.currentMob);
        Assert.Null(controller.bossData);
    }

    [Fact]
    public void A_map_boss_fight_remembers_its_encounter_and_a_given_template_is_fought_as_it_is()
    {
        var encounter = new BossEncounter { boss = new Boss { name = "Ogre", lv = 40 } };
        controller.InitBattle(encounter);
        Assert.Same(encounter, controller.bossData);
        Assert.Equal(("Ogre", 40L), (controller.currentMob!.name, (long)controller.currentMob.GetLV()));

        // Start requests are ignored while this flag is set, so the test clears it by hand to
        // begin a second fight without playing out the first.
        controller.isBattleOngoing = false;
        var scripted = new Boss { name = "Dragon" };
        controller.InitBattle(scripted);
        Assert.Same(scripted, controller.currentMob);
        // Starting without an encounter must also drop the earlier one, or this fight would still
        // count as the map boss's.
        Assert.Null(controller.bossData);
    }

    [Fact]
    public void No_encounter_outside_every_zone_or_in_a_zone_without_mobs()
    {
        controller.InitBattle();
        Assert.True(Log.Contains(LogLevel.Warning, "outside every zone"));

        // Now there is a zone but its mob list has nothing to pick from, so the start is refused
        // for a different reason than above.
        character.currentGameZone.Add(new GameZone());
        controller.InitBattle();

        Assert.False(controller.isBattleOngoing);
        Assert.Null(controller.currentMob);
    }

    [Fact]
    public void A_second_controller_takes_itself_away()
    {
        var second = new Node("Battle 2").AddComponent<BattleController>();
        character.Host!.Scenes.AddRoot(second.Node);
        // The duplicate is checked after one frame has run; the first controller must remain the
        // shared instance.
        character.Host.RunFrames(1);

        Assert.True(second.Node.IsDestroyed);
        Assert.Same(controller, BattleController.GetInstance());
    }
}
