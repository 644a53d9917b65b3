using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>
/// The floating numbers of the battle screen, over the character and over the mob. The screen's
/// text objects are drawn from <see cref="damageTexts"/>, which keeps every text made since the
/// last clearing in order.
/// </summary>
public sealed class BattleDamageTextController : Component
{
    public static BattleDamageTextController? instance;

    static BattleDamageTextController() => ProcessSingletons.OnReset(() => instance = null);

    public readonly List<(bool OverMob, string Text)> damageTexts = new();

    public static BattleDamageTextController? GetInstance() => instance.Exists() ? instance : null;

    public override void OnCreate()
    {
        if (instance.Exists() && instance != this)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        damageTexts.Clear();
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void GenerateCharacterDamageText(string text) => damageTexts.Add((false, text));

    public void GenerateMobDamageText(string text) => damageTexts.Add((true, text));

    public void ClearDamageTexts() => damageTexts.Clear();
}
