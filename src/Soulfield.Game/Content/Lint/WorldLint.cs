/*
 * Judges all maps and content together, after working out which maps a player can reach. Check
 * walks the roads from the normal and the hard start map, collects which mobs stand on the reached
 * maps, and passes those results on to the rules for gates. CheckGates in turn needs Obtainable,
 * which grows the set of items a player can hold until nothing more can be added. All findings go
 * to the caller's problem list. The reached sets and the mobs standing on each map must come from
 * the same walk, because the later steps look one up by the other.
 */
using InGame.Action;
using InGame.Data.BattleInstance.MobAction;
using InGame.Data.Item;
using InGame.Data.Item.Armor;
using InGame.Data.Mob;
using InGame.Entity;
using InGame.Entity.NPC;
using InGame.Entity.Signposts;
using Main.UI;
using Soulfield.Engine.Tiled;
using Soulfield.Game.World;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// The world as a whole against the content: every map can be reached from a start map, every
/// mob and boss of the content stands somewhere a player gets to, every kind of map component is
/// placed at least once, every gate asks for something the world can give, and every weapon,
/// piece of armour and accessory is something a player can come to hold.
/// </summary>
public static class WorldLint
{
    /// <summary>What the maps may use and where things come from, read from the loaded packages.</summary>
    public sealed record Content(IReadOnlyList<AbstractMob> mobs, IReadOnlyList<ItemAsset> items, IReadOnlyList<Craft> recipes, IReadOnlyList<string> defaultWeapons);

    /// <summary>
    /// A map with the objects of all its object layers put in one list, so the rules need not go
    /// through the layers again.
    /// </summary>
    private sealed record Map(string name, TiledMap tiled, List<TiledObject> objects);

    public static void Check(IReadOnlyList<MapDefinition> definitions, Content content, List<string> problems)
    {
        // With no maps at all, each kind and each visible mob would be reported as missing, which
        // would only bury the real cause.
        if (definitions.Count == 0) return;
        // Map names must be unique, or building the dictionary throws.
        var maps = definitions.Select(d => new Map(d.Name, d.Map, d.Map.AllLayers().OfType<TiledObjectLayer>().SelectMany(l => l.Objects).ToList()))
            .ToDictionary(m => m.name, StringComparer.Ordinal);
        // The two worlds are walked apart because each menu gate asks about one of them; a map is
        // lost only if neither walk finds it.
        var normal = Reached(maps, Character.NormalStartMap);
        var hard = Reached(maps, Character.HardStartMap);
        foreach (var name in maps.Keys.Where(n => !normal.Contains(n) && !hard.Contains(n)))
            problems.Add($"{name}.tmj: no road, boss or rare fight leads here from a start map");

        // Holds reached maps only. Distinct is needed since a map found by both walks would
        // otherwise be added twice and throw.
        var standing = normal.Concat(hard).Distinct().ToDictionary(n => n, n => MobsOn(maps[n]).ToHashSet(StringComparer.Ordinal));
        var placed = standing.Values.SelectMany(s => s).ToHashSet(StringComparer.Ordinal);
        // Hidden mobs are left out, so they may stand nowhere without a finding.
        foreach (var mob in content.mobs.Where(m => !m.IsHidden() && !placed.Contains(m.name)))
            problems.Add($"mob package: {(mob is Boss ? "boss" : "mob")} \"{mob.name}\" stands on no map a player reaches");

        // Takes every map, reached or not: a kind placed only on an unreachable map counts as
        // placed here.
        CheckKindsPlaced(maps.Values, problems);
        CheckGates(maps, content, normal, hard, standing, problems);
    }

    /// <summary>
    /// Hands WorldRoads the bare maps under their names. Check uses the names that come back as
    /// keys into its own dictionary, so they must be names of maps given here.
    /// </summary>
    private static HashSet<string> Reached(Dictionary<string, Map> maps, string start) =>
        WorldRoads.Reached(maps.ToDictionary(m => m.Key, m => m.Value.tiled, StringComparer.Ordinal), start);

    /// <summary>
    /// Which layers are zones is decided in WorldRoads, so a change there also changes which mobs
    /// count as met.
    /// </summary>
    private static IEnumerable<TiledTileLayer> Zones(Map map) => WorldRoads.Zones(map.tiled);

