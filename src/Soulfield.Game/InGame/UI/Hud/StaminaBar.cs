using InGame.Entity;
using InGame.Utility;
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
        if (staminaText is not null) ShowText(staminaText, current, max);
        if (staminaImage is not null) staminaImage.fillAmount = max == 0f ? 0f : current / max;
    }

    // "Stamina (12.3/20.0)". Walking refreshes the bar every frame, but the text changes only every
    // few frames: it is written out beside what is shown, and a new string made only then.
    private static void ShowText(Label label, float current, float max)
    {
        Span<char> text = stackalloc char[96];
        var length = 0;
        if (!Append(text, ref length, "Stamina (") || !Number(text, ref length, current) || !Append(text, ref length, "/")
            || !Number(text, ref length, max) || !Append(text, ref length, ")"))
        {
            label.text = TextFormat.Format("Stamina ({0:0.0}/{1:0.0})", current, max);
            return;
        }
        if (!label.text.AsSpan().SequenceEqual(text[..length])) label.text = new string(text[..length]);
    }

    private static bool Append(Span<char> into, ref int length, string part)
    {
        if (!part.AsSpan().TryCopyTo(into[length..])) return false;
        length += part.Length;
        return true;
    }

    private static bool Number(Span<char> into, ref int length, float value)
    {
        if (!TextFormat.TryFormat(into[length..], value, "0.0", out var written)) return false;
        length += written;
        return true;
    }
}
