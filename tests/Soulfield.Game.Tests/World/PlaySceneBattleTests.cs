using System.Numerics;
using global::InGame.Action;
using global::InGame.Data;
using global::InGame.Data.Skill;
using global::InGame.Data.BattleInstance.MobAction;
using global::InGame.Data.Item;
using global::InGame.Data.Mob;
using global::InGame.Data.SaveData;
using global::InGame.Entity;
using global::InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Input;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Engine.World;
using Soulfield.Game.Boot;
using Soulfield.Game.Content;
using Soulfield.Game.Tests.Content;
using Soulfield.Game.World;

namespace Soulfield.Game.Tests.World;

/// <summary>
/// Fights in the real play scene: a new normal run on the first map with the real content, its
/// kept objects, and the pointer pressing the screen's own buttons. Every roll answers its low
/// end, so the character wins each fight with one combo after another and every drop falls.
/// </summary>
public sealed class PlaySceneBattleTests : GameTest
{
    private static readonly string Content = Path.Combine(RepositoryFolder.Root, "content");
    private readonly GameHost host = new();

    public PlaySceneBattleTests()
    {
        Platform.Install(Log, Platform.Preferences, Platform.Random, new HeadlessAppInfo(DataPath, Content));
        SoulfieldGame.Boot(host, NewRunScene.Name);
        Assert.True(host.RunUntil(() => Character.GetInstance()?.GetCurrentGameZone() is not null && !host.Scenes.IsLoading, maxFrames: 600), "no run started");
        host.RunFrames(2);
        Assert.False(Character.movementBlocked);   // the scene has read the walking tutorial
        Platform.SetRandom(new ScriptedRandom());
    }

    private Character Character => Character.GetInstance()!;
    private BattleController Controller => BattleController.GetInstance()!;

    [Fact]
    public void The_encounter_button_fights_a_mob_of_the_zone_and_comes_back_to_the_map_with_the_rewards()
    {
        var energy = Character.energy;
        var inventory = ItemCollection.GetInstance();

        Tap(Controller.encounterButton!);
        Assert.True(Controller.isBattleOngoing);
        var mob = Controller.currentMob!;
        Assert.Equal(("Green Slime", 1), (mob.GetName(), (int)mob.GetLV()));   // the meadow's first mob at its lowest level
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
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        Assert.True(Controller.playModeScreen!.ActiveInHierarchy);
        Assert.False(Controller.battleModeScreen!.ActiveSelf);
        Assert.Equal(1f, Character.Node.GetComponent<SpriteView>()!.color.A);
        Assert.Equal(energy - 1, Character.energy);
        Assert.Equal(1, (int)Character.winCount);
        Assert.True(Character.gold > 0);
        Assert.Equal(held.Select(c => c + 1), mob.GetDropTable().Select(d => inventory.allCollection[d.item!.itemID].getCount()));
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        Assert.Equal((Character.gold.ToString(), Character.energy.ToString()), (saved.gold, saved.energy));
        // The first win of the first run opens its tutorial page, which holds the character until it closes.
        var window = ModalWindowController.GetInstnace()!;
        Assert.Equal((true, BattleController.TutorialTitle), (window.modalWindow!.ActiveSelf, window.titleUI!.text));
        window.CloseWindow();
        Assert.False(Character.movementBlocked);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Bumping_the_map_boss_offers_a_retreat_to_its_return_point_and_a_won_fight_at_the_chosen_speed_kills_it_for_the_run()
    {
        var boss = host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single();
        var returnPoint = boss.GetReturnPoint()!.Position;
        var energy = Character.energy;
        var mobImageAt = Controller.mobImage!.Widget.anchoredPosition;

        WalkInto(boss);
        var unit = (int)Character.GetCurrentGameZone()!.GetEnergyRate();
        WaitFor(Controller.retreatButton!);
        Assert.Same(boss, Controller.bossData);
        Tap(Controller.retreatButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        Assert.Equal(returnPoint, Character.Node.Position);
        Assert.Equal(energy - unit, Character.energy);
        Assert.False(boss.Node.IsDestroyed);

        for (int i = 0; i < 4; i++) Tap(host.Scenes.Find("GameSpeed")!);
        Assert.Equal(16, Character.GetGameSpeed());
        WalkInto(boss);
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        var started = host.Clock.Time;
        WaitFor(Controller.resultButton!);
        // At 16 times the speed each step waits 0.0125 s, less than a frame: a long fight takes one frame a step.
        int steps = BattleDamageTextController.GetInstance()!.damageTexts.Count(t => t.OverMob);
        Assert.True(steps > 20, $"only {steps} steps");
        Assert.InRange(host.Clock.Time - started, steps * 0.0125f, steps / 60f + 0.1f);
        // This boss grants no energy of its own: the line shows the unit it keeps of the two it took.
        Assert.Equal($"-{unit} energy", Controller.resultEnergyText!.text);
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));

        Assert.True(boss.Node.IsDestroyed);
        Assert.Equal(mobImageAt, Controller.mobImage.Widget.anchoredPosition);   // two fights of bobbing leave the picture where it was
        Assert.True(BossKillData.GetInstance().IsBossKilled(boss.GetBossID()));
        Assert.Equal(energy - 2 * unit, Character.energy);
        Assert.Equal(1, PreferenceKeys.ProgressionLevel.Get());
        Assert.True(Character.isElementalSoulGain(boss.GetBossID()));
        ModalWindowController.GetInstnace()!.CloseWindow();   // the first win's tutorial
        Assert.False(Character.movementBlocked);
        Assert.True(Controller.playModeScreen!.ActiveInHierarchy);
    }

