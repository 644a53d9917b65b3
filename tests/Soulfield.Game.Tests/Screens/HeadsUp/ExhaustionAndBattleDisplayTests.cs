/*
 * Checks two battle-related displays on a HUD that xUnit's per-test construction builds anew, so
 * no energy or battle state carries over. The exhausted-screen tests drain the character or call
 * the display directly, then read which screen is active, the sprite colour and the movement
 * block. The death reaper test attaches its own display to a battle and pushes turn numbers
 * through UpdateBattleStatus.
 */
using InGame.Data;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using MobAsset = InGame.Data.Mob.Mob;

namespace Soulfield.Game.Tests.Screens.HeadsUp;

public class ExhaustionAndBattleDisplayTests : GameTest
{
    private readonly HudScene hud;

    public ExhaustionAndBattleDisplayTests() => hud = new PlayStage().AddHud();

    private bool ExhaustedShown => hud.Find("EnergyExhausted").ActiveSelf;

    private bool PlayShown => hud.Find("PlayMode").ActiveSelf;

    [Fact]
    public void Running_out_of_energy_swaps_the_screens_hides_the_character_and_blocks_it()
    {
        Assert.Same(hud.hud.exhausted, EnergyExhaustedDisplay.GetInstance());
        Assert.False(ExhaustedShown);

        // The HUD character starts with 25 energy, so this loss leaves exactly none.
        hud.character.LoseEnergy(25);

        Assert.Equal((true, false, true), (ExhaustedShown, PlayShown, hud.character.movementBlocked));
        Assert.Equal(new Color(1f, 1f, 1f, 0f), hud.sprite.color);

        hud.hud.exhausted.EnergyUnexhausted();

        // Recovery restores the screens and the sprite colour, while the movement block stays on.
        Assert.Equal((false, true, true), (ExhaustedShown, PlayShown, hud.character.movementBlocked));
        Assert.Equal(Color.White, hud.sprite.color);
    }

    [Fact]
    public void While_a_battle_holds_the_energy_the_exhausted_screen_waits_for_the_flag_to_clear()
    {
        hud.character.SetEnergyPending(true);
        hud.character.LoseEnergy(25);
        // A statistics update during the battle must not bring the screen up either; clearing the
        // flag alone does it, with no further loss.
        hud.character.CharacterStatUpdate();
        Assert.False(ExhaustedShown);

        hud.character.SetEnergyPending(false);

        Assert.Equal((true, false), (ExhaustedShown, PlayShown));
    }

    [Fact]
    public void A_second_exhausted_display_takes_itself_off_and_one_without_a_character_swaps_only_the_screens()
    {
        var duplicate = new Node("Duplicate");
        hud.canvas.AddChild(duplicate);
        var second = duplicate.AddComponent(new EnergyExhaustedDisplay());
        // Only the component goes; its node lives on and the registered instance is still the
        // first one.
        Assert.True(second.IsDestroyed);
        Assert.False(duplicate.IsDestroyed);
        Assert.Same(hud.hud.exhausted, EnergyExhaustedDisplay.GetInstance());

        hud.hud.exhausted.character = null;
        hud.hud.exhausted.EnergyExhausted();

        Assert.Equal((true, false), (ExhaustedShown, PlayShown));
        Assert.Equal(Color.White, hud.sprite.color);
    }

    /// <summary>
    /// The shown cases lie 40 turns and two deaths apart: 70 gives 1, 110 gives 3, 150 gives 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, "")]
    [InlineData(69, false, "")]
    [InlineData(70, true, "Death 1")]
    [InlineData(110, true, "Death 3")]
    [InlineData(150, true, "Death 5")]
    public void The_death_reaper_count_shows_from_the_first_threshold(int turn, bool shown, string text)
    {
        var node = new Node("DeathReaper");
        var indicator = new Node("Indicator");
        node.AddChild(indicator);
        // The stale text makes it visible that joining the canvas clears the label.
        var label = node.AddComponent(new Label { text = "stale" });
        var display = node.AddComponent(new DeathReaperDisplay { deathReaperText = label, deathReaperIndicator = indicator });
        hud.canvas.AddChild(node);
        Assert.Equal((false, ""), (indicator.ActiveSelf, label.text));

        // Starting at turn 150 shows the indicator first, so the cases for turns 1 and 69 prove
        // that it is hidden again.
        var battle = new Battle(hud.character, new MobAsset { name = "Boar" }) { currentTurn = 150 };
        battle.AddDisplayComponent(display);
        battle.UpdateBattleStatus();
        battle.currentTurn = turn;
        battle.UpdateBattleStatus();

        Assert.Equal((shown, text), (indicator.ActiveSelf, label.text));
    }
}
