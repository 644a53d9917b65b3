using System.Collections;
using InGame.Data;
using InGame.UI;
using Soulfield.Engine.Core;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;

namespace InGame.Action;

// The turn loop: character steps (more than one in a row on a combo), then a mob step, with a
// short wait after each that the battle speed shortens. The waits keep pace with game time, so
// at speeds whose wait is shorter than a frame several steps run in one frame.
public sealed partial class BattleController
{
    public const float TurnWait = 0.2f;

    private RoutineHandle? turnLoop;

    /// <summary>The start button. The scene hides the button once pressed, so the loop runs once per fight.</summary>
    public void StartBattle()
    {
        if (battle is null || turnLoop is { IsRunning: true }) return;
        turnLoop = StartRoutine(TurnLoop(battle));
    }

    private IEnumerable TurnLoop(Battle running)
    {
        ApplyElementalDisadvantages(running);
        var pace = new Pace(Host!.Clock);
        int reaperCount = 0;
        while (true)
        {
            do
            {
                int due = running.GetDeathReaperDebuffCount();
                if (due != reaperCount)
                {
                    if (deathReaperEffect is not null)
                        for (int i = reaperCount; i < due; i++) running.GetCharacterInstance().Debuff(deathReaperEffect);
                    reaperCount = due;
                }
                running.CharacterTurn();
                BattleBuffController.GetInstance()?.Turn();
                if (BattleSkillController.GetInstance() is { } bar)
                {
                    bar.Turn();
                    bar.UpdateNextSkill();
                }
                RefreshUI();
                if (running.GetBattleResult() is { } characterResult)
                {
                    FinishBattle(characterResult);
                    yield break;
                }
                if (pace.Next(StepWait()) is { } characterWait) yield return characterWait;
            }
            while (running.GetCharacterInstance().isCombo());

            running.MobTurn();
            running.IncrementTurn();
            if (running.GetBattleResult() is { } mobResult)
            {
                FinishBattle(mobResult);
                yield break;
            }
            if (pace.Next(StepWait()) is { } mobWait) yield return mobWait;
        }
    }

    /// <summary>0.2 s of game time at speed 1, read at each wait so a speed change applies at once.</summary>
    public float StepWait()
    {
        int speed = WorldCharacter()?.GetGameSpeed() ?? 1;
        return TurnWait / Math.Max(speed, 1);
    }

    /// <summary>An element whose beaten element the character deals, against a mob dealing it too, weakens the character.</summary>
    private void ApplyElementalDisadvantages(Battle running)
    {
        var side = running.GetCharacterInstance();
        var mob = running.GetMobInstance();
        foreach (var (element, debuff) in new (EnumElemental, DebuffAsset?)[]
                 {
                     (EnumElemental.Air, airDisadvantage), (EnumElemental.Nature, natureDisadvantage),
                     (EnumElemental.Fire, fireDisadvantage), (EnumElemental.Water, waterDisadvantage),
                 })
        {
            if (debuff is null) continue;
            if (side.GetElementalDamage(Elemental.GetWeakerElemental(element)) > 0 && mob.GetElementalDamage(element) > 0)
                side.Debuff(debuff);
        }
    }
}