    /// <summary>The mobs and bosses a player meets on the map: its zones' lists and rare fights, its bosses and the bosses its scripts call up.</summary>
    private static IEnumerable<string> MobsOn(Map map)
    {
        // The same mob may be yielded several times, from several zones or fights; Check puts the
        // names in a set.
        foreach (var zone in Zones(map))
        {
            foreach (var mob in MapFields.Names(zone.Properties.GetString("mobList"))) yield return mob;
            // A rare entry that cannot be read is skipped rather than reported here.
            foreach (var special in MapFields.Names(zone.Properties.GetString("specialMobList")))
                if (MapValues.TrySpecial(special, out var mob, out _, out _)) yield return mob;
        }
        foreach (var o in map.objects)
        {
            if (o.Class == nameof(BossEncounter)) yield return o.Properties.GetString("boss");
            // The property is named "InstantEncounterBossAction.boss", kind and field joined by a
            // dot, and is looked for on objects of every class.
            if (o.Properties.GetString(nameof(InstantEncounterBossAction) + "." + nameof(InstantEncounterBossAction.boss)) is { Length: > 0 } scripted) yield return scripted;
        }
    }

    // A kind placed nowhere is code no player ever runs.
    private static void CheckKindsPlaced(IEnumerable<Map> maps, List<string> problems)
    {
        var classes = maps.SelectMany(m => m.objects).Select(o => o.Class).ToHashSet(StringComparer.Ordinal);
        // A property that belongs to no extra becomes null and is dropped by OfType, which leaves
        // the kinds carried by at least one object.
        var extras = maps.SelectMany(m => m.objects).SelectMany(o => o.Properties)
            .Select(p => MapKinds.IsExtra(p.Name, out var kind, out _) ? kind : null).OfType<string>().ToHashSet(StringComparer.Ordinal);
        foreach (var kind in MapKinds.Objects.Keys.Where(k => !classes.Contains(k)))
            problems.Add($"maps: no map places a {kind}");
        foreach (var kind in MapKinds.Extras.Keys.Where(k => !extras.Contains(k)))
            problems.Add($"maps: no object carries a {kind}");
        // Only the presence of the property is tested, not whether its value is a colour.
        foreach (var map in maps.Where(m => !m.tiled.Properties.Has(nameof(BGConfig.color))))
            problems.Add($"{map.name}.tmj: no background colour (the map property \"{nameof(BGConfig.color)}\")");
    }

    /// <summary>
    /// Expects standing to have an entry for each name in normal and hard; Met would throw on a
    /// name it lacks.
    /// </summary>
    private static void CheckGates(Dictionary<string, Map> maps, Content content, HashSet<string> normal, HashSet<string> hard,
        Dictionary<string, HashSet<string>> standing, List<string> problems)
    {
        // Mob names must be unique across the content, or this throws.
        var mobs = content.mobs.ToDictionary(m => m.name, StringComparer.Ordinal);
        // Turns map names into the mob assets found there. A name the content does not hold gives
        // null and is dropped.
        IEnumerable<AbstractMob> Met(IEnumerable<string> world) =>
            world.SelectMany(n => standing[n]).Distinct().Select(mobs.GetValueOrDefault).OfType<AbstractMob>();

        // Hard is earned in the normal world, so only bosses met there count; one strong enough
        // but found only in the hard world does not open it.
        if (!Met(normal).OfType<Boss>().Any(b => b.GetProgressionLevel() >= MainMenuLayout.HardProgressionLevel))
            problems.Add($"main menu: Hard asks for Boss Lv. {MainMenuLayout.HardProgressionLevel}, and no boss of the normal world reaches it");
        // A drop row with probability 0 does not count, as it can never yield the key.
        if (!Met(hard).Any(m => m.dropTable.Any(r => r.item?.name == MainMenuLayout.VoidKeyItem && r.probablity > 0f)))
            problems.Add($"main menu: Void asks for a {MainMenuLayout.VoidKeyItem}, and nothing in the hard world drops one");

        // Both worlds are taken together, so an item found only in the hard world satisfies an
        // altar in the normal one.
        var obtainable = Obtainable(maps.Values.Where(m => normal.Contains(m.name) || hard.Contains(m.name)), Met(normal.Concat(hard)), content);
        // Gear a player can never hold is an empty row in the item screen and a slot it can never fill.
        foreach (var gear in content.items.Where(i => i is Weapon or Armor || i.GetType() == typeof(ItemAsset)).Where(i => !obtainable.Contains(i.name)))
            problems.Add($"item package: {ItemKind(gear)} \"{gear.name}\" is one no mob drops, no merchant crafts and no one sells");
        // Covers unreached maps as well, though what can be obtained was worked out from reached
        // ones.
        foreach (var map in maps.Values)
            foreach (var o in map.objects)
            {
                var what = $"{map.name}.tmj: {o.Class} \"{o.Name}\"";
                if (o.Class == nameof(Altar))
                    foreach (var entry in MapFields.Names(o.Properties.GetString(nameof(Altar.itemRequirements))))
                        if (MapValues.TryCount(entry, out _, out var item) && !obtainable.Contains(item))
                            problems.Add($"{what}: asks for \"{item}\", which no mob drops, no merchant crafts and no one sells");
                foreach (var property in o.Properties)
                {
                    MapKinds.IsExtra(property.Name, out var kind, out var field);
                    // Picks the properties that demand an item and words the message for them;
                    // null means nothing is demanded. "InstantConvertItemAction.targetItem" gives
                    // "the item it takes", while its destItem is what the player receives and is
                    // left out. The class test on the first case keeps a plain targetItem on
                    // another class from being read as a thrown item.
                    var wanted = (kind, field) switch
                    {
                        ("", nameof(ItemThrowTrigger.targetItem)) when o.Class == nameof(ItemThrowTrigger) => "the thrown item",
                        (nameof(CharacterEquipmentCondition), nameof(CharacterEquipmentCondition.item)) => "the worn item",
                        (nameof(InstantConvertItemAction), nameof(InstantConvertItemAction.targetItem)) => "the item it takes",
                        _ => null,
                    };
                    if (wanted is not null && property.Value is string item && !obtainable.Contains(item))
                        problems.Add($"{what}: {wanted}, \"{item}\", is one no mob drops, no merchant crafts and no one sells");
                    // Level 1 passes and 0 is reported. A value that is not an int is not judged.
                    if (kind == nameof(CharacterLevelCondition) && field == nameof(CharacterLevelCondition.level) && property.Value is int level && level < 1)
                        problems.Add($"{what}: a level condition of {level} never passes");
                    // The item is found through the neighbouring property of the same object. If
                    // the content has no such item, the rule is skipped. A count of 3 for an item
                    // that can be worn twice is reported.
                    if (kind == nameof(CharacterEquipmentCondition) && field == nameof(CharacterEquipmentCondition.count) && property.Value is int count
                        && content.items.FirstOrDefault(i => i.name == o.Properties.GetString(kind + "." + nameof(CharacterEquipmentCondition.item))) is { } worn
                        && count > worn.GetMaxWornCount())
                        problems.Add($"{what}: asks for {count} worn at once, and \"{worn.name}\" can be worn {worn.GetMaxWornCount()} times");
                }
            }
    }

