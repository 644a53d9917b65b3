/*
 * Checks what a BossEncounter does when its boss is killed, when its map is loaded again and when
 * a player leaves it alive, and how it works out level, fading and teleport target. The kill tests
 * register two maps, Lair with the boss and Road without, and move between them through the host's
 * scenes. Recording components write to one shared log, so the tests can compare the order of
 * actions and callbacks. Each load of Lair builds new nodes and points the encounter field at the
 * newest boss.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.World;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Entities;

public class BossEncounterTests : GameTest
{
    private const string Lair = "Lair";
    private const string Road = "Road";

    /// <summary>
    /// Notes whether OnCreate had already run when the callback came. The callback's node joins the
    /// scene after the boss, so "created=True" shows that the encounter did not call it too early.
    /// </summary>
    private sealed class RecordingCallback : BossKillCallbackable
    {
        public List<string> log = new();
        private bool created;
        public override void OnCreate() => created = true;
        public override void _Callback(object killedBoss) => log.Add($"callback {((Boss)killedBoss).name} created={created}");
    }

    private sealed class RecordingAction : IMobAction
    {
        public List<string> log = new();
        public override void Action(string triggerID) => log.Add($"action {triggerID}");
    }

    private readonly GameHost host = EngineHost.Create();
    private readonly Boss ogre = new() { name = "Ogre King", lv = 30 };
    private readonly List<string> log = new();
    private readonly Material ore = Make<Material>("Ore", 10);
    private readonly Material ingot = Make<Material>("Ingot", 1);
    private BossEncounter? encounter;

    /// <summary>"Lair" holds the boss "Ogre" (with <paramref name="actions"/>, in order) and a callback object built after it.</summary>
    private void RegisterMaps(params Func<IMobAction>[] actions)
    {
        // Road holds no boss, so loading it serves purely to leave Lair.
        host.Scenes.Register(Road, h => h.Scenes.AddRoot(new Node("Ground")));
        host.Scenes.Register(Lair, h =>
        {
            var callback = WithNode(new RecordingCallback { log = log });
            var bossNode = new Node("Boss");
            bossNode.AddComponent(new SpriteView());
            // The actions come in as factories because every load of Lair needs fresh components.
            // Recording ones get the shared log, so entries from all loads end up in one list.
            foreach (var action in actions)
                if (bossNode.AddComponent(action()) is RecordingAction recording) recording.log = log;
            // The ID and the name differ on purpose: actions and save data use "Ogre", while the
            // callback receives the boss object named "Ogre King".
            encounter = bossNode.AddComponent(new BossEncounter { boss = ogre, bossID = "Ogre", bossKillCallbacks = [callback] });
            h.Scenes.AddRoot(bossNode);
            h.Scenes.AddRoot(callback.Node);
        });
    }

    /// <summary>
    /// Gives the callback a node of its own, which RegisterMaps later adds to the scene through
    /// callback.Node.
    /// </summary>
    private static RecordingCallback WithNode(RecordingCallback callback)
    {
        new Node("Fairy Field").AddComponent(callback);
        return callback;
    }

    [Fact]
    public void A_killed_boss_stays_away_and_replays_its_action_and_callbacks_on_every_arrival()
    {
        RegisterMaps(() => new RecordingAction());
        host.Scenes.Load(Lair);
        host.RunFrames(1);
        var boss = encounter!;

        boss.Kill();
        // The node counts as destroyed straight after Kill, before another frame runs.
        Assert.True(boss.Node.IsDestroyed);
        host.RunFrames(1);
        Assert.Equal(["action Ogre", "callback Ogre King created=True"], log);
        // The kill is stored under the bossID, which is how a later load of the map can tell that
        // this boss is dead.
        Assert.True(BossKillSaveDataManager.LoadBossKillData()!["Ogre"]);

        log.Clear();
        host.Scenes.Load(Road);
        Assert.Empty(log);    // leaving the map is not a second death
        host.Scenes.Load(Lair);
        host.RunFrames(1);
        // The field now holds the boss built by the second load. It is gone after one frame
        // without a Kill call, and its action and callback have run again.
        Assert.True(encounter!.Node.IsDestroyed);
        Assert.Equal(["action Ogre", "callback Ogre King created=True"], log);
    }

    [Fact]
    public void Every_action_of_the_boss_runs_and_an_item_conversion_only_at_the_kill()
    {
        // Two pieces of ore are needed to notice a wrong repeat. The kill turns one into an ingot,
        // giving (1, 1), and a second conversion on return would give (0, 2).
        Held(ore, 2);
        Held(ingot, 0);
        RegisterMaps(() => new InstantConvertItemAction { targetItem = ore, destItem = ingot }, () => new RecordingAction());
        host.Scenes.Load(Lair);
        host.RunFrames(1);

        encounter!.Kill();
        host.RunFrames(1);
        Assert.Equal((1, 1), (Count(ore), Count(ingot)));
        Assert.Equal(["action Ogre", "callback Ogre King created=True"], log);

        // Clearing the log separates the replay on arrival from the kill. The recording action
        // must appear again while the item counts stay the same.
        log.Clear();
        host.Scenes.Load(Road);
        host.Scenes.Load(Lair);
        host.RunFrames(1);
        Assert.Equal((1, 1), (Count(ore), Count(ingot)));
        Assert.Equal(["action Ogre", "callback Ogre King created=True"], log);
    }

    /// <summary>
    /// Unloading a map also removes the boss's node, and this must not be taken for a kill: nothing
    /// is logged and no kill is recorded.
    /// </summary>
    [Fact]
    public void A_boss_left_alive_does_nothing_when_its_map_unloads()
    {
        RegisterMaps(() => new RecordingAction());
        host.Scenes.Load(Lair);
        host.RunFrames(1);

        host.Scenes.Load(Road);
        host.RunFrames(1);

        Assert.Empty(log);
        Assert.False(BossKillData.GetInstance().IsBossKilled("Ogre"));
    }

    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 1f)]
    public void A_boss_whose_soul_was_extracted_is_drawn_faded(bool extracted, float alpha)
    {
        var character = PlayStage.CharacterOnly();
        // The extraction is recorded before the node enters the scene. No frame runs before the
        // check, so the fading has to be in place once AddRoot returns.
        if (extracted) character.soulExtractSaveData.AddData(BossKey.Of("Ogre"), 3);
        var node = new Node("Boss");
        var view = node.AddComponent(new SpriteView());
        node.AddComponent(new BossEncounter { boss = ogre, bossID = "Ogre" });
        character.Host!.Scenes.AddRoot(node);

        Assert.Equal(alpha, view.color.A);
    }

    /// <summary>
    /// With scaling the level is the zone's maximum times the ratio, so 33 * 1.5 = 49.5 becomes 49.
    /// A zoneMax of -1 means that the character is put in no zone at all.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 33, 49)]     // 49.5 cut toward zero
    [InlineData(true, 1f, 7, 7)]
    [InlineData(false, 1.5f, 33, 30)]    // the template's own level
    [InlineData(true, 1.5f, -1, 30)]     // no zone to scale to: the template's level, with a warning
    public void Battle_level_follows_the_zone_only_when_asked(bool scale, float ratio, long zoneMax, long expected)
    {
        var character = PlayStage.CharacterOnly();
        if (zoneMax >= 0) character.currentGameZone.Add(new GameZone { maxLevel = zoneMax });
        var boss = new BossEncounter { boss = ogre, scaleToZoneLevel = scale, scaleRatio = ratio };

        Assert.Equal(expected, (long)boss.GetLV());
        // The battle instance must carry the same level that the encounter itself reports.
        var instance = Assert.IsType<Boss>(boss.GenerateBattleInstance());
        Assert.Equal(expected, (long)instance.GetLV());
        Assert.Equal(ogre.GetHP(), boss.GetHP());    // the boss values stay the template's
        // The warning is expected exactly when there is no zone, so the unscaled row with a zone
        // must not log it.
        Assert.Equal(zoneMax < 0, Log.Contains(Soulfield.Engine.Services.LogLevel.Warning, "stands in no zone"));
    }

    /// <summary>
    /// Map and marker are set in both rows. Without isTeleport the method returns false and gives
    /// null for both, so the configured values do not leak out.
    /// </summary>
    [Theory]
    [InlineData(true, "Fairy Field", "gate")]
    [InlineData(false, null, null)]
    public void Teleport_target_only_when_the_boss_teleports(bool isTeleport, string? map, string? marker)
    {
        var boss = new BossEncounter { isTeleport = isTeleport, teleportDestMap = "Fairy Field", teleportTargetID = "gate" };
        Assert.Equal(isTeleport, boss.GetTeleportTarget(out var destMap, out var targetID));
        Assert.Equal((map, marker), (destMap, targetID));
    }

    /// <summary>
    /// Reads the held amount from the shared item collection by itemID, so it sees what the
    /// conversion action changed.
    /// </summary>
    private static int Count(ItemAsset item) => ItemCollection.GetInstance().allCollection[item.itemID].getCount();
}
