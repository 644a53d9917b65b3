using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace Common.UI;

/// <summary>
/// An inner node of the menu tree. It does not own its children: they are scene objects below
/// <see cref="pagesArea"/>, and the node only shows the one asked for and hides the one before.
/// </summary>
public class Menu : MenuComponent
{
    [Setting] public Widget? pagesArea;

    /// <summary>Every menu component below the pages area, found once at creation; nested ones included.</summary>
    public List<MenuComponent> menus = new();

    public MenuComponent? openedMenu;

    /// <summary>Subclasses extend the creation step by running this one first.</summary>
    public override void OnCreate()
    {
        menus = pagesArea is null ? new List<MenuComponent>() : pagesArea.Node.GetComponentsInChildren<MenuComponent>(includeInactive: true);
        Platform.Log.Info($"Menu \"{Name}\" found {menus.Count} menu components");
        openedMenu = menus.FirstOrDefault(menu => menu.Node.ActiveSelf);
    }

    public override void OpenChild(string menuName)
    {
        var slash = menuName.IndexOf('/');
        var preFix = slash < 0 ? menuName : menuName[..slash];
        var rest = slash < 0 ? "" : menuName[(slash + 1)..];

        var found = menus.FirstOrDefault(menu => string.Equals(menu.Name, preFix, StringComparison.Ordinal));
        openedMenu?.Close();
        if (found is null)
        {
            openedMenu = null;
            return;
        }

        found.Open();
        try
        {
            if (rest.Length > 0) found.OpenChild(rest);
        }
        finally
        {
            // Even when the path runs on below a page (which throws), the page is shown now, so
            // the next opening must hide it rather than the child closed above.
            openedMenu = found;
        }
    }

    public override void Open() => Node.SetActive(true);

    public override void Close() => Node.SetActive(false);

    public override string Name => Node.Name;
}
