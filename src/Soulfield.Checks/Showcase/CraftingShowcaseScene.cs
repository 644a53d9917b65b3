using InGame.Data.Item;
using InGame.UI;
using Soulfield.Engine.Core;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The crafting screen in the modal window, for the smoke test and for eyes: more recipes than
/// the list shows at once, the first selected with one ingredient short (its count in red), and
/// the panel of its first ingredient. No character lives here, so the panel reads no gold.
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

        var canvas = ShowcaseCanvas.New();
        ShowcaseCanvas.Backdrop(canvas);
        var window = ModalWindowLayout.AddTo(canvas);
        host.Scenes.AddRoot(canvas);

        var template = CraftScreenLayout.Template();
        var recipes = new List<Craft> { Recipe(ingot, (ore, 5), (coal, 2)), Recipe(strap, (hide, 2)) };
        foreach (var (name, desc) in Extras)
            recipes.Add(Recipe(Sample(name, 0, 30, desc), (ingot, 1), (strap, 1)));
        template.GetComponentsInChildren<ItemCraftController>(includeInactive: true).Single().SetCraftTable(recipes);
        window.SetContent(template, ItemCraftController.WindowTitle);
        CraftScreenLayout.SizeWindow(window);
        window.OpenWindow();

        var screen = window.GetContent()!.GetComponentsInChildren<ItemCraftController>().Single();
        screen.SelectCraft(recipes[0]);
        screen.materialTransform!.Node.Children[0].GetComponent<ItemMaterialIconController>()!.ShowDescription();
    }

    /// <summary>Further recipes, so the list has more rows than it shows.</summary>
    public static readonly (string name, string desc)[] Extras =
    [
        ("Iron Buckle", "Keeps a strap shut."),
        ("Studded Band", "A strap with iron in it."),
        ("Rivet Set", "Small and many."),
        ("Hinge", "Turns a lid."),
        ("Chain Link", "One of many."),
    ];

    public static int RecipeCount => 2 + Extras.Length;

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
