/*
 * Builds the common scene for inventory screen tests and gives them short ways to add items, find
 * rows and reach buttons. The constructor writes the preferences, then adds the character, the set
 * label and the screen, and calls Show last. Items go into the shared ItemCollection; a test
 * normally adds them before opening a category.
 */
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Inventories;

/// <summary>
/// A live Warrior with three equipment sets and the inventory screen on a canvas of the same
/// host, closed until a test opens it. The view settings start as every launch sets them.
/// </summary>
public abstract class InventoryScreenTestBase : ScreenTest
{
    protected InventoryScreenTestBase()
    {
        // The settings come before the character and the screen, which are then built on known
        // values. For SortingOrder, 1 is ascending and 0 descending.
        PreferenceKeys.ShowAll.Set(0);
        PreferenceKeys.SortingOrder.Set(1);
        PreferenceKeys.Element.Set(0);
        PreferenceKeys.SortingOptionNum.Set(0);
        PreferenceKeys.CharacterClassType.Set("Warrior");
        var node = new Node("Character");
        Character = node.AddComponent(new Character
        {
            equipmentSets = Enumerable.Range(0, 3).Select(i => new EquipmentSet { setName = $"Set {i}" }).ToList(),
        });
        Host.Scenes.AddRoot(node);
        // The label and the controller end up on the same node, which lets a test read the text
        // through SetLabel.Node.
        SetLabel = new Node("SetLabel").AddComponent<Label>().Node.AddComponent<ShortSetItemInformationController>();
        CanvasNode.AddChild(SetLabel.Node);
        Screen = InventoryScreenLayout.AddTo(CanvasNode, SetLabel);
        Show();
    }

    protected Character Character { get; }
    protected InventoryController Screen { get; }
    protected ShortSetItemInformationController SetLabel { get; }
    protected static ItemCollection Inventory => ItemCollection.GetInstance();

    /// <summary>
    /// The item is added before its count is set, as the count is addressed by item ID. The default
    /// of 0 gives an item that is known but not held.
    /// </summary>
    protected static T Add<T>(T item, int held = 0, long price = 0) where T : ItemAsset
    {
        item.price = price;
        Inventory.AddItem(item);
        Inventory.SetItemCount(item.itemID, held);
        return item;
    }

    /// <summary>
    /// Single throws on a missing or repeated name, so item names within a listed category must
    /// differ.
    /// </summary>
    protected ItemController Row(string itemName) => Screen.itemList.Single(row => row.GetItem().name == itemName);

    protected string[] Listed() => Screen.itemList.Select(row => row.GetItem().name).ToArray();

    protected float ContentY => Widget.Of(Screen.inventoryContent!).anchoredPosition.Y;

    protected void ScrollTo(float y) => Widget.Of(Screen.inventoryContent!).anchoredPosition = new System.Numerics.Vector2(0f, y);

    /// <summary>
    /// Index 0 is element, 1 sorting, 2 the specific filter, 3 order and 4 showing.
    /// </summary>
    protected Button StageButton(int index) => Screen.inventory!.FindChild("StageButton" + index)!.GetComponent<Button>()!;

    protected static Button RowButton(ItemController row, string name) => row.Node.FindChild(name)!.GetComponent<Button>()!;
}
