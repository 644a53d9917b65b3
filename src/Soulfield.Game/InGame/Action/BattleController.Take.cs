using InGame.UI;

namespace InGame.Action;

// The battle screen's widgets and pictures, taken in one place from what its layouts built.
public sealed partial class BattleController
{
    /// <summary>
    /// Takes the widgets and pictures of <paramref name="view"/> and wires its buttons: a pressed
    /// start or retreat button hides with its partner and the mob's story, so the turn loop starts
    /// only once and retreat only before it; the result goes away with its button, so the next
    /// fight starts clean. Call it before the controller goes live: its creation finds it all set.
    /// </summary>
    public BattleController Take(BattleScreenView view)
    {
        (playModeScreen, battleModeScreen, transitionLayer) = (view.PlayMode, view.BattleMode, view.Wipe);
        (startButton, retreatButton, encounterButton) = (view.Start.Node, view.Retreat.Node, view.Encounter.Node);
        TakeMobSide(view.Mob, view.Art);
        TakeCharacterSide(view.Side);
        TakeResult(view.Result);
        displayComponentObjectList.AddRange([view.Mob.Health.Node, view.Side.Health.Node, view.Side.Reaper.Node]);

        view.Start.onClick.AddListener(() =>
        {
            HideStartControls();
            StartBattle();
        });
        view.Retreat.onClick.AddListener(() =>
        {
            HideStartControls();
            RetreatBattle();
        });
        view.Encounter.onClick.AddListener(() => InitBattle());
        view.Result.Button.onClick.AddListener(CloseResult);
        return this;
    }

    private void TakeMobSide(BattleMobSideView mob, BattleScreenArt art)
    {
        (mobTypeImage, physicalSprite, magicalSprite, rangedSprite) = (mob.FightingStyle, art.physical, art.magical, art.ranged);
        (unextractableIcon, unextractableSprite) = (mob.Unextractable, art.unextractable);
        (mobElementGroup, mobElementImages, mobBonusText) = (mob.Elements.Group, [.. mob.Elements.Images], mob.Elements.Bonus);
        mobImage = mob.Picture;
        (defenceImage, defenceText) = (mob.Defence, mob.DefenceText);
        var colors = mob.DefenceColors;
        (noDefColor, lowDefColor, lowMidDefColor, midDefColor, midHighDefColor, highDefColor) = (colors[0], colors[1], colors[2], colors[3], colors[4], colors[5]);
        (enemyItemDrop, mobDescription) = (mob.Drops, mob.Description);
    }

    private void TakeCharacterSide(BattleCharacterSideView side)
    {
        characterImage = side.Figure;
        (characterElementGroup, characterElementImages, characterBonusText) = (side.Elements.Group, [.. side.Elements.Images], side.Elements.Bonus);
        (manaBar, turnCounter) = (side.Mana, side.Turns);
    }

    private void TakeResult(BattleResultView result)
    {
        (resultButton, resultPanel, winText, loseText) = (result.Button.Node, result.Panel, result.Win.Node, result.Lose.Node);
        (resultEXPText, resultGoldText, resultEnergyText) = (result.Exp, result.Gold, result.Energy);
        (itemRow, dropIconContainer, dropIconTemplate) = (result.ItemRow, result.Icons, result.DropIconTemplate);
    }

    private void HideStartControls()
    {
        startButton?.SetActive(false);
        retreatButton?.SetActive(false);
        mobDescription?.Node.SetActive(false);
    }

    private void CloseResult()
    {
        resultButton?.SetActive(false);
        winText?.SetActive(false);
        loseText?.SetActive(false);
        EndBattle();
    }
}
