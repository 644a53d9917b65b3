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

/// <summary>Fights beyond the valley that carry the winner to another map: the glade's boss, the fairy field, the fen's rare fairy.</summary>
public sealed class JourneyFightTests : PlaySceneFightTest
{
    [Fact]
    public void The_glade_boss_beaten_carries_the_winner_home_to_the_valleys_camp_stays_dead_there_and_frees_the_cave_mouth()
    {
        TravelTo("Duskwood_Glade_000", "from_verdmoor");
        Character.GainLevel("300");   // the treant is far above a new run: a strong hero ends the fight well before the reaper
        Character.SetGameSpeed(16);
        var boss = host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single();
        Assert.Equal("Elder Treant", boss.GetMob()!.GetName());
        Assert.False(host.Scenes.Find("Objects")!.FindChild("Cave Mouth")!.ActiveSelf);

        WalkInto(boss);
        Assert.Equal(90, (int)Controller.currentMob!.GetLV());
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

        TravelTo("Duskwood_Glade_000", "from_verdmoor");
        Assert.Empty(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>());
        // Its roots are gone for the rest of the run: the cave mouth stands open and nothing walls it off.
        Assert.True(host.Scenes.Find("Objects")!.FindChild("Cave Mouth")!.ActiveSelf);
        Assert.Null(host.Scenes.Find("Tangled Roots Wall"));
    }

    [Fact]
    public void The_fairy_field_grows_with_each_fairy_dead_and_the_last_one_sends_the_winner_out_through_the_first_ones_portal()
    {
        // Three fairies fell earlier in this run; the field counts them down again as it loads.
        foreach (var element in new[] { "Fire", "Nature", "Water" }) BossKillData.GetInstance().SetBossKilled($"FairyField_{element}Fairy");
        TravelTo("Fairy_Field_000", "from_duskwood");
        var zones = host.Scenes.Find(Character.GridObject)!.GetComponentsInChildren<GameZone>();
        // 150 .. 230 and 90 .. 150, each raised three times by 57/50 with the fractions cut off.
        Assert.Equal([("Fairy Ring", 221L, 339L), ("Fairy Meadow", 132L, 221L)], zones.Select(z => (z.Node.Name, z.minLevel, z.maxLevel)));
        var air = Assert.Single(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>());
        Assert.Equal("Air Fairy", air.GetMob()!.GetName());

        Character.GainLevel("60");
        Character.SetGameSpeed(16);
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

    /// <summary>Walks into <paramref name="boss"/>, wins the fight and waits until the character is back on a map, wherever the win sends it.</summary>
    private void Defeat(BossEncounter boss)
    {
        WalkInto(boss);
        WaitFor(Controller.startButton!);
        Tap(Controller.startButton!);
        WaitFor(Controller.resultButton!);
        Assert.True(Controller.winText!.ActiveSelf);
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120));
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing && !host.Scenes.IsLoading, maxFrames: 300));
        host.RunFrames(2);
    }

    private BossEncounter Fairy(string name) =>
        host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>().Single(b => b.GetMob()!.GetName() == name);

    [Fact]
    public void The_fairy_killed_first_names_the_way_out_also_when_the_field_was_left_in_between()
    {
        TravelTo("Fairy_Field_000", "from_duskwood");
        Character.GainLevel("60");
        Character.SetGameSpeed(16);
        Defeat(Fairy("Water Fairy"));
        ModalWindowController.GetInstnace()!.CloseWindow();   // the first win's tutorial
        TravelTo("Duskwood_Glade_000", "from_field");
        // Two more fell later; on the next load the dead fairies take themselves away in map order, the air fairy first.
        foreach (var element in new[] { "Air", "Nature" }) BossKillData.GetInstance().SetBossKilled($"FairyField_{element}Fairy");

        TravelTo("Fairy_Field_000", "from_duskwood");
        Defeat(Fairy("Fire Fairy"));

        Assert.Equal("Duskwood_Glade_000", host.Scenes.ActiveSceneName);
        Assert.Equal(host.Scenes.Find(Character.DestinationGroup)!.FindChild("Water Portal")!.Position, Character.Node.Position);
    }

    [Fact]
    public void A_field_whose_four_fairies_fell_earlier_in_the_run_can_be_walked()
    {
        foreach (var element in new[] { "Water", "Air", "Nature", "Fire" }) BossKillData.GetInstance().SetBossKilled($"FairyField_{element}Fairy");

        TravelTo("Fairy_Field_000", "from_duskwood");
        host.RunFrames(30);

        Assert.Equal("Fairy_Field_000", host.Scenes.ActiveSceneName);
        Assert.Equal(host.Scenes.Find(Character.DestinationGroup)!.FindChild("from_duskwood")!.Position, Character.Node.Position);
        Assert.Empty(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>());
        Assert.False(Initialize.LoadingLayer.GetInstance()!.Node.ActiveSelf);
    }

    [Fact]
    public void A_rare_fen_fairy_beaten_shows_the_winner_the_way_into_the_fairy_field()
    {
        TravelTo("Duskwood_Glade_000", "from_verdmoor");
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
}
