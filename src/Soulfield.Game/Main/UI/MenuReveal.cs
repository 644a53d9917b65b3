using InGame.Data.SaveData;
using Initialize;
using Soulfield.Engine.Core;

namespace Main.UI;

/// <summary>
/// Builds the menu once the content is in: the gated buttons judge the items the player holds
/// when they are created, and before the packages are read no item is known yet. The held counts
/// are read from the inventory file first; otherwise, until a run had been played in this
/// process, an item gate would stay shut for a player who holds the item.
/// </summary>
public sealed class MenuReveal : Component
{
    [Setting] public Node? canvas;
    [Setting] public ItemBundleLoader? loader;

    public Node? Menu { get; private set; }

    public override void OnFrame()
    {
        if (canvas is null || (loader.Exists() && !loader!.Finished)) return;
        if (loader.Exists() && !loader!.Failed) InventorySaveDataManager.LoadInventoryData();
        Menu = MainMenuLayout.Build(canvas);
        Menu.SetActive(true);
        Host!.MarkUsable();
        Enabled = false;
    }
}
