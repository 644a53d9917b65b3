using Initialize;
using Soulfield.Engine.Core;

namespace Main.UI;

/// <summary>
/// Builds the menu once the content is in: the gated buttons judge the items the player holds
/// when they are created, and before the packages are read no item is known yet.
/// </summary>
public sealed class MenuReveal : Component
{
    [Setting] public Node? canvas;
    [Setting] public ItemBundleLoader? loader;

    public Node? Menu { get; private set; }

    public override void OnFrame()
    {
        if (canvas is null || (loader.Exists() && !loader!.Finished)) return;
        Menu = MainMenuLayout.Build(canvas);
        Menu.SetActive(true);
        Enabled = false;
    }
}
