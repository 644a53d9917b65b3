using InGame.Data.Item;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Entity.NPC;

/// <summary>Opens the crafting screen with this merchant's own recipes.</summary>
public sealed class Merchant : AbstractNPC
{
    [Setting] public Node? itemCraftModal;
    [Setting] public List<Craft> itemCraftTable = new();

    protected override bool HasContent() => itemCraftModal.Exists();

    protected override void FillWindow(ModalWindowController window)
    {
        // The recipes go into the template, so the copy the window makes starts with them.
        if (itemCraftModal!.GetComponentsInChildren<ItemCraftController>(true).FirstOrDefault() is { } craft) craft.SetCraftTable(itemCraftTable);
        else Platform.Log.Error($"The crafting page \"{itemCraftModal.Name}\" of merchant \"{Node.Name}\" has no crafting screen");
        window.SetContent(itemCraftModal, ItemCraftController.WindowTitle);
        // The default window would cut the recipe list to two rows and a half.
        CraftScreenLayout.SizeWindow(window);
    }
}