    [Fact]
    public void The_glade_boss_beaten_carries_the_winner_home_to_the_valleys_camp_and_stays_dead_there()
    {
        Character.Teleport("Duskwood_Glade_000", "from_verdmoor");
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the glade never loaded");
        host.RunFrames(2);
        Character.GainLevel("60");   // the troll is far above a new run: a strong hero ends the fight well before the reaper
        var boss = host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single();
        Assert.Equal("Cave Troll", boss.GetMob()!.GetName());

        WalkInto(boss);
        Assert.Equal(21, (int)Controller.currentMob!.GetLV());   // one and a half times the thicket's top level
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        Assert.True(Controller.winText!.ActiveSelf);
        // Saved before the wipe: a run ended now resumes at the camp.
        Assert.Equal((Character.NormalStartMap, Character.StartMarker), (CharacterSaveDataManager.LoadCharacterData()!.mapName, PreferenceKeys.SceneMovementTriggerFallback.Get()));
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing && !host.Scenes.IsLoading, maxFrames: 300));
        host.RunFrames(2);

        Assert.Equal(Character.NormalStartMap, host.Scenes.ActiveSceneName);
        Assert.Equal(host.Scenes.Find(Character.DestinationGroup)!.FindChild(Character.StartMarker)!.Position, Character.Node.Position);
        Assert.False(PreferenceKeys.SceneMovementTriggerFallback.Exists());
        Assert.True(BossKillData.GetInstance().IsBossKilled(boss.GetBossID()));
        ModalWindowController.GetInstnace()!.CloseWindow();   // the first win's tutorial

        Character.Teleport("Duskwood_Glade_000", "from_verdmoor");
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the glade never loaded again");
        host.RunFrames(2);
        Assert.Empty(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>());
    }

    [Fact]
    public void The_fairy_field_grows_with_each_fairy_dead_and_the_last_one_sends_the_winner_out_through_the_first_ones_portal()
    {
        // Three fairies fell earlier in this run; the field counts them down again as it loads.
        foreach (var element in new[] { "Fire", "Nature", "Water" }) BossKillData.GetInstance().SetBossKilled($"FairyField_{element}Fairy");
        Character.Teleport("Fairy_Field_000", "from_duskwood");
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the field never loaded");
        host.RunFrames(2);
        var zones = host.Scenes.Find(Character.GridObject)!.GetComponentsInChildren<GameZone>();
        // 14 .. 18 and 12 .. 15, each raised three times by 57/50 with the fractions cut off.
        Assert.Equal([("Fairy Ring", 19L, 25L), ("Fairy Meadow", 15L, 21L)], zones.Select(z => (z.Node.Name, z.minLevel, z.maxLevel)));
        var air = Assert.Single(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>());
        Assert.Equal("Air Fairy", air.GetMob()!.GetName());

        Character.GainLevel("60");
        WalkInto(air);
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        // The kill sends the character on at once: the glade loads behind the result, under the loading overlay.
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120));
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing && !host.Scenes.IsLoading, maxFrames: 300));
        host.RunFrames(2);

        // The first of the four to fall was the fire fairy: its portal in the glade.
        Assert.Equal("Duskwood_Glade_000", host.Scenes.ActiveSceneName);
        Assert.Equal(host.Scenes.Find(Character.DestinationGroup)!.FindChild("Fire Portal")!.Position, Character.Node.Position);
        Assert.Equal("Duskwood_Glade_000", CharacterSaveDataManager.LoadCharacterData()!.mapName);
        Assert.False(PreferenceKeys.SceneMovementTriggerFallback.Exists());
        Assert.True(Controller.playModeScreen!.ActiveInHierarchy);
    }

    [Fact]
    public void A_buff_skill_in_the_set_shows_its_effect_on_the_character_side_strengthens_the_next_action_and_ends_with_the_fight()
    {
        var shout = (ActiveSkill)SkillCollection.GetInstance().allSkillCollection["Warrior/Battle Shout"].GetSkill();
        SkillCollection.GetInstance().SetSkillUpgradeCount(shout.GetSkillID(), 1);
        Character.GetCurrentEquipmentSet()!.SetSkill(1, shout);
        Character.GetCurrentEquipmentSet()!.SetSkillPriority(1, 9);
        var buffs = BattleBuffController.GetInstance()!;
        var linesBefore = Character.currentSkillAbilities.Count;

        // The slime king lasts long enough for the character to act again under its buff.
        WalkInto(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single());
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        Assert.True(host.RunUntil(() => buffs.characterBuffList.Count > 0 || Controller.resultButton!.ActiveInHierarchy, maxFrames: 2000));
        var shown = Assert.Single(buffs.characterEffectList!.Children);
        Assert.Equal(ContentLibrary.GetInstance().Find<global::InGame.Data.BattleEffect.Buff>("War Cry")!.GetIcon(), shown.GetComponent<BattleEffectIcon>()!.effectIcon!.sprite);
        // The character's next action reads its statistics with the buff's lines.
        Assert.True(host.RunUntil(() => Character.currentSkillAbilities.Any(line => buffs.GetCurrentCharacterBuff().Contains(line)), maxFrames: 600));

        WaitFor(Controller.resultButton!);
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        Assert.Empty(buffs.characterBuffList);
        Assert.Empty(buffs.characterEffectList.Children);
        Assert.Equal(linesBefore, Character.currentSkillAbilities.Count);
    }

    [Fact]
    public void A_rare_fen_fairy_beaten_shows_the_winner_the_way_into_the_fairy_field()
    {
        Character.Teleport("Duskwood_Glade_000", "from_verdmoor");
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120), "the glade never loaded");
        host.RunFrames(2);
        Assert.Equal("Duskwood Fen", Character.GetCurrentGameZone()!.Node.Name);
        Character.GainLevel("20");

        Tap(Controller.encounterButton!);   // every roll answers its low end: the rare encounter
        Assert.Equal("Forest Fairy", Controller.currentMob!.GetName());
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        // A run ended now resumes in the field, at the coordinates saved, since no marker is stored.
        Assert.Equal("Fairy_Field_000", CharacterSaveDataManager.LoadCharacterData()!.mapName);
        Assert.False(PreferenceKeys.SceneMovementTriggerFallback.Exists());
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing && !host.Scenes.IsLoading, maxFrames: 300));
        host.RunFrames(2);

        Assert.Equal("Fairy_Field_000", host.Scenes.ActiveSceneName);
        Assert.Equal(host.Scenes.Find(Character.DestinationGroup)!.FindChild("from_duskwood")!.Position, Character.Node.Position);
    }

    [Fact]
    public void A_scripted_boss_hides_the_play_interface_for_its_fight_and_the_first_wins_tutorial_still_shows_afterwards()
    {
        var energy = Character.energy;
        var trigger = new Node("ScriptedBoss");
        var action = trigger.AddComponent(new InstantEncounterBossAction { boss = ContentLibrary.GetInstance().Find<Boss>("Slime King"), isRestartable = true });
        host.Scenes.AddRoot(trigger);

        action.Action("ScriptedSlimeKing");
        Assert.Null(Controller.bossData);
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
        Tap(window.modalWindow.GetComponentsInChildren<Button>().First().Node);
        Assert.False(Character.movementBlocked);
    }

    /// <summary>From the boss's return point the character walks straight up into it, steered by a held pointer.</summary>
    private void WalkInto(BossEncounter boss)
    {
        Character.TeleportWithoutMapMovement(boss.GetReturnPoint()!.Name);
        host.RunFrames(2);
        var above = new Vector2(560f, 1300f);
        Assert.True(boss.Node.Position.Y > Character.Node.Position.Y);
        host.Pointer = new PointerFrame(above, false);
        host.Frame(1f / 60f);
        Assert.True(host.RunUntil(() =>
        {
            host.Pointer = new PointerFrame(above, true);
            return Controller.isBattleOngoing;
        }, maxFrames: 600), "the character never reached the boss");
        host.Pointer = new PointerFrame(above, false);
        host.Frame(1f / 60f);
    }

    private void WaitFor(Node button) => Assert.True(host.RunUntil(() => button.ActiveInHierarchy, maxFrames: 20_000), $"{button.Name} never showed");

    private void Tap(Node node)
    {
        var at = Widget.Of(node).Rect.Center;
        foreach (var down in new[] { false, true, false })
        {
            host.Pointer = new PointerFrame(at, down);
            host.Frame(1f / 60f);
        }
    }
}
