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

    /// <summary>
    /// Takes the tabs of <see cref="ClassPageLayout.Build"/>: each shows its class on the page, then
    /// lights itself. Call once <see cref="page"/> is set and before this goes on its node.
    /// </summary>
    public ClassTabs Take(ClassPageView view)
    {
        var shown = page ?? throw new InvalidOperationException("The class tabs take their page before their tabs");
        var frames = view.Tabs.Select(tab => tab.Node.GetComponent<Image>()).ToList();
        (warriorTab, mageTab, archerTab) = (frames[0], frames[1], frames[2]);
        for (int i = 0; i < view.Tabs.Count; i++)
        {
            var className = ClassPageLayout.Classes[i].ToLowerInvariant();
            view.Tabs[i].onClick.AddListener(() =>
            {
                shown.SelectClass(className);
                Light();
            });
        }
        return this;
    }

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
