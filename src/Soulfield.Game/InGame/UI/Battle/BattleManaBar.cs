/*
 * Shows the mana of a battle's character side as a fill and a text; RegisterToBattle subscribes
 * the bar, and the battle's updates then reach Refresh.
 */
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The character's mana during a fight.</summary>
public sealed class BattleManaBar : Component, IDisplayComponent
{
    [Setting] public Label? text;
    [Setting] public Image? fill;

    public override void OnCreate() => fill ??= Node.GetComponent<Image>();

    public void RegisterToBattle(Battle battle) => battle.AddDisplayComponent(this);

    public void Refresh(Subject subject)
    {
        // Compares the exact type, so a class derived from Battle is ignored too.
        if (subject.GetType() != typeof(Battle)) return;
        var side = ((Battle)subject).GetCharacterInstance();
        // Covers a refresh that arrives before OnCreate has looked the image up.
        fill ??= Node.GetComponent<Image>();
        BattleBarFill.Show(fill, text, side.GetMana(), side.GetMaxMana());
    }
}
