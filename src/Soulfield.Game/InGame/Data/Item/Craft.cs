using Soulfield.Engine.Content;

namespace InGame.Data.Item;

/// <summary>A recipe: its ingredient rows make one copy of <see cref="result"/>. The crafting screen validates and crafts.</summary>
public class Craft : DataAsset
{
    public List<CraftIngredient> ingredients = new();
    public Item? result;

    public List<CraftIngredient> GetCraftIngredients() => ingredients;

    public Item? GetResult() => result;

    public void SetResult(Item item) => result = item;
}
