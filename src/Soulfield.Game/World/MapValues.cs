/*
 * Turns the text a map writes into game data in two stages: the Try methods split and check the
 * form of an entry, then the lookups search the loaded collections by exact name. A name without a
 * match ends in Found, which reports it through the caller's complain callback and passes the null
 * on. An entry of the wrong form also gives null, but without a call to complain.
 */
using System.Globalization;
using InGame.Data.Item;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.Entity.Signposts;
using Soulfield.Game.Content;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.World;

/// <summary>The content a map names: mobs, items and recipes by asset name, and the counted items of a sacrifice.</summary>
public static class MapValues
{
    /// <summary>
    /// The mob collection wins over the content library when both hold the name; Item searches the
    /// library first.
    /// </summary>
    public static AbstractMob? Mob(string name, Action<string> complain) =>
        Found(MobCollection.GetInstance().GetList().FirstOrDefault(m => m.name == name) ?? ContentLibrary.GetInstance().Find<AbstractMob>(name), "mob", name, complain);

    public static ItemAsset? Item(string name, Action<string> complain) =>
        Found(ContentLibrary.GetInstance().Find<ItemAsset>(name)
            ?? ItemCollection.GetInstance().allCollection.Values.Select(s => s.getItem()).FirstOrDefault(i => i.name == name), "item", name, complain);

    public static Craft? Recipe(string name, Action<string> complain) =>
        Found(ContentLibrary.GetInstance().Find<Craft>(name), "recipe", name, complain);

    public static Altar.ItemRequirement? Requirement(string entry, Action<string> complain)
    {
        if (!TryCount(entry, out var count, out var name)) return null;
        return Item(name, complain) is { } item ? new Altar.ItemRequirement { item = item, count = count } : null;
    }

    /// <summary>A zone's rare encounter: "Forest Fairy", or "Forest Fairy > Fairy_Field_000/from_duskwood" when a won fight sends the character on.</summary>
    public static SpecialMobData? Special(string entry, Action<string> complain)
    {
        if (!TrySpecial(entry, out var mobName, out var destMap, out var marker)) return null;
        return Mob(mobName, complain) is { } mob ? new SpecialMobData { mob = mob, destMap = destMap, teleportDest = marker } : null;
    }

    /// <summary>
    /// Without a '&gt;' the entry is valid and destMap and marker stay empty. On false the outs may
    /// be partly filled: "Forest Fairy &gt; Cave" leaves mobName set.
    /// </summary>
    public static bool TrySpecial(string entry, out string mobName, out string destMap, out string marker)
    {
        var parts = entry.Split('>', 2, StringSplitOptions.TrimEntries);
        mobName = parts[0];
        destMap = marker = "";
        if (parts.Length == 1) return mobName.Length > 0;
        // Only the first slash splits, so "a/b/c" gives map "a" and marker "b/c".
        var target = parts[1].Split('/', 2, StringSplitOptions.TrimEntries);
        if (target.Length != 2) return false;
        (destMap, marker) = (target[0], target[1]);
        return mobName.Length > 0 && destMap.Length > 0 && marker.Length > 0;
    }

    /// <summary>"3 Slime Jelly": a whole count above 0, a space, a name.</summary>
    public static bool TryCount(string entry, out int count, out string name)
    {
        var space = entry.IndexOf(' ');
        name = space > 0 ? entry[(space + 1)..].Trim() : "";
        // Needed because a missing or leading space skips the parse below, which would leave count
        // unassigned.
        count = 0;
        // NumberStyles.None takes digits alone, so "+3 Slime Jelly" fails, as does a number too
        // large for an int; "0 Slime Jelly" parses but fails the range check.
        return space > 0 && int.TryParse(entry.AsSpan(0, space), NumberStyles.None, CultureInfo.InvariantCulture, out count) && count > 0 && name.Length > 0;
    }

    private static T? Found<T>(T? asset, string what, string name, Action<string> complain) where T : class
    {
        if (asset is null) complain($"no {what} named \"{name}\" in the content");
        return asset;
    }
}
