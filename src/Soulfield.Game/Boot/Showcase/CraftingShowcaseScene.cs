using InGame.Data.Item;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Boot.Showcase;

/// <summary>
/// The crafting screen in the modal window, for the smoke test and for eyes: two recipes, the
/// first selected with one ingredient short (its count in red), and the panel of its first
/// ingredient. No character lives here, so the panel reads no gold.
/// </summary>
public static class CraftingShowcaseScene
{
    public const string Name = "craft-showcase";

    public static void Build(GameHost host)
    {
        var ore = Sample("Iron Ore", 7, 12, "Dug from the valley walls.");
        var coal = Sample("Coal", 1, 5, "Burns long and hot.");
        var hide = Sample("Tough Hide", 3, 0, "Taken from the slimes' betters.");
        var ingot = Sample("Iron Ingot", 0, 40, "Ready for the anvil.");
        var strap = Sample("Leather Strap", 2, 20, "Holds a buckle.");

        var canvas = new Node("Interface");
        canvas.AddComponent(new Canvas());
        var background = new Node("Background");
        canvas.AddChild(background);
        background.AddComponent(new Widget().Stretch());
        background.AddComponent(new Image { color = InterfaceShowcaseScene.Background });
        var window = ModalWindowLayout.AddTo(canvas);
        host.Scenes.AddRoot(canvas);

        var template = CraftScreenLayout.Template();
        var recipes = new List<Craft> { Recipe(ingot, (ore, 5), (coal, 2)), Recipe(strap, (hide, 2)) };
        template.GetComponentsInChildren<ItemCraftController>(includeInactive: true).Single().SetCraftTable(recipes);
        window.SetContent(template, ItemCraftController.WindowTitle);
        window.OpenWindow();

        var screen = window.GetContent()!.GetComponentsInChildren<ItemCraftController>().Single();
        screen.SelectCraft(recipes[0]);
        screen.materialTransform!.Node.Children[0].GetComponent<ItemMaterialIconController>()!.ShowDescription();
    }

    /// <summary>Held counts are set only for items the inventory does not know yet, so loaded content keeps its own.</summary>
    private static Material Sample(string name, int held, long price, string shortDesc)
    {
        var item = new Material { name = name, maxStack = 100, price = price, shortDesc = shortDesc, level = 1 };
        var inventory = ItemCollection.GetInstance();
        if (inventory.allCollection.ContainsKey(item.itemID)) return item;
        inventory.AddItem(item);
        inventory.SetItemCount(item.itemID, held);
        return item;
    }

    private static Craft Recipe(Item result, params (Item item, int quantity)[] ingredients) => new()
    {
        name = result.name + " Recipe",
        result = result,
        ingredients = ingredients.Select(i => new CraftIngredient { item = i.item, quantity = i.quantity }).ToList(),
    };
}
