/*
 * Sets an image's fill to the share of turns left whenever Refresh receives a Battle.
 */
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>Empties as the fight nears its turn limit.</summary>
public sealed class BattleTurnCounter : Component, IDisplayComponent
{
    [Setting] public Image? battleTurnIndicator;

    public void Refresh(Subject subject)
    {
        if (subject.GetType() != typeof(Battle) || battleTurnIndicator is null) return;
        double turn = (double)((Battle)subject).GetCurrentTurn();
        // The clamp holds the fill at 0 once the turn passes maxTurn; halfway gives 0.5.
        battleTurnIndicator.fillAmount = (float)Math.Clamp(1 - turn / Battle.maxTurn, 0, 1);
    }
}
