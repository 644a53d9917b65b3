namespace InGame.Data.Item;

/// <summary>One ingredient row of a recipe: copies of an item consumed per craft.</summary>
public sealed class CraftIngredient
{
    public Item? item;
    public int quantity;

    public Item? GetItem() => item;

    public int GetQuantity() => quantity;
}
