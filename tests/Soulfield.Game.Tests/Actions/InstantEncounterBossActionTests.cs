/*
 * Throws the horn inside an area that starts a boss fight, and checks whether it can start again
 * and what it hides on screen. PlaceArea builds the area and enters it by hand, after which
 * OnThrowItem triggers the encounter on the BattleStage's controller. The restart test repeats
 * throw and retreat through BlowAndRetreat, and then looks for the saved condition stored under
 * the trigger's ID.
 */
using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using Soulfield.Engine.Core;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Actions;

/// <summary>An item-throw area "horn" in the camp that calls out a boss, next to the world's interface layers.</summary>
public sealed class InstantEncounterBossActionTests : GameTest
{
    private const string ID = "horn";

    private readonly BattleStage stage;
    private readonly Material horn;
    private readonly Boss warden = new() { name = "Warden", lv = 40 };
    private readonly Node commonLayer = new("CommonLayer");
    private readonly Node menuRoot = new("MenuRoot");

    public InstantEncounterBossActionTests()
    {
        stage = new PlayStage().AddBattle();
        horn = Held(Make<Material>("Horn"), 5);
        commonLayer.AddChild(new Node("Hud"));
        commonLayer.AddChild(new Node("Buttons"));
        stage.Host.Scenes.AddRoot(commonLayer);
        stage.Host.Scenes.AddRoot(menuRoot);
    }

    private void PlaceArea(bool isRestartable)
    {
        var node = new Node("Horn Stone") { Tag = InGame.Entity.Character.ItemThrowTriggerTag };
        node.AddComponent(new ItemThrowTrigger { triggerID = ID, targetItem = horn });
        node.AddComponent(new InstantEncounterBossAction { boss = warden, isRestartable = isRestartable });
        stage.Host.Scenes.AddRoot(node);
        // The node has no collider, so physics would never report the character inside; the enter
        // call is made directly.
        stage.character.OnTriggerEnter(node);
    }

    /// <summary>Blows the horn; when a fight starts, retreats from it. Returns whether one started.</summary>
    private bool BlowAndRetreat()
    {
        stage.character.OnThrowItem(horn);
        if (!stage.controller.isBattleOngoing) return false;
        Assert.Same(warden, stage.controller.currentMob);    // the template itself, no map boss behind it
        Assert.Null(stage.controller.bossData);
        stage.WaitFor(stage.controller.startButton);
        stage.controller.RetreatBattle();
        // The closing wipe must finish first, or the next blow would still find a battle ongoing
        // and wrongly count as started.
        stage.WaitUntilIdle();
        return true;
    }

    [Theory]
    [InlineData(false, new[] { true, false, false })]
    [InlineData(true, new[] { true, true, true })]
    public void AnEncounterThatMayNotRestartStartsOnce(bool isRestartable, bool[] started)
    {
        PlaceArea(isRestartable);

        // The expected array only sets the number of blows; ToArray runs them one after another,
        // so with false the results are started, refused, refused.
        Assert.Equal(started, started.Select(_ => BlowAndRetreat()).ToArray());
        // Only the encounter that may not restart leaves a saved condition, and it does so
        // although the fight ended in a retreat rather than a win.
        Assert.Equal(!isRestartable, GameConditionSaveDataManager.ContainsCondition(ID));
    }

    [Fact]
    public void TheEncounterHidesTheWorldsInterfaceLayers()
    {
        PlaceArea(true);

        stage.character.OnThrowItem(horn);

        Assert.True(commonLayer.ActiveSelf);
        // The common layer itself stays active and its children are switched off, whereas the menu
        // root is switched off as a whole.
        Assert.All(commonLayer.Children, child => Assert.False(child.ActiveSelf));
        Assert.False(menuRoot.ActiveSelf);
        Assert.True(stage.controller.isBattleOngoing);
    }
}
