using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// Current over maximum stamina. Besides the statistics updates it alone follows the
/// stamina-only update that every step of walking sends.
/// </summary>
public sealed class StaminaBar : Component, IDisplayComponent
{
    [Setting] public Label? staminaText;
    [Setting] public Image? staminaImage;

    // It never leaves the character's list: the bar lives as long as the play scene it belongs to.
    public override void OnCreate() => StartRoutine(CharacterRegistration.RegisterToCharacter(this));

    public void Refresh(Subject subject)
    {
        if (!DisplayRefresh.Serves<Character>(subject, out var character)) return;
        float current = character.GetStamina();
        float max = character.GetMaxStamina();
        if (staminaText is not null) staminaText.text = TextFormat.Format("Stamina ({0:0.0}/{1:0.0})", current, max);
        if (staminaImage is not null) staminaImage.fillAmount = max == 0f ? 0f : current / max;
    }
}
