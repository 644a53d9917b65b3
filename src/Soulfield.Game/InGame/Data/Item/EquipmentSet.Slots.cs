using System.Globalization;
using InGame.Data.Item.Armor;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Data.Item;

// Item slots by name: "weapon", "helmet", "robe", "glove", "greave" and "accessory1" to "accessory10".
public sealed partial class EquipmentSet
{
    public const string AccessoryPrefix = "accessory";

    public Item? GetItem(string itemSlot)
    {
        switch (itemSlot)
        {
            case "weapon": return weapon;
            case "helmet": return helmet;
            case "robe": return robe;
            case "glove": return glove;
            case "greave": return greave;
        }
        return AccessoryIndex(itemSlot) is { } index ? accessories[index] : null;
    }

    /// <summary>
    /// Places or removes an item, then the character reapplies its item abilities. An item of the
    /// wrong exact kind for an equipment slot is a caller's mistake: it throws and changes nothing.
    /// Accessory slots check neither kind nor lock; the screens only offer fitting choices.
    /// </summary>
    public void SetItem(string itemSlot, Item? item)
    {
        switch (itemSlot)
        {
            case "weapon": weapon = Fitting<Weapon>(itemSlot, item, ItemKind.Weapon); break;
            case "helmet": helmet = Fitting<Helmet>(itemSlot, item, ItemKind.Helmet); break;
            case "robe": robe = Fitting<Robe>(itemSlot, item, ItemKind.Robe); break;
            case "glove": glove = Fitting<Glove>(itemSlot, item, ItemKind.Glove); break;
            case "greave": greave = Fitting<Greave>(itemSlot, item, ItemKind.Greave); break;
            default:
                if (itemSlot.StartsWith(AccessoryPrefix, StringComparison.Ordinal))
                {
                    if (AccessoryIndex(itemSlot) is { } index) accessories[index] = item;
                    else Platform.Log.Warning($"Equipment set \"{setName}\": no slot \"{itemSlot}\"");
                }
                break;
        }
        RunLinks.Character?.ApplyItemAbilities();
    }

    private static T? Fitting<T>(string itemSlot, Item? item, ItemKind kind) where T : Item
    {
        if (item is null) return null;
        if (ItemKinds.Of(item) != kind)
            throw new ArgumentException($"{item.itemID} cannot go into the {itemSlot} slot", nameof(item));
        return (T)item;
    }

    /// <summary>The list index of an "accessory{N}" name, or null when the name forms no slot 1 to 10.</summary>
    private int? AccessoryIndex(string itemSlot)
    {
        if (!itemSlot.StartsWith(AccessoryPrefix, StringComparison.Ordinal)) return null;
        string number = itemSlot.Replace(AccessoryPrefix, "", StringComparison.Ordinal);
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return null;
        return n >= 1 && n <= accessories.Count ? n - 1 : null;
    }
}
