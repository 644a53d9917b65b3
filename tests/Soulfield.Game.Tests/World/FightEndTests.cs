using InGame.Data.SaveData;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;

namespace Soulfield.Game.Tests.World;

/// <summary>How fights on the first map end: a retreat from its boss, the last turn, a killing blow.</summary>
public sealed class FightEndTests : PlaySceneFightTest
{
    private InGame.Data.Battle Battle => Controller.GetBattle()!;

    /// <summary>An encounter of the meadow, started; the character's first step is done and the mob's comes next.</summary>
    private void FirstStepOfAFight()
    {
        Tap(Controller.encounterButton!);
        WaitFor(Controller.startButton!);
        Platform.SetRandom(new SeededRandom(3));   // no combo, no avoid: the mob acts after the character's step
        Tap(Controller.startButton!);
        Assert.Null(Battle.GetBattleResult());
    }

    private void WaitForTheResult() => WaitFor(Controller.resultButton!);

    private T Bar<T>() where T : Component => host.Scenes.KeptRoots.SelectMany(r => r.GetComponentsInChildren<T>(includeInactive: true)).Single();

    [Fact]
    public void A_retreat_from_the_valley_boss_keeps_its_refund_in_the_record_at_once()
    {
        var boss = BossApproach.OnMap(host);
        var energy = Character.energy;

        WalkInto(boss);
        var unit = Character.GetCurrentGameZone()!.GetEnergyRate();   // of the zone the boss stands in
        WaitFor(Controller.retreatButton!);
        Tap(Controller.retreatButton!);
        Assert.True(host.RunUntil(() => !Controller.isBattleOngoing, maxFrames: 120));

        Assert.Equal(energy - unit, Character.energy);
        var saved = CharacterSaveDataManager.LoadCharacterData()!;
        var returnPoint = boss.GetReturnPoint()!.Position;
        Assert.Equal((Character.energy.ToString(), returnPoint.X, returnPoint.Y), (saved.energy, saved.posX, saved.posY));
    }

    [Fact]
    public void A_mob_that_dies_on_a_reflection_in_the_step_that_reaches_the_last_turn_is_a_win()
    {
        FirstStepOfAFight();
        Character.currentItemAbilities.Add(Line("Reflect Damage", 100));
        Character.UpdateAbility();
        Battle.currentTurn = InGame.Data.Battle.maxTurn - 1;
        Battle.mob.currentHealth = 1;   // the reflection of its own hit finishes it

        WaitForTheResult();

        Assert.True(Battle.mob.GetHealth() < 0);
        Assert.Equal(InGame.Data.Battle.maxTurn, (int)Battle.GetCurrentTurn());
        Assert.True(Battle.GetBattleResult()!.IsSuccess());
        Assert.True(Controller.winText!.ActiveSelf);
    }

    // A killing blow leaves the fight's own number below 0; the bar's text stops at 0.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_health_text_of_the_one_who_fell_reads_zero(bool characterFalls)
    {
        FirstStepOfAFight();
        // Health 0 is still alive: the next hit on that side is the killing blow.
        if (characterFalls) Battle.character.currentHealth = 0;
        else Battle.mob.currentHealth = 0;

        WaitForTheResult();

        var (health, maximum, bar) = characterFalls
            ? (Battle.character.GetHealth(), Battle.character.GetMaxHealth(), Bar<CharacterBattleHealthBar>().text!)
            : (Battle.mob.GetHealth(), Battle.mob.GetMaxHealth(), Bar<MobBattleHealthBar>().text!);
        Assert.Equal(!characterFalls, Battle.GetBattleResult()!.IsSuccess());
        Assert.True(health < 0);
        Assert.Equal(TextFormat.Format("0 / {0:N0}", maximum), bar.text);
    }
}
