using System.Collections;
using InGame.Data.SaveData;
using Initialize;
using Soulfield.Engine.Core;

namespace Main.UI;

/// <summary>
/// Builds the menu once the content is in: the gated buttons judge the items the player holds
/// when they are created, and before the packages are read no item is known yet. The held counts
/// are read from the inventory file first; otherwise, until a run had been played in this
/// process, an item gate would stay shut for a player who holds the item. It waits as a routine
/// started after the loader's, so the menu is built in the very frame the loader finishes.
/// </summary>
public sealed class MenuReveal : Component
{
    [Setting] public Node? canvas;
    [Setting] public ItemBundleLoader? loader;

    public Node? Menu { get; private set; }

    public override void OnCreate() => StartRoutine(Reveal());

    private IEnumerable Reveal()
    {
        while (canvas is null || (loader.Exists() && !loader!.Finished)) yield return null;
        if (loader.Exists() && !loader!.Failed) InventorySaveDataManager.LoadInventoryData();
        Menu = MainMenuLayout.Build(canvas);
        Menu.SetActive(true);
        Host!.MarkUsable();
    }
}
