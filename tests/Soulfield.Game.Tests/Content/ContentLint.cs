/*
 * Loads the packages in manifest order, then passes those that loaded through a series of checks
 * that append plain text lines to one shared list; an empty list means the content passed. Check
 * is the entry point, and Assets picks out the assets of one type from the packages with a given
 * purpose. A package that fails to load is absent from the later checks, so one bad file can bring
 * further problems with it. The ability check swaps the process-wide log for a while and registers
 * with the AbilityCollection singleton, so runs must not overlap with other code that uses them.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.Mob;
using InGame.Data.Skill;
using Soulfield.Engine.Content;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;
using Soulfield.Game.World;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Tests.Content;

/// <summary>
/// Reads every package content.json lists and every map, and names each problem an author must
/// fix: unreadable files, dangling references, unknown statistic names, cycles, duplicate keys.
/// It keeps going past a bad package so one run shows everything.
/// </summary>
public static class ContentLint
{
    /// <summary>
    /// Matched case-sensitively and anywhere in an ability name, even inside a longer word:
    /// "Airship" would count as "Air".
    /// </summary>
    private static readonly string[] ElementWords = ["Air", "Nature", "Fire", "Water"];

    /// <summary>
    /// Problems come back as text rather than exceptions. Without a readable manifest there is
    /// nothing to walk, so that single problem is the whole result.
    /// </summary>
    public static List<string> Check(string contentRoot)
    {
        var problems = new List<string>();
        var manifest = ContentManifest.Read(contentRoot);
        if (manifest is null) return [$"{ContentManifest.FileName}: missing or unreadable"];

        // Each package gets a new reader, so this index and the icon set are what carries over
        // from one package to the next.
        var index = new ContentIndex();
        var icons = IconAtlases.Of(contentRoot);
        var packages = new List<(string purpose, ContentPackage package)>();
        // Paths and purposes are parallel lists matched by position.
        for (var i = 0; i < manifest.paths.Count; i++)
        {
            var relative = manifest.paths[i];
            // A package without a purpose is still read, under an empty purpose, so its own errors
            // show. Checks that select by purpose then pass it over.
            if (i >= manifest.purposes.Count) problems.Add($"{relative}: no purpose");
            // A path that cannot be joined to the content root is reported with the reason given,
            // and the file is never opened.
            if (!ContentPath.TryJoin(contentRoot, relative, out var full, out var reason))
            {
                problems.Add($"{relative}: {reason}");
                continue;
            }
            try
            {
                // The reader gets the relative path, which keeps the machine's own folders out of
                // the package's name.
                packages.Add((manifest.purposes.ElementAtOrDefault(i) ?? "", new PackageReader(index, icons).Read(relative, File.ReadAllBytes(full))));
            }
            catch (ContentException e)
            {
                // One exception can carry several errors, and each becomes a problem of its own.
                problems.AddRange(e.Errors.Select(error => error.ToString()));
            }
            catch (IOException e)
            {
                problems.Add($"{relative}: {e.Message}");
            }
        }

        CheckAbilities(packages, problems);
        CheckItems(packages, problems);
        CheckGroups(packages, problems);
        CheckUniqueNames(packages, problems);
        CheckTrees(packages, problems);
        CheckMobs(packages, problems);
        PlayerTextLint.Check(packages.Select(p => p.package), problems);
        CheckMaps(contentRoot, packages, problems);
        return problems;
    }

    /// <summary>
    /// Pairs each asset with its package's file so that a problem can name both. The query is lazy
    /// and runs again on each enumeration, which is why callers that need it more than once turn it
    /// into a list. Some callers ask for a base type and then test for a subtype, as CheckMobs does
    /// with Boss.
    /// </summary>
    private static IEnumerable<(string file, T asset)> Assets<T>(List<(string purpose, ContentPackage package)> packages, string purpose) where T : class =>
        packages.Where(p => p.purpose == purpose).SelectMany(p => p.package.GetAssets<T>().Select(a => (p.package.File, a)));

    /// <summary>
    /// Checks names in both directions, then lets the game's own registration judge the abilities
    /// as one package.
    /// </summary>
    private static void CheckAbilities(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        var abilities = Assets<AbilityAsset>(packages, "Ability").ToList();
        var names = abilities.Select(a => a.asset.name).ToHashSet(StringComparer.Ordinal);
        // These problems name no file, since a missing ability belongs to none. If the ability
        // package failed to load, every name in StatNames.All is reported here.
        foreach (var name in StatNames.All.Where(n => !names.Contains(n)))
            problems.Add($"ability package: the game reads \"{name}\" but no ability has that name");
        // The inventory's element filters match ability names by substring.
        foreach (var (file, ability) in abilities)
        {
            // The first word found decides the message, and null means no match. "Fire Combo Rate"
            // yields "Fire" and is a problem unless StatNames lists it as elemental damage or
            // defence.
            var word = ElementWords.FirstOrDefault(w => ability.name.Contains(w, StringComparison.Ordinal));
            if (word is not null && !StatNames.ElementalDamage.Contains(ability.name) && !StatNames.ElementalDefence.Contains(ability.name))
                problems.Add($"{file}: asset \"{ability.name}\": a non-elemental ability must not contain \"{word}\" (element filters match it)");
        }
        // RegisterPackage returns only true or false and its reasons go to the platform log, so a
        // memory log is installed to collect them as problems.
        var log = new MemoryLog();
        var previous = Platform.Log;
        Platform.Install(log, Platform.Preferences, Platform.Random, Platform.AppInfo);
        try
        {
            // The count is tested first because abilities[0] supplies the file name. Every logged
            // message is put on that first file, even if the abilities come from several.
            if (abilities.Count > 0 && !AbilityCollection.GetInstance().RegisterPackage(abilities.Select(a => a.asset).ToList()))
                problems.AddRange(log.Entries.Select(e => $"{abilities[0].file}: {e.Message}"));
        }
        finally
        {
            // Runs even when registration throws; otherwise the rest of the process would go on
            // logging into the memory log.
            Platform.Install(previous, Platform.Preferences, Platform.Random, Platform.AppInfo);
        }
    }

    /// <summary>
    /// Item keys are compared here because items are not among the families of CheckUniqueNames.
    /// Three items with one key give one problem, placed on the file of the first.
    /// </summary>
    private static void CheckItems(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        var items = Assets<ItemAsset>(packages, "Item").ToList();
        foreach (var duplicate in items.GroupBy(i => i.asset.itemID).Where(g => g.Count() > 1))
            problems.Add($"{duplicate.First().file}: item key \"{duplicate.Key}\" is used by {duplicate.Count()} items");
        foreach (var (file, item) in items)
        {
            if (item.itemSprite is null) problems.Add($"{file}: asset \"{item.name}\", field \"itemSprite\": every item needs an icon");
            if (item.maxStack < 1) problems.Add($"{file}: asset \"{item.name}\", field \"maxStack\": must be at least 1");
            // An entry with no ability data and one whose data lacks an ability get the same
            // problem, told apart from other entries by the index.
            for (var i = 0; i < item.itemAbilities.Count; i++)
                if (item.itemAbilities[i].abilityData?.ability is null)
                    problems.Add($"{file}: asset \"{item.name}\", field \"itemAbilities[{i}]\": no ability");
        }
        // Recipes are gathered from all loaded packages whatever their purpose, as they may sit
        // beside the items.
        foreach (var package in packages.Select(p => p.package))
            foreach (var craft in package.GetAssets<Craft>())
            {
                if (craft.result is null) problems.Add($"{package.File}: asset \"{craft.name}\", field \"result\": a recipe needs a result");
                // A recipe that asks for nothing hands its result out for free, over and over.
                if (craft.ingredients.Count == 0) problems.Add($"{package.File}: asset \"{craft.name}\", field \"ingredients\": a recipe needs at least one ingredient");
                // With no ingredients this loop does nothing, so an empty recipe gets only the
                // problem above.
                for (var i = 0; i < craft.ingredients.Count; i++)
                    if (craft.ingredients[i].item is null || craft.ingredients[i].quantity < 1)
                        problems.Add($"{package.File}: asset \"{craft.name}\", field \"ingredients[{i}]\": needs an item and a quantity of at least 1");
            }
    }

    private static void CheckGroups(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        foreach (var (file, group) in Assets<ItemGroup>(packages, "ItemGroup"))
        {
            // An empty group and a group with a null entry share one message.
            if (group.items.Count == 0 || group.items.Any(i => i is null))
                problems.Add($"{file}: asset \"{group.name}\", field \"items\": a group lists at least one item and no empty entry");
            // A set is refused when it has no tiers or when any tier asks for fewer than one
            // piece; a tier with itemCount 0 is enough.
            if (group is ItemSet set && (set.itemSetEffects.Count == 0 || set.itemSetEffects.Any(t => t.itemCount < 1)))
                problems.Add($"{file}: asset \"{group.name}\", field \"itemSetEffects\": a set needs tiers of at least one piece");
            if (group is SuperiorOrder order && order.maxItemCount < 1)
                problems.Add($"{file}: asset \"{group.name}\", field \"maxItemCount\": must be at least 1");
        }
    }

    // Names are how content refers to assets; two of one family would make a reference ambiguous.
    private static void CheckUniqueNames(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        // Each family is compared on its own, so an ability and a recipe may share a name.
        // Subtypes count as their base type, so a boss and an ordinary mob may not.
        var families = new[] { typeof(AbilityAsset), typeof(ItemGroup), typeof(Craft), typeof(Skill), typeof(AbstractMob), typeof(ElementalTree),
            typeof(InGame.Data.BattleEffect.BattleEffect), typeof(InGame.UI.BoardSection) };
        foreach (var family in families)
        {
            var assets = packages.SelectMany(p => p.package.Assets.Where(family.IsInstanceOfType).Select(a => (p.package.File, a)));
            // Skills are compared by skill ID, the key by which content refers to them, and the
            // other families by name. The comparison is case-sensitive.
            foreach (var duplicate in assets.GroupBy(a => a.a is Skill skill ? skill.skillID : a.a.name, StringComparer.Ordinal).Where(g => g.Count() > 1))
                problems.Add($"{duplicate.First().File}: {family.Name} key \"{duplicate.Key}\" is used {duplicate.Count()} times");
        }
    }

    private static void CheckTrees(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        var trees = Assets<ElementalTree>(packages, "ElementalTree").ToList();
        // Comparing with exactly one catches both a missing tree and a second tree for the same
        // element.
        foreach (var element in new[] { EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water })
            if (trees.Count(t => t.asset.elemental == element) != 1)
                problems.Add($"elemental tree package: {element} needs exactly one tree");
        foreach (var (file, tree) in trees)
        {
            // A wrong tier count does not stop the check: the loops below follow the tiers that
            // are there.
            if (tree.tiers.Count != 5) problems.Add($"{file}: asset \"{tree.name}\", field \"tiers\": a tree has tiers 0 to 4");
            for (var t = 0; t < tree.tiers.Count; t++)
                for (var o = 0; o < tree.tiers[t].elements.Count; o++)
                {
                    var element = tree.tiers[t].elements[o];
                    var field = $"tiers[{t}].elements[{o}]";
                    // The missing skill is handled first because the next branch calls a method on
                    // it.
                    if (element.skill is null) problems.Add($"{file}: asset \"{tree.name}\", field \"{field}.skill\": a perk needs a skill");
                    else if (element.skill.GetElementalType() != tree.elemental)
                        problems.Add($"{file}: asset \"{tree.name}\", field \"{field}.skill\": {element.skill.skillID} is not a {tree.elemental} skill");
                    // A dependency must exist and lie in a strictly lower tier. For a perk in tier
                    // 1, tier 0 is allowed and tier 3 is a problem. As each step leads downwards,
                    // perks that pass cannot form a cycle.
                    foreach (var d in element.dependency.Where(d => d.tier >= t || tree.FindElement(d.tier, d.order) is null))
                        problems.Add($"{file}: asset \"{tree.name}\", field \"{field}.dependency\": tier {d.tier}, order {d.order} is no earlier perk");
                }
        }
    }

    private static void CheckMobs(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        foreach (var (file, mob) in Assets<AbstractMob>(packages, "Mob"))
        {
            if (mob.mobSprite is null) problems.Add($"{file}: asset \"{mob.name}\", field \"mobSprite\": every mob needs a picture");
            if (mob.lv < 1) problems.Add($"{file}: asset \"{mob.name}\", field \"lv\": must be at least 1");
            for (var i = 0; i < mob.dropTable.Count; i++)
            {
                var row = mob.dropTable[i];
                // Zero is refused and 1 is allowed, so a percentage such as 30 in place of 0.3 is
                // caught. A missing item gives the same message.
                if (row.item is null || !(row.probablity > 0 && row.probablity <= 1))
                    problems.Add($"{file}: asset \"{mob.name}\", field \"dropTable[{i}]\": needs an item and a probability in (0, 1]");
            }
            // Several empty entries still give one problem for the mob.
            if (mob.skills.Any(s => s is null)) problems.Add($"{file}: asset \"{mob.name}\", field \"skills\": empty entry");
            if (mob is Boss boss && boss.elementalSoulDrops.Count == 0)
                problems.Add($"{file}: asset \"{mob.name}\", field \"elementalSoulDrops\": a boss drops souls");
        }
    }

    /// <summary>
    /// Collects the names that maps may refer to, checks the maps against them, then judges the
    /// maps together with the mobs, items, recipes and class weapons.
    /// </summary>
    private static void CheckMaps(string contentRoot, List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        var mobs = Assets<AbstractMob>(packages, "Mob").Select(m => m.asset).ToList();
        // Boss names and ordinary mob names go to the map check as separate sets, so it can tell
        // which kind a map refers to.
        var bosses = mobs.OfType<Boss>().Select(b => b.name).ToHashSet(StringComparer.Ordinal);
        var ordinary = mobs.Where(m => m is not Boss).Select(m => m.name).ToHashSet(StringComparer.Ordinal);
        var items = Assets<ItemAsset>(packages, "Item").Select(i => i.asset.name).ToHashSet(StringComparer.Ordinal);
        var recipes = packages.SelectMany(p => p.package.GetAssets<Craft>()).Select(c => c.name).ToHashSet(StringComparer.Ordinal);
        // Recipe names, like item names, travel in one object together with the content root.
        MapLint.Check(contentRoot, ordinary, bosses, problems, new MapObjectLint.Names(items, recipes, contentRoot));
        // The maps' own faults are named above; the world is judged on the maps that load.
        var world = new WorldLint.Content(mobs, Assets<ItemAsset>(packages, "Item").Select(i => i.asset).ToList(),
            packages.SelectMany(p => p.package.GetAssets<Craft>()).ToList(), CharacterRig.Classes.Select(c => c.weapon).ToList());
        // Whatever Read reports goes into a throwaway list, which keeps the same map fault from
        // being listed twice.
        WorldLint.Check(MapLint.Read(contentRoot, new List<string>()), world, problems);
    }
}
