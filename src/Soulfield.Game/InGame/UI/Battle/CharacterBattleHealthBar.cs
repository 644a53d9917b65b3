/*
 * Hands the health numbers of a Battle's character to BattleBarFill, together with the image and
 * label.
 */
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The character's health during a fight.</summary>
public sealed class CharacterBattleHealthBar : Component, IDisplayComponent
{
    [Setting] public Label? text;
    [Setting] public Image? fill;

    public void Refresh(Subject subject)
    {
        // Other subjects leave the bar as it was, so the cast below cannot fail.
        if (subject.GetType() != typeof(Battle)) return;
        var side = ((Battle)subject).GetCharacterInstance();
        BattleBarFill.Show(fill, text, side.GetHealth(), side.GetMaxHealth());
    }
}
