/*
 * Plays whole fights through the screen's own buttons and compares the character, inventory, save
 * data and interface before and after. Each test starts from the running scene that the base class
 * boots, enters a fight by button, by walking into a boss or by a scripted action, then waits for
 * the start and result buttons in turn. A fight is over only when isBattleOngoing turns false,
 * some frames after the result button is tapped, so closing state is read after that wait. Values
 * needed for a comparison are taken before the fight changes them.
 */
using System.Numerics;
using InGame.Action;
using InGame.Data;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Input;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;
using Soulfield.Game.Content;
using Soulfield.Game.Tests.Content;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>Fights in the real play scene: the encounter button, the map boss, a buff skill and a scripted boss.</summary>
public sealed class PlaySceneBattleTests : PlaySceneFightTest
{
    [Fact]
    public void The_encounter_button_fights_a_mob_of_the_zone_and_comes_back_to_the_map_with_the_rewards()
    {
        // Read before the tap, so the fight's cost can be measured against it at the end.
        var energy = Character.energy;
        var inventory = ItemCollection.GetInstance();

        Tap(Controller.encounterButton!);
        Assert.True(Controller.isBattleOngoing);
        var mob = Controller.currentMob!;
        Assert.Equal(("Green Slime", 1), (mob.GetName(), (int)mob.GetLV()));   // the meadow's first mob at its lowest level
        // The owned count of each drop is noted before the fight; every roll answers its low end,
        // so each drop falls and each count must later be exactly one higher.
        var held = mob.GetDropTable().Select(d => inventory.allCollection[d.item!.itemID].getCount()).ToList();
        WaitFor(Controller.startButton!);
        Assert.False(Controller.playModeScreen!.ActiveInHierarchy);
        Assert.True(Controller.mobDescription!.Node.ActiveSelf);
        Assert.False(Controller.retreatButton!.ActiveSelf);
        Assert.Equal(mob.GetSprite(), Controller.mobImage!.sprite);
        Assert.Equal("warrior_up_0", Controller.characterImage!.sprite!.Name);   // the figure turns to face the mob
        Assert.Equal(mob.GetDropTable().Count, Controller.enemyItemDrop!.dropListTransform!.Children.Count);
        Assert.Equal("Basic Skill", BattleSkillController.GetInstance()!.defaultSkillSlot!.skillToggleText!.text);

        Tap(Controller.startButton!);
        Assert.False(Controller.mobDescription.Node.ActiveSelf);
        WaitFor(Controller.resultButton!);
        Assert.True(Controller.winText!.ActiveSelf);
        Assert.Equal("-1 energy", Controller.resultEnergyText!.text);
        Assert.Equal(mob.GetDropTable().Count, Controller.dropIconContainer!.Children.Count);

        Tap(Controller.resultButton!);
        // The result button only begins the way back; the map screen, the figure's opacity and the
        // battle screen are checked once the battle has reported its end.
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        Assert.True(Controller.playModeScreen!.ActiveInHierarchy);
        Assert.False(Controller.battleModeScreen!.ActiveSelf);
        Assert.Equal(1f, Character.Node.GetComponent<SpriteView>()!.color.A);
        Assert.Equal(energy - 1, Character.energy);
        Assert.Equal(1, (int)Character.winCount);
        Assert.True(Character.gold > 0);
        Assert.Equal(held.Select(c => c + 1), mob.GetDropTable().Select(d => inventory.allCollection[d.item!.itemID].getCount()));
        // Loaded from the save rather than from memory, which shows that the rewards and the spent
        // energy were written by the end of the fight. The save holds both numbers as text.
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((Character.gold.ToString(), Character.energy.ToString()), (saved.gold, saved.energy));
        // The first win of the first run opens its tutorial page, which holds the character until it closes.
        var window = ModalWindowController.GetInstnace()!;
        // The window holds the character while it is open, so it is closed before movement is
        // checked.
        Assert.Equal((true, BattleController.TutorialTitle), (window.modalWindow!.ActiveSelf, window.titleUI!.text));
        window.CloseWindow();
        Assert.False(Character.movementBlocked);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// With one energy left and a fight that costs one, the character ends at 0. The exhausted
    /// screen then takes the place of the map screen, and the figure stays fully transparent
    /// instead of fading back in.
    /// </summary>
    [Fact]
    public void A_fight_that_spends_the_last_energy_ends_on_the_exhausted_screen_with_the_figure_hidden()
    {
        Character.energy = 1;
        Tap(Controller.encounterButton!);
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));

