using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Game.World;

/// <summary>
/// The tabs along the character menu's foot: each opens its page of the menu by name and lights
/// up, so the player sees which page is open. Opening the menu again shows the page left last.
/// </summary>
public sealed class MenuTabBar : Component
{
    public static readonly Color TabOff = ScreenPalette.Tab;
    public static readonly Color TabOn = ScreenPalette.Button;

    [Setting] public Common.UI.Menu? menu;
    [Setting] public List<Image> tabs = new();
    [Setting] public List<string> pageNames = new();

    public string? shownPage;

    /// <summary>Runs with the page's name just before it is shown.</summary>
    public System.Action<string>? beforeShow;

    /// <summary>Shows the menu with <paramref name="page"/> open; its creation runs first when the menu was never shown.</summary>
    public void Show(string page)
    {
        if (menu is null) return;
        beforeShow?.Invoke(page);
        menu.Open();
        menu.OpenChild(page);
        shownPage = menu.openedMenu?.Name;
        for (int i = 0; i < tabs.Count && i < pageNames.Count; i++)
            tabs[i].color = pageNames[i] == shownPage ? TabOn : TabOff;
    }

    /// <summary>The HUD's menu button: the page the player left last, or the first one.</summary>
    public void Reopen() => Show(shownPage ?? pageNames.FirstOrDefault() ?? "");

    public void Hide() => menu?.Close();
}
