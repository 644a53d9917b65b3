using System.Numerics;
using InGame.Action;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Physics;
using Soulfield.Engine.Services;
using Soulfield.Game.Tests.World;
using MainMenuLayout = Main.UI.MainMenuLayout;

namespace Soulfield.Game.Tests.Robustness;

/// <summary>
/// A run left with "Main menu, keep the run" and continued, in the same process and after a
/// relaunch: it goes on in the map, at the place and with the bosses it was left with.
/// </summary>
public sealed class ContinuedRunTests : RestartedGameTest
{
    private void NewRun(string difficulty)
    {
        Start();
        PreferenceKeys.ProgressionLevel.Set(MainMenuLayout.HardProgressionLevel);   // opens the hard button
        Tap(Find("NewGame " + difficulty));
        WaitForRun();
        Platform.SetRandom(new ScriptedRandom());
    }

    private void KeepTheRun()
    {
        Tap(Find("MenuButton"));
        Tap(Find("MainMenuButton"));
        Tap(Find("KeepRunButton"));
        Find("Continue");
    }

    /// <summary>Taps Continue and answers every map that was built until the run stands in its map.</summary>
    private List<string> Continue()
    {
        var maps = new List<string>();
        Tap(Find("Continue"));
        Assert.True(host.RunUntil(() =>
        {
            if (maps.LastOrDefault() != host.Scenes.ActiveSceneName) maps.Add(host.Scenes.ActiveSceneName);
            return Character.GetInstance()?.GetCurrentGameZone() is not null && !host.Scenes.IsLoading;
        }, maxFrames: 600), "no run started");
        host.RunFrames(30);
        var window = ModalWindowController.GetInstnace()!;
        if (window.modalWindow!.ActiveSelf) window.CloseWindow();   // a first run without a fight shows its walking tutorial again
        return maps.Where(m => m != Soulfield.Game.Boot.StartScene.Name).ToList();
    }

    private void Relaunch()
    {
        Start();
        Find("Continue");
    }

    private void Place(Vector3 at) => Character.Node.GetComponent<Body>()!.Place(new Vector2(at.X, at.Y));

    // The start map's boss stands where the glade has open ground: a record saved there belongs to the glade only.
    [Theory]
    [InlineData("Normal", "Duskwood_Glade_000")]
    [InlineData("Hard", "DuskwoodGladeH_000")]
    public void Continue_goes_straight_to_the_map_of_the_record_and_meets_nothing_of_another(string difficulty, string glade)
    {
        NewRun(difficulty);
        var bossSpot = BossApproach.OnMap(host).Node.Position;
        Character.Teleport(glade, "from_verdmoor");
        Assert.True(host.RunUntil(() => !host.Scenes.IsLoading, maxFrames: 120));
        host.RunFrames(2);
        Place(bossSpot);
        host.RunFrames(2);
        Character.SaveCharacterData();
        var energy = Character.energy;
        KeepTheRun();

        foreach (var relaunch in new[] { false, true })
        {
            if (relaunch) Relaunch();
            var maps = Continue();
            Assert.False(Controller.isBattleOngoing);
            Assert.Equal((energy, new Vector2(bossSpot.X, bossSpot.Y)), (Character.energy, Character.Node.GetComponent<Body>()!.Position));
            Assert.Equal([glade], maps);
            KeepTheRun();
        }
    }

    // The difficulty lives in the preferences, the run's map in its record: when the file is lost,
    // damaged, or holds the difficulty as a number, the record's map says which world the run is in.
    // A difficulty that still reads is the run's own and stands.
    [Theory]
    [InlineData("Hard", "delete", "hard")]
    [InlineData("Hard", "garble", "hard")]
    [InlineData("Hard", "number", "hard")]
    [InlineData("Hard", "normal", "normal")]
    [InlineData("Normal", "delete", "normal")]
    public void A_continued_run_keeps_its_world_when_its_difficulty_cannot_be_read(string run, string damage, string continuesAs)
    {
        NewRun(run);
        var map = host.Scenes.ActiveSceneName;
        KeepTheRun();
        var prefs = File.ReadAllText(PrefsPath);
        var stored = $"\"difficulty\": \"{run.ToLowerInvariant()}\"";
        Assert.Contains(stored, prefs);
        if (damage == "delete") File.Delete(PrefsPath);
        else File.WriteAllText(PrefsPath, damage switch
        {
            "garble" => prefs[..(prefs.Length / 2)],
            "number" => prefs.Replace(stored, "\"difficulty\": 3"),
            _ => prefs.Replace(stored, $"\"difficulty\": \"{damage}\""),
        });
        Log.Clear();

        Relaunch();
        Assert.Equal([map], Continue());

        Assert.Equal(continuesAs, PreferencesUtility.gameDifficulty);
        var said = Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains($"goes on as \"{continuesAs}\"", StringComparison.Ordinal));
        Assert.Equal(damage != "normal", said);
    }

    [Fact]
    public void A_boss_killed_before_leaving_stays_dead_on_continue_and_after_a_relaunch_and_the_run_keeps_its_energy_and_gold()
    {
        NewRun("Normal");
        Character.GainLevel("60");
        Character.SetGameSpeed(16);
        var boss = BossApproach.OnMap(host);
        BossApproach.WalkInto(host, boss);
        Assert.True(host.RunUntil(() => Controller.startButton!.ActiveInHierarchy, maxFrames: 600));
        Tap(Controller.startButton!);
        Assert.True(host.RunUntil(() => Controller.resultButton!.ActiveInHierarchy, maxFrames: 20_000));
        Tap(Controller.resultButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));
        ModalWindowController.GetInstnace()!.CloseWindow();   // the first win's tutorial
        var (energy, gold, at) = (Character.energy, Character.gold, Character.Node.GetComponent<Body>()!.Position);
        KeepTheRun();   // standing where the boss stood

        foreach (var relaunch in new[] { false, true })
        {
            if (relaunch) Relaunch();
            Assert.Equal([InGame.Entity.Character.NormalStartMap], Continue());
            Assert.False(Controller.isBattleOngoing);
            Assert.Empty(host.Scenes.Find("Objects")!.GetComponentsInChildren<BossEncounter>());
            Assert.Equal((energy, gold, at), (Character.energy, Character.gold, Character.Node.GetComponent<Body>()!.Position));
            KeepTheRun();
        }
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_run_left_after_walking_on_continues_where_it_was_left()
    {
        PlayARun();   // the last save was the fight's
        Continue();
        var left = Character.Node.GetComponent<Body>()!.Position + new Vector2(2f, 3f);
        Character.Node.GetComponent<Body>()!.Place(left);
        host.RunFrames(2);
        KeepTheRun();

        Continue();

        Assert.Equal(left, Character.Node.GetComponent<Body>()!.Position);
    }

    [Fact]
    public void The_camera_is_on_the_character_in_the_first_frame_drawn_after_continue()
    {
        PlayARun();
        Tap(Find("Continue"));
        // Stops after the frame that built the map: the first one drawn in it.
        Assert.True(host.RunUntil(() => Character.GetInstance() is not null, maxFrames: 600), "no run started");

        var (camera, character) = (Character.follower!.Node.Position, Character.Node.Position);
        Assert.Equal(new Vector2(character.X, character.Y), new Vector2(camera.X, camera.Y));
        Assert.NotEqual(Vector2.Zero, new Vector2(camera.X, camera.Y));
    }
}
