/*
 * Sets up the shared stage for the equipment page tests: fixed preferences, a character with two
 * equipment sets, and the page built on the screen's canvas. A test calls Spawn and Open, then
 * works through the properties, which reach the current set, the unlock dialog and the inventory
 * from those two objects. Held puts items into the shared collection, and the button helpers find
 * controls by node name.
 */
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.EquipmentPage;

/// <summary>
/// The equipment page on a canvas, and a live Warrior with two sets whose second is current, slots
/// 1 to 3 open and 4 to 10 locked. Tests spawn the character and open the page in either order.
/// </summary>
public abstract class EquipmentMenuTestBase : ScreenTest
{
    /// <summary>
    /// Two separate instances, so tests can tell an empty slot from a locked one by reference.
    /// </summary>
    protected static readonly Sprite NoItem = new("no item", "ui.png", new RectF(0, 0, 1, 1));
    protected static readonly Sprite Locked = new("locked", "ui.png", new RectF(1, 0, 1, 1));

    protected EquipmentMenuTestBase()
    {
        PreferenceKeys.CharacterClassType.Set("Warrior");
        PreferenceKeys.ShowAll.Set(0);
        PreferenceKeys.SortingOrder.Set(1);
    }

    /// <summary>
    /// Null until Spawn has run, just as Page is until Open has; the properties built on them fail
    /// before that.
    /// </summary>
    protected Character Character { get; private set; } = null!;
    protected EquipmentController Page { get; private set; } = null!;
    /// <summary>
    /// Looked up on each access, so it follows a switch to the other set.
    /// </summary>
    protected EquipmentSet Set => Character.GetCurrentEquipmentSet()!;
    protected SlotUnlockController Dialog => Page.slotUnlockController!;
    protected InventoryController Inventory => Page.inventoryController!;
    protected static ItemCollection Items => ItemCollection.GetInstance();

    protected Character Spawn(long gold = 0)
    {
        var node = new Node("Character");
        Character = node.AddComponent(new Character
        {
            equipmentSets = [new EquipmentSet { setName = "Set 1" }, new EquipmentSet { setName = "Set 2" }],
            currentEquipmentSetIndex = 1,
            accLocked = AccessoryUnlockSaveData.DefaultLocks(),
            goldText = new Node("Gold").AddComponent<Label>(),
        });
        Host.Scenes.AddRoot(node);
        // Gold is set once the character is in the scene, so it replaces whatever amount it had by
        // then.
        Character.gold = gold;
        return Character;
    }

    protected EquipmentController Open()
    {
        Page = EquipmentMenuLayout.AddTo(CanvasNode, new EquipmentMenuLayout.Art(NoItem, Locked, default));
        Show();
        return Page;
    }

    /// <summary>
    /// The item is added first and its count is then set by ID, so the count is exactly the one
    /// passed, whatever adding did.
    /// </summary>
    protected static T Held<T>(T item, int count = 1) where T : ItemAsset
    {
        Items.AddItem(item);
        Items.SetItemCount(item.itemID, count);
        return item;
    }

    protected Button PageButton(string name) => Page.Node.FindChild(name)!.GetComponent<Button>()!;

    /// <summary>
    /// Slots count from 0, matching the index used for the set's skills and priorities.
    /// </summary>
    protected Button SkillButton(int slot, string name) => Page.Node.FindChild("SkillSlot" + slot)!.FindChild(name)!.GetComponent<Button>()!;

    protected SetItemInformationController SetPanel => Page.Node.FindChild("SetItemPanel")!.GetComponent<SetItemInformationController>()!;
}
