/*
 * Covers item-throw areas: which throw an area takes, how conditions gate it, and how an opened
 * way is restored on later loads. Enter teleports to the shrine and runs frames until physics has
 * put the character inside the area; OnThrowItem then offers an item to it. A taken offering is
 * saved under the trigger's ID, and Reload leaves and returns to see whether the rebuilt map
 * replays it. The level and equipment conditions are also verified alone on bare nodes.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Actions;

/// <summary>
/// The map "Shrine": the character arrives on "test000" (3, 4) inside an item-throw area "shrine"
/// whose actions switch on a bridge and switch off a wall; the area's conditions come from
/// <see cref="conditions"/>, rebuilt on every load like the rest of the map.
/// </summary>
public sealed class ItemThrowTriggerTests : GameTest
{
    private const string Shrine = "Shrine";
    private const string ID = "shrine";

    private readonly WalkScene scene;
    private readonly Material key;
    private readonly Material pebble;
    /// <summary>
    /// A function rather than an array, so that each load attaches new condition components to its
    /// new node. A test must assign it before Enter, because the map builder reads it while
    /// loading.
    /// </summary>
    private Func<IActionCondition[]> conditions = () => [];
    private ItemThrowTrigger? area;
    private Node? bridge, wall;

    public ItemThrowTriggerTests()
    {
        scene = new PlayStage().AddWalking();
        key = Held(Make<Material>("Old Key"), 3);
        pebble = Held(Make<Material>("Pebble"), 3);
        scene.Host.Scenes.Register(Shrine, h =>
        {
            var group = new Node(Character.DestinationGroup);
            group.AddChild(new Node("test000") { LocalPosition = new Vector3(3, 4, 0) });
            h.Scenes.AddRoot(group);
            bridge = new Node("Bridge");
            // The bridge starts off and the wall on, the reverse of what the actions do, so a
            // freshly loaded map counts as opened only if the actions have run.
            bridge.SetActive(false);
            wall = new Node("Wall");
            h.Scenes.AddRoot(bridge);
            h.Scenes.AddRoot(wall);

            var node = new Node("Altar Area") { Tag = Character.ItemThrowTriggerTag, LocalPosition = new Vector3(3, 4, 0) };
            node.AddComponent(new BoxCollider { size = new Vector2(2f, 2f), isTrigger = true });
            // Conditions are attached in array order, which the test of their checking order
            // depends on.
            foreach (var condition in conditions()) node.AddComponent(condition);
            area = node.AddComponent(new ItemThrowTrigger { triggerID = ID, targetItem = key });
            node.AddComponent(new SetActiveObjectAction { objectToActivate = [bridge], objectToDeactivate = [wall] });
            h.Scenes.AddRoot(node);
        });
    }

    private Character Character => scene.character;

    private void Enter()
    {
        Character.Teleport(Shrine, "test000");
        scene.play.Arrive();
        // Arriving only places the character; the frames let physics report the overlap and add
        // the area to currentItemTrigger.
        scene.Host.RunFrames(2);
    }

    /// <summary>
    /// Needs both halves of the action, so a bridge switched on with the wall still standing does
    /// not count.
    /// </summary>
    private bool Opened => bridge!.ActiveSelf && !wall!.ActiveSelf;

    /// <summary>
    /// Leaving for the forest forces the shrine to be built anew; area, bridge and wall refer to
    /// the new nodes afterwards.
    /// </summary>
    private void Reload()
    {
        Character.Teleport(PlayStage.Forest, "gate");
        scene.play.Arrive();
        Enter();
    }

    private static int Count(Material item) => ItemCollection.GetInstance().allCollection[item.itemID].getCount();

    private void SetLevel(long level) => Character.characterStat.GetRawCharacterStat().level = level;

    [Fact]
    public void TheTargetItemThrownInsideOpensTheWayAndEveryLaterLoadReplaysIt()
    {
        Enter();
        Assert.Equal([area!], Character.currentItemTrigger);

        Character.OnThrowItem(pebble);
        Assert.False(Opened);
        Assert.False(GameConditionSaveDataManager.ContainsCondition(ID));

        Character.OnThrowItem(key);
        Assert.True(Opened);
        Assert.True(GameConditionSaveDataManager.GetCondition(ID));

        Reload();
        Assert.True(Opened);
    }

    [Fact]
    public void AThrowAfterWalkingOutChangesNothing()
    {
        Enter();
        Character.Node.Position = new Vector3(30, 30, 0);
        // The exit is noticed by physics, so frames must pass after the move before the area
        // leaves the character's list.
        scene.Host.RunFrames(2);
        Assert.Empty(Character.currentItemTrigger);

        Character.OnThrowItem(key);

        Assert.False(Opened);
        Assert.False(GameConditionSaveDataManager.ContainsCondition(ID));
    }

    [Fact]
    public void TheAreaEnteredLastGetsTheThrow()
    {
        Enter();
        var inner = new Node("Inner Area") { Tag = Character.ItemThrowTriggerTag };
        // Both areas want the same key, so only the order of entry can decide which one takes it.
        var innerArea = inner.AddComponent(new ItemThrowTrigger { triggerID = "inner", targetItem = key });
        Character.OnTriggerEnter(inner);

        Character.OnThrowItem(key);
        Assert.True(GameConditionSaveDataManager.GetCondition("inner"));
        Assert.False(Opened);

        Character.OnTriggerExit(inner);
        Assert.Equal([area!], Character.currentItemTrigger);
        Assert.DoesNotContain(innerArea, Character.currentItemTrigger);
    }

    // A level condition of 20, judged at each throw: only the target item thrown while it holds opens the way.
    [Theory]
    [InlineData(15, true, false)]    // refused at 15, and the item stays; at 30 the same throw is taken
    [InlineData(25, false, false)]   // the wrong item at 25 is thrown away and changes nothing
    [InlineData(25, true, true)]
    public void ALevelConditionIsJudgedAtTheThrowAndOnlyATakenOfferingLasts(long firstLevel, bool throwTarget, bool taken)
    {
        conditions = () => [new CharacterLevelCondition { level = 20 }];
        Enter();
        SetLevel(firstLevel);
        // The result tells whether the item was thrown, not whether the way opened: the pebble at
        // level 25 gives true with the way still shut, while the key at level 15 gives false.
        Assert.Equal(taken || !throwTarget, Character.OnThrowItem(throwTarget ? key : pebble));
        Assert.Equal(taken, Opened);
        Assert.Equal(taken, GameConditionSaveDataManager.ContainsCondition(ID));
        // The reload also shows that a refused or wrong throw left nothing behind to be replayed.
        Reload();
        Assert.Equal(taken, Opened);

        SetLevel(30);
        // In the refused rows this is the first accepted key and returns true; in the taken row
        // the way is already open, so the same throw returns false.
        Assert.Equal(!taken, Character.OnThrowItem(key));   // once open, the area takes no second offering
        Assert.True(Opened);
        Reload();
        Assert.True(Opened);
    }

    [Fact]
    public void ALoadReplaysAnOpenedWayWithoutJudgingTheConditionsAgain()
    {
        var ring = Held(Make<Material>("Ring"), 1);
        conditions = () => [new CharacterEquipmentCondition { item = ring, count = 1 }];
        Character.GetCurrentEquipmentSet()!.accessories[0] = ring;
        Enter();
        Assert.True(Character.OnThrowItem(key));
        Assert.True(Opened);

        // With the ring taken off, the condition would now refuse, so a way that is open after the
        // reload must come from the saved result.
        Character.GetCurrentEquipmentSet()!.accessories[0] = null;
        Reload();

        Assert.True(Opened);
    }

    [Fact]
    public void AnUnsetLevelNeverPassesWithoutACharacterNothingDoesAndNothingIsStored()
    {
        var unset = new Node("Test").AddComponent(new CharacterLevelCondition());
        var level = new Node("Test").AddComponent(new CharacterLevelCondition { level = 1 });
        SetLevel(1_000);
        // A condition whose level was never set refuses even at level 1,000, instead of passing as
        // a requirement of zero would.
        Assert.False(unset.verify("unset"));
        Assert.True(level.verify("level"));

        Character.instance = null;
        Assert.False(level.verify("alone"));
        // Verifying has no side effect on the save: after three calls under different IDs the
        // stored data is still empty.
        Assert.Empty(GameConditionSaveDataManager.LoadGameConditionData().saveData);
    }

    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(1, 2, false)]
    [InlineData(0, 0, true)]
    public void AnEquipmentConditionCountsTheWornCopiesInTheSetInUse(int worn, int needed, bool passes)
    {
        var ring = Held(Make<Material>("Ring"), 3);
        var set = Character.GetCurrentEquipmentSet()!;
        for (var i = 0; i < worn; i++) set.accessories[i] = ring;
        // In the row with one worn copy and two needed, counting this ring too would make two and
        // wrongly pass.
        Character.equipmentSets[1].accessories[0] = ring;    // another set's copies do not count
        var condition = new Node("Test").AddComponent(new CharacterEquipmentCondition { item = ring, count = needed });

        Assert.Equal(passes, condition.verify("ring"));
        // Turns the situation round: a passing row loses its rings and a failing row gets two. So
        // 2 of 2 becomes 0 of 2 and fails, 1 of 2 becomes 2 of 2 and passes, and 0 of 0 still
        // passes.
        set.accessories[0] = passes ? null : ring;
        set.accessories[1] = passes ? null : ring;
        Assert.Equal(!passes || needed == 0, condition.verify("ring"));    // judged again as the set is now
    }

    [Fact]
    public void ConditionsAreCheckedInOrderAndTheFirstRefusalStops()
    {
        // At level 10 the first condition refuses and the second would accept, so a later pass
        // must not override an earlier refusal.
        conditions = () => [new CharacterLevelCondition { level = 50 }, new CharacterLevelCondition { level = 1 }];
        SetLevel(10);
        Enter();

        Assert.False(Character.OnThrowItem(key));

        Assert.False(Opened);
        Assert.False(GameConditionSaveDataManager.ContainsCondition(ID));
    }

    [Fact]
    public void AConversionAreaTurnsOneHeldItemOnEachThrowAndForgetsItself()
    {
        // One ingot held with a stack limit of 2 leaves room for exactly one conversion.
        var ingot = Held(Make<Material>("Ingot", maxStack: 2), 1);
        Enter();
        area!.Node.AddComponent(new InstantConvertItemAction { targetItem = pebble, destItem = ingot });
        // The area was built to want the key; it must want the pebble for the throw to reach the
        // conversion.
        area.targetItem = pebble;

        Character.OnThrowItem(pebble);
        // Pebbles go from 3 to 2 and ingots from 1 to 2. No condition is saved, which keeps the
        // area usable for another throw.
        Assert.Equal((2, 2), (Count(pebble), Count(ingot)));
        Assert.False(GameConditionSaveDataManager.ContainsCondition(ID));

        Character.OnThrowItem(pebble);    // the ingots are full
        // With no room for the ingot the pebble is not used up either, so both counts stay at 2.
        Assert.Equal((2, 2), (Count(pebble), Count(ingot)));
    }
}
