using Common.UI;
using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>Lights the tab of the class the class page shows, so the player sees whose points are being spent.</summary>
public sealed class ClassTabs : Component
{
    public static readonly Color TabOff = ScreenPalette.Tab;
    public static readonly Color TabOn = ScreenPalette.Button;

    [Setting] public CharacterClassController? page;
    [Setting] public Image? warriorTab;
    [Setting] public Image? mageTab;
    [Setting] public Image? archerTab;

    public override void OnEnable() => Light();

    public void Light()
    {
        var shown = page?.GetCurrentClass();
        Tint(warriorTab, shown == EnumEntityClass.Warrior);
        Tint(mageTab, shown == EnumEntityClass.Mage);
        Tint(archerTab, shown == EnumEntityClass.Archer);
    }

    private static void Tint(Image? tab, bool lit)
    {
        if (tab is not null) tab.color = lit ? TabOn : TabOff;
    }
}
