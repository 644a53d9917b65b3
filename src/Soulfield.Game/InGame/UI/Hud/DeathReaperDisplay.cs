/*
 * Turns a Battle's debuff count into an indicator and a label through Show, which creation also
 * calls with zero so both start cleared.
 */
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The running battle's death-reaper count, shown only once the first threshold is passed.</summary>
public sealed class DeathReaperDisplay : Component, IDisplayComponent
{
    [Setting] public Label? deathReaperText;
    [Setting] public Node? deathReaperIndicator;

    public override void OnCreate() => Show(0);

    public void Refresh(Subject subject)
    {
        // Any other subject leaves the last count on screen.
        if (DisplayRefresh.Serves<Battle>(subject, out var battle)) Show(battle.GetDeathReaperDebuffCount());
    }

    private void Show(int count)
    {
        deathReaperIndicator?.SetActive(count >= 1);
        // Count 0 blanks the label; 3 gives "Death 3".
        if (deathReaperText is not null) deathReaperText.text = count >= 1 ? TextFormat.Format("Death {0}", count) : "";
    }
}