        Assert.True(EnergyExhaustedDisplay.GetInstance()!.IsShown());
        Assert.False(Controller.playModeScreen!.ActiveInHierarchy);
        Assert.Equal(0f, Character.Node.GetComponent<SpriteView>()!.color.A);
    }

    /// <summary>
    /// Fights the same boss twice: the retreat must cost energy and leave the boss standing, and
    /// the win must destroy it and record the kill. The second part relies on the first leaving the
    /// boss on the map.
    /// </summary>
    [Fact]
    public void Bumping_the_map_boss_offers_a_retreat_to_its_return_point_and_a_won_fight_at_the_chosen_speed_kills_it_for_the_run()
    {
        var boss = host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single();
        var returnPoint = boss.GetReturnPoint()!.Position;
        var energy = Character.energy;
        // Kept to show at the end that the picture's movement during the fights does not add up to
        // a lasting shift.
        var mobImageAt = Controller.mobImage!.Widget.anchoredPosition;

        WalkInto(boss);
        // The cost comes from the zone the character stands in after walking up to the boss, so it
        // is read here and not at the start.
        var unit = (int)Character.GetCurrentGameZone()!.GetEnergyRate();
        WaitFor(Controller.retreatButton!);
        Assert.Same(boss, Controller.bossData);
        Tap(Controller.retreatButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        Assert.Equal(returnPoint, Character.Node.Position);
        // A retreat still pays the full unit of energy.
        Assert.Equal(energy - unit, Character.energy);
        Assert.False(boss.Node.IsDestroyed);

        // Four taps bring the speed to 16, which the next line confirms before the timing below
        // depends on it.
        for (int i = 0; i < 4; i++) Tap(host.Scenes.Find("GameSpeed")!);
        Assert.Equal(16, Character.GetGameSpeed());
        WalkInto(boss);
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        var started = host.Clock.Time;
        WaitFor(Controller.resultButton!);
        // At 16 times the speed each step waits 0.0125 s, less than a frame: several steps share a frame, and the fight keeps that pace.
        int steps = BattleDamageTextController.GetInstance()!.damageTexts.Count(t => t.OverMob);
        Assert.True(steps > 20, $"only {steps} steps");
        // The time must match the step count to within one 60 Hz frame either way: 40 steps take
        // 0.5 s, so roughly 0.483 to 0.517 s is accepted.
        Assert.InRange(host.Clock.Time - started, steps * 0.0125f - 1 / 60f, steps * 0.0125f + 1 / 60f);
        // The king grants ten energy of his own: the line shows what they leave over the unit the fight cost.
        var granted = boss.GetAdditionalEnergy();
        Assert.Equal(10, granted);
        Assert.Equal($"+{granted - unit} energy", Controller.resultEnergyText!.text);
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));

        Assert.True(boss.Node.IsDestroyed);
        Assert.Equal(mobImageAt, Controller.mobImage.Widget.anchoredPosition);   // two fights of bobbing leave the picture where it was
        Assert.True(BossKillData.GetInstance().IsBossKilled(boss.GetBossID()));
        // Both fights cost a unit and only the win grants energy. With a unit of 1 the result line
        // reads +9, while the total ends 8 above the start: minus 1, minus 1, plus 10.
        Assert.Equal(energy - 2 * unit + granted, Character.energy);
        Assert.Equal(1, PreferenceKeys.ProgressionLevel.Get());
        Assert.True(Character.isElementalSoulGain(boss.GetBossID()));
        ModalWindowController.GetInstnace()!.CloseWindow();   // the first win's tutorial
        Assert.False(Character.movementBlocked);
        Assert.True(Controller.playModeScreen!.ActiveInHierarchy);
    }

    /// <summary>
    /// Follows one buff from the cast to its removal: first the icon on the character's side, then
    /// its lines among the abilities the character acts with, and last the empty lists after the
    /// fight.
    /// </summary>
    [Fact]
    public void A_buff_skill_in_the_set_shows_its_effect_on_the_character_side_strengthens_the_next_action_and_ends_with_the_fight()
    {
        var shout = (ActiveSkill)SkillCollection.GetInstance().allSkillCollection["Warrior/Battle Shout"].GetSkill();
        // The skill is given one upgrade before it goes into slot 1 with priority 9, so it is
        // learned and ready for the fight to choose.
        SkillCollection.GetInstance().SetSkillUpgradeCount(shout.GetSkillID(), 1);
        Character.GetCurrentEquipmentSet()!.SetSkill(1, shout);
        Character.GetCurrentEquipmentSet()!.SetSkillPriority(1, 9);
        var buffs = BattleBuffController.GetInstance()!;
        // The number of ability lines without the buff; the same number must return afterwards, or
        // a buff would leak into later fights.
        var linesBefore = Character.currentSkillAbilities.Count;

        // The slime king lasts long enough for the character to act again under its buff.
        WalkInto(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single());
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        // Also stops when the result button appears, so a fight that ends without a buff fails at
        // the next assertion instead of running through all 2000 frames.
        Assert.True(host.RunUntil(() => buffs.characterBuffList.Count > 0 || Controller.resultButton!.ActiveInHierarchy, maxFrames: 2000));
        var shown = Assert.Single(buffs.characterEffectList!.Children);
        Assert.Equal(ContentLibrary.GetInstance().Find<InGame.Data.BattleEffect.Buff>("War Cry")!.GetIcon(), shown.GetComponent<BattleEffectIcon>()!.effectIcon!.sprite);
        // The character's next action reads its statistics with the buff's lines.
        Assert.True(host.RunUntil(() => Character.currentSkillAbilities.Any(line => buffs.GetCurrentCharacterBuff().Contains(line)), maxFrames: 600));

        WaitFor(Controller.resultButton!);
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        Assert.Empty(buffs.characterBuffList);
        Assert.Empty(buffs.characterEffectList.Children);
        Assert.Equal(linesBefore, Character.currentSkillAbilities.Count);
    }

    /// <summary>
    /// Starts the boss from an action component instead of an encounter on the map, so there is no
    /// encounter to record and no energy to pay.
    /// </summary>
    [Fact]
    public void A_scripted_boss_hides_the_play_interface_for_its_fight_and_the_first_wins_tutorial_still_shows_afterwards()
    {
        var energy = Character.energy;
        var trigger = new Node("ScriptedBoss");
        // The action sits on a node of its own that is added as a scene root, with the boss taken
        // from the content library by name.
        var action = trigger.AddComponent(new InstantEncounterBossAction { boss = ContentLibrary.GetInstance().Find<Boss>("Slime King"), isRestartable = true });
        host.Scenes.AddRoot(trigger);

        action.Action("ScriptedSlimeKing");
        Assert.Null(Controller.bossData);
        // Every direct child of the play canvas must be off, including whichever one holds the
        // tutorial window; the checks after the fight show that it is back.
        Assert.All(host.Scenes.Find(PlayInterface.CanvasName)!.Children, child => Assert.False(child.ActiveSelf));
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        Assert.Equal("+0 energy", Controller.resultEnergyText!.text);
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));

        Assert.Equal(energy, Character.energy);
        Assert.True(Controller.playModeScreen!.ActiveInHierarchy);
        // The window holds the character until it is closed, so it must be where the player can see it.
        var window = ModalWindowController.GetInstnace()!;
        Assert.True(window.modalWindow!.ActiveInHierarchy, "the tutorial opened out of sight");
        // Pressed through the pointer rather than closed by a call, which proves that the player
        // can reach the button.
        Tap(window.modalWindow.GetComponentsInChildren<Button>().First().Node);
        Assert.False(Character.movementBlocked);
    }
}
