/*
 * Registers with the character through a routine started on creation and unregisters on
 * destruction; each Refresh served as a Character redraws label and bar from the same two
 * readings, so they agree.
 */
using InGame.Entity;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>EXP over max EXP, both abbreviated, on its own label, and the EXP bar.</summary>
public sealed class ExpText : Component, IDisplayComponent
{
    [Setting] public Image? expBar;

    public override void OnCreate() => StartRoutine(CharacterRegistration.RegisterToCharacter(this));

    public override void OnDestroy() => CharacterRegistration.UnregisterFromCharacter(this);

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        var exp = character.GetEXP();
        var max = character.GetMaxEXP();
        if (Node.GetComponent<Label>() is { } label)
            label.text = TextFormat.Format("{0}/{1}", MinimizeNumText.Minimize(exp), MinimizeNumText.Minimize(max));
        // Division truncates: 1 of 3 EXP gives 1000 / 3 = 333, a fill of 0.333.
        if (expBar is not null) expBar.fillAmount = BarFill.Thousandths(exp, max);
    }
}