    /// <summary>
    /// CheckGates passes in only weapons, armour and items of exactly the base type, which is why
    /// whatever is left over can be called an accessory.
    /// </summary>
    private static string ItemKind(ItemAsset item) => item switch
    {
        Weapon => "weapon",
        Armor => "armour",
        _ => "accessory",
    };

    /// <summary>Items a player can come to hold: dropped, sold, crafted by a placed merchant from what can be held, or given by an offering.</summary>
    private static HashSet<string> Obtainable(IEnumerable<Map> maps, IEnumerable<AbstractMob> met, Content content)
    {
        // The starting set: drops with a real chance from the mobs met, items with a price above
        // 0, and the default weapons. Crafting and offerings build on it.
        var held = met.SelectMany(m => m.dropTable).Where(r => r.item is not null && r.probablity > 0f).Select(r => r.item!.name)
            .Concat(content.items.Where(i => i.price > 0).Select(i => i.name)).Concat(content.defaultWeapons).ToHashSet(StringComparer.Ordinal);
        var objects = maps.SelectMany(m => m.objects).ToList();
        // A recipe name that no loaded recipe bears is dropped here; MapObjectLint reports it when
        // it is given the recipe names.
        var sold = objects.Where(o => o.Class == nameof(Merchant)).SelectMany(o => MapFields.Names(o.Properties.GetString(nameof(Merchant.itemCraftTable))))
            .Select(n => content.recipes.FirstOrDefault(r => r.name == n)).OfType<Craft>().ToList();
        // Pairs what an object takes with what it gives. Objects without a destItem give nothing
        // and are filtered out.
        var offerings = objects.Select(o => (from: o.Properties.GetString(nameof(InstantConvertItemAction) + "." + nameof(InstantConvertItemAction.targetItem)),
            to: o.Properties.GetString(nameof(InstantConvertItemAction) + "." + nameof(InstantConvertItemAction.destItem)))).Where(c => c.to.Length > 0).ToList();
        // Repeats until a pass adds nothing, because a recipe may need something made further down
        // the list. If armour needs a plate and a later recipe makes the plate from held ore, the
        // first pass adds the plate, the second the armour, and the third ends the loop. The set
        // only grows and the possible results are limited, so it must end.
        for (var grew = true; grew;)
        {
            grew = false;
            // Add returns false for a name already held, so only a real gain asks for another
            // pass. The filter is evaluated recipe by recipe, so one can already use what an
            // earlier one added in the same pass.
            foreach (var recipe in sold.Where(r => r.result is not null && r.ingredients.All(i => i.item is not null && held.Contains(i.item.name))))
                grew |= held.Add(recipe.result!.name);
            // An offering whose input becomes held only later is tried again in the next pass.
            foreach (var (from, to) in offerings.Where(c => held.Contains(c.from)))
                grew |= held.Add(to);
        }
        return held;
    }
}
