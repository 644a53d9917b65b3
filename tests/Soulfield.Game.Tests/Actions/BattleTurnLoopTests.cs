/*
 * Runs fights on a BattleStage frame by frame to check the controller's turn loop: when death
 * reaper debuffs arrive, how long a step waits, and what a sure combo does to the turn count. A
 * TurnRecorder sits in the controller's display list, so the refreshes meant for the screen's bars
 * become a log of turn, debuff count and clock time. The tests set speed or stats, request a
 * fight, wait for the start button, press it, run frames and then read that log.
 */
using InGame.Action;
using InGame.Data;
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.Actions;

public class BattleTurnLoopTests : GameTest
{
    private readonly BattleStage stage;
    private readonly TurnRecorder recorder;

    public BattleTurnLoopTests()
    {
        stage = new PlayStage().AddBattle();
        var node = new Node("Recorder");
        recorder = node.AddComponent(new TurnRecorder { buffs = stage.buffs, reaper = stage.deathReaper, host = stage.Host });
        stage.controller.displayComponentObjectList = [node];
    }

    private Character Character => stage.character;

    /// <summary>What the battle screen's bars see at each refresh: the turn, the reaper debuffs held, the game time.</summary>
    private sealed class TurnRecorder : Component, IDisplayComponent
    {
        public BattleBuffController? buffs;
        public GameHost? host;
        public InGame.Data.BattleEffect.Debuff? reaper;
        public readonly List<(int Turn, int Reapers, float Time)> seen = new();

        public void Refresh(Subject subject)
        {
            // The log holds battle refreshes only; a refresh for another kind of subject would
            // have no turn to read.
            if (subject is not Battle battle) return;
            // Counts list entries rather than asking whether the debuff is present, so several
            // reapers held at once show up as 2, 3 or 4.
            int reapers = buffs!.characterDebuffList.Count(s => s.effect == reaper);
            seen.Add(((int)battle.GetCurrentTurn(), reapers, host!.Clock.Time));
        }
    }

    /// <summary>A fight neither side can end: the character has health to spare and the mob far more.</summary>
    private void StartEndlessFight()
    {
        // The raw stat has to be in place and the ability recalculated before InitBattle, so that
        // the fight starts with the raised health.
        Character.characterStat.GetRawCharacterStat().statVit = 1_000_000_000;
        Character.UpdateAbility();
        stage.controller.InitBattle(BattleStage.Weakling(hp: 1_000_000_000_000, atk: 1));
        stage.WaitFor(stage.controller.startButton);
    }

    [Fact]
    public void Death_reaper_debuffs_fall_at_seventy_ninety_one_hundred_ten_and_thirty_and_turn_one_fifty_loses()
    {
        Character.SetGameSpeed(16);
        StartEndlessFight();
        stage.Press(stage.controller.startButton);
        // At speed 16 a step waits 0.0125 s, so 150 turns of two steps last about 3.75 s; the
        // frame limit is a ceiling that fails the test if the loop stalls.
        stage.WaitFor(stage.controller.resultButton, 50_000);

        // First throws when no entry has that count, so a reaper that never falls also fails the
        // test.
        int FirstTurnWith(int reapers) => recorder.seen.First(s => s.Reapers == reapers).Turn;
        Assert.Equal([70, 90, 110, 130], new[] { FirstTurnWith(1), FirstTurnWith(2), FirstTurnWith(3), FirstTurnWith(4) });
        Assert.DoesNotContain(recorder.seen, s => s.Reapers > 4);
        Assert.Equal(150, recorder.seen.Max(s => s.Turn));
        Assert.True(stage.controller.loseText!.ActiveSelf);
        Assert.Empty(stage.buffs.characterDebuffList);
    }

    [Theory]
    [InlineData(1, 0.001f)]
    [InlineData(16, 0.001f)]
    [InlineData(1, 1 / 60f)]
    [InlineData(16, 1 / 60f)]
    public void Each_step_waits_a_fifth_of_a_second_divided_by_the_game_speed(int speed, float dt)
    {
        Character.SetGameSpeed(speed);
        StartEndlessFight();
        // InitBattle and the opening wipe may already have refreshed the recorder; those entries
        // are skipped below so that timing begins at the first real step.
        int setUpRefreshes = recorder.seen.Count;
        stage.Press(stage.controller.startButton);
        Assert.True(stage.Host.RunUntil(() => recorder.seen.Any(s => s.Turn == 11), 100_000, dt));

        // From the first character step to the mob step that brings the turn to 11: ten waits after character steps, nine after mob steps.
        var steps = recorder.seen.Skip(setUpRefreshes).ToList();
        float elapsed = steps.First(s => s.Turn == 11).Time - steps[0].Time;
        // The waits keep pace: frame boundaries do not add up, even where a wait is shorter than a frame (speed 16).
        float wait = 0.2f / speed;
        // One frame of slack covers sampling at frame boundaries. At speed 16 and 1/60 s frames
        // the target is 19 × 0.0125 = 0.2375 s; rounding each wait up to a whole frame would give
        // about 0.317 s and fail.
        Assert.InRange(elapsed, 19 * wait - dt, 19 * wait + dt);
    }

    [Fact]
    public void A_sure_combo_keeps_the_character_acting_without_mob_steps_and_ticks_effects_each_step()
    {
        stage.play.sword.itemAbilities.Add(Line("Combo Rate", 100));
        Character.characterStat.GetRawCharacterStat().statVit = 1_000_000_000;
        var shield = new InGame.Data.BattleEffect.Buff { name = "Shield", duration = 3 };
        stage.controller.InitBattle(BattleStage.Weakling(hp: 1_000_000_000_000, atk: 1));
        stage.WaitFor(stage.controller.startButton);
        stage.buffs.AddCharacterBuff(shield, shield.duration);
        var health = stage.controller.GetBattle()!.GetCharacterInstance().GetHealth();

        stage.Press(stage.controller.startButton);
        stage.Host.RunFrames(120);

        Assert.True(recorder.seen.Count > 10);
        Assert.All(recorder.seen, s => Assert.Equal(1, s.Turn));
        Assert.Equal(health, stage.controller.GetBattle()!.GetCharacterInstance().GetHealth());
        // The shield lasts 3 and more than 10 refreshes were logged, all on turn 1, so its
        // duration must run down by steps and not by turns.
        Assert.Empty(stage.buffs.characterBuffList);
    }
}
