/*
 * Sets up a live character and the crafting screen for the crafting tests, and offers shortcuts to
 * make materials and recipes, open the screen and read its state. Counts come in two kinds: HeldOf
 * reads the inventory in memory, SavedCountOf and SavedGold read the save data, and comparing them
 * shows whether an action was saved.
 */
using InGame.Data.Item;
using InGame.Data.SaveData;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using static Soulfield.Game.Tests.Rules.Items.ItemFixture;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Screens.Crafting;

/// <summary>
/// A live Warrior with one equipment set, and the crafting screen (with its "DescriptionArea")
/// on a canvas of the same host. Recipes are given before <see cref="Open"/>, as a merchant does.
/// </summary>
public abstract class CraftScreenTestBase : ScreenTest
{
    protected CraftScreenTestBase()
    {
        // The class is written to the preferences before the character's node joins the scene, so
        // that the character finds it there when it goes live.
        PreferenceKeys.CharacterClassType.Set("Warrior");
        var node = new Node("Character");
        Character = node.AddComponent(new Character { equipmentSets = [new EquipmentSet { setName = "Set 0" }] });
        Host.Scenes.AddRoot(node);
        Screen = CraftScreenLayout.AddTo(CanvasNode);
    }

    protected Character Character { get; }
    protected ItemCraftController Screen { get; }
    protected static ItemCollection Inventory => ItemCollection.GetInstance();

    protected void Open(params InGame.Data.Item.Craft[] recipes)
    {
        // The recipes are handed over before the screen is shown, because the rows are built when
        // it becomes active.
        Screen.SetCraftTable(recipes.ToList());
        Show();
    }

    /// <summary>
    /// The item goes into the inventory even with a count of 0, so that it has a place there when
    /// it is crafted or bought.
    /// </summary>
    protected static Material Mat(string name, int held = 0, long price = 0, int maxStack = 100)
    {
        var item = Held(Make<Material>(name, maxStack), held);
        item.price = price;
        return item;
    }

    protected static InGame.Data.Item.Craft Recipe(ItemAsset result, params (ItemAsset item, int quantity)[] ingredients) => new()
    {
        name = "Make " + result.name,
        result = result,
        ingredients = ingredients.Select(i => new CraftIngredient { item = i.item, quantity = i.quantity }).ToList(),
    };

    protected static int HeldOf(ItemAsset item) => Inventory.allCollection[item.itemID].getCount();

    /// <summary>
    /// Single makes this fail when the item is missing from the saved record or stored twice.
    /// </summary>
    protected static int SavedCountOf(ItemAsset item) =>
        InventorySaveDataManager.LoadInventoryRecord(out _)!.saveData.Single(e => e.GetID() == item.itemID).GetCount();

    protected static string? SavedGold() => CharacterSaveDataManager.LoadCharacterData()?.gold;

    protected ItemCraftBarController[] Rows() => Children<ItemCraftBarController>(Screen.craftableTransform!);

    protected ItemMaterialIconController[] Icons() => Children<ItemMaterialIconController>(Screen.materialTransform!);

    protected Node DescriptionArea => Host.Scenes.Find(ItemMaterialIconController.DescriptionAreaName)!;

    /// <summary>The one live panel in the description host.</summary>
    protected MaterialDescriptionController Panel() =>
        DescriptionArea.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<MaterialDescriptionController>()!).Single();

    /// <summary>
    /// A replaced row or icon can still be listed among the children after it is destroyed, so
    /// those are skipped and the rest come back in the order of the node's children.
    /// </summary>
    private static T[] Children<T>(Widget area) where T : Component =>
        area.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<T>()!).ToArray();
}
