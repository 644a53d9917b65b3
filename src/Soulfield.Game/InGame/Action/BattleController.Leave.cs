using InGame.Data;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Animation;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.World;

namespace InGame.Action;

// Back to the world: after a result (the result button) or a retreat from a boss.
public sealed partial class BattleController
{
    public const string TutorialTitle = TutorialWindow.Title;
    public const string FirstTutorial = "tutorial001";
    public const string SecondTutorial = "tutorial002";

    /// <summary>The result button.</summary>
    public void EndBattle()
    {
        if (battle is null) return;
        StartTransition(null, () =>
        {
            if (WorldCharacter() is not { } world) return;
            CloseBattleScreen();
            if (lastBattleWon && !string.IsNullOrEmpty(teleportDestMap) && !string.IsNullOrEmpty(teleportTargetID))
            {
                world.Teleport(teleportDestMap, teleportTargetID);
                teleportDestMap = null;
                teleportTargetID = null;
            }
            if (!lastBattleWon && currentMob?.IsBoss() == true && bossData?.GetReturnPoint() is { } returnPoint)
                world.Node.Position = returnPoint.Position;
            ReleaseCharacter(world);
        }, () =>
        {
            OpenTutorial();
            BackToWorld();
        }, TransitionDirection.RightToLeft, WipeSpeed);
    }

    /// <summary>The retreat button, offered against bosses before the loop starts: one unit back, saved, no outcome.</summary>
    public void RetreatBattle()
    {
        if (battle is null || turnLoop is { IsRunning: true } || WorldCharacter() is not { } character) return;
        character.GainEnergy(EnergyUnit());
        // Kept at once: the record saved at the start still holds the whole charge.
        SaveAwayFromBoss(character, currentMob);
        StartTransition(null, () =>
        {
            if (WorldCharacter() is not { } world) return;
            CloseBattleScreen();
            if (bossData?.GetReturnPoint() is { } returnPoint) world.Node.Position = returnPoint.Position;
            ReleaseCharacter(world);
        }, BackToWorld, TransitionDirection.RightToLeft, WipeSpeed);
    }

    private void CloseBattleScreen()
    {
        BattleDamageTextController.GetInstance()?.ClearDamageTexts();
        BattleBuffController.GetInstance()?.OnEnd();
        Show(playModeScreen, true);
        Show(battleModeScreen, false);
        SetBobbing(false);
        if (mobImage is not null) mobImage.Widget.anchoredPosition = originalImagePos;
    }

    private void ReleaseCharacter(Character world)
    {
        world.EnableMovement();
        world.SetEnergyPending(false);
        battle = null;
        bossData = null;
    }

    private void BackToWorld()
    {
        isBattleOngoing = false;
        if (WorldCharacter() is { } world)
        {
            var animator = world.Node.GetComponent<Animator>();
            animator?.SetBool(BattleAnimationFlag, false);
            animator?.ApplyNow();
            // A fight that spent the last energy raised the exhausted screen while the wipe covered
            // the map; that screen hides the figure, and turning it white again would undo it.
            var exhausted = EnergyExhaustedDisplay.GetInstance()?.IsShown() == true;
            if (!exhausted && world.Node.GetComponent<SpriteView>() is { } view) view.color = Color.White;
        }
        Show(encounterButton, true);
    }

    /// <summary>The first run's first two wins each open their tutorial page; the count is read after every fight.</summary>
    private void OpenTutorial()
    {
        if (PreferenceKeys.PlayCount.Get(1) > 1 || WorldCharacter() is not { } world) return;
        var wins = world.GetWinCount();
        string? section = wins == 1 ? FirstTutorial : wins == 2 ? SecondTutorial : null;
        if (section is not null) TutorialWindow.Open(section);
    }
}
