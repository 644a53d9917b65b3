/*
 * Builds the items and abilities the tests work with, in layers. Line looks up or registers an
 * ability and wraps it with an amount, Make puts such lines on a new item without adding it to the
 * inventory, and Held adds the item and sets its count. Abilities and counts live in singletons,
 * so they last until those are reset.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.Item.ItemCategory;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Rules.Items;

/// <summary>Registered summing abilities with "+{0} Name" descriptions, and items that use them.</summary>
public static class ItemFixture
{
    public static AbilityAsset Stat(string name, string? desc = null) => Register(new AdditionalRateStat { name = name, desc = desc ?? "+{0} " + name });

    /// <summary>
    /// A known ability of the same name and type is returned in place of the argument, so callers
    /// must use the result. Its old description then stays, whatever the new one says.
    /// </summary>
    public static T Register<T>(T ability) where T : AbilityAsset
    {
        var registry = AbilityCollection.GetInstance();
        if (registry.GetAbility(ability.name) is T known) return known;
        registry.AddAbility(ability);
        return ability;
    }

    /// <summary>
    /// A registered ability of that name is used whatever its type. Only an unknown name becomes a
    /// plain summing one.
    /// </summary>
    public static ItemAbility Line(string ability, double amount, bool passive = false) =>
        new(new AbilityData(AbilityCollection.GetInstance().GetAbility(ability) ?? Stat(ability), amount), passive);

    /// <summary>
    /// Zone and level are fixed, so two items of the same type and name get the same key.
    /// </summary>
    public static T Make<T>(string name, int maxStack = 10, params ItemAbility[] lines) where T : ItemAsset, new() =>
        new() { name = name, zone = Zone.Beach, level = 12, maxStack = maxStack, itemAbilities = lines.ToList() };

    public static T Held<T>(T item, int count) where T : ItemAsset
    {
        // The item must be added before its count is set, because a count for an unknown key is
        // logged and skipped. Counts above the stack limit are clamped.
        var inventory = ItemCollection.GetInstance();
        inventory.AddItem(item);
        inventory.SetItemCount(item.itemID, count);
        return item;
    }

    public static Weapon Weapon(string name, WeaponType type, params ItemAbility[] lines)
    {
        var weapon = Make<Weapon>(name, 10, lines);
        weapon.weaponType = type;
        return weapon;
    }

    public static Helmet Helmet(string name, params ItemAbility[] lines) => Make<Helmet>(name, 10, lines);
}
