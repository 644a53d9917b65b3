using InGame.Data.Item.Armor;

namespace InGame.Data.Item;

/// <summary>The kinds an item can be, decided by its exact class: a subclass is not its base kind.</summary>
public enum ItemKind
{
    Accessory,
    Weapon,
    Helmet,
    Robe,
    Glove,
    Greave,
    Material,
}

public static class ItemKinds
{
    public static ItemKind Of(Item item)
    {
        var type = item.GetType();
        if (type == typeof(Weapon)) return ItemKind.Weapon;
        if (type == typeof(Helmet)) return ItemKind.Helmet;
        if (type == typeof(Robe)) return ItemKind.Robe;
        if (type == typeof(Glove)) return ItemKind.Glove;
        if (type == typeof(Greave)) return ItemKind.Greave;
        if (type == typeof(Material)) return ItemKind.Material;
        return ItemKind.Accessory;
    }

    /// <summary>The first part of an item key.</summary>
    public static string KeyWord(ItemKind kind) => kind switch
    {
        ItemKind.Weapon => "Weapon",
        ItemKind.Helmet => "Helmet",
        ItemKind.Robe => "Robe",
        ItemKind.Glove => "Glove",
        ItemKind.Greave => "Greave",
        ItemKind.Material => "Material",
        _ => "General",
    };

    /// <summary>The label the player sees for the kind.</summary>
    public static string Label(ItemKind kind) => kind switch
    {
        ItemKind.Weapon => "Weapon",
        ItemKind.Helmet => "Helmet",
        ItemKind.Robe => "Armor",
        ItemKind.Glove => "Glove",
        ItemKind.Greave => "Shoes",
        ItemKind.Material => "Material",
        _ => "Accessory",
    };
}
