/*
 * Checks a whole content folder and returns its problems as lines of text, an empty list meaning
 * that none were found. Check reads the packages in manifest order, then passes those that could
 * be read to the lint of each purpose, the name check, the player text check and the map checks.
 * These steps append to one shared list, so problems come out in the order of the steps.
 */
using InGame.Data;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.Mob;
using InGame.Data.Skill;
using Initialize;
using Soulfield.Game.World;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// Reads every package content.json lists and every map, and names each problem an author must
/// fix: unreadable files, dangling references, unknown statistic names, cycles, duplicate keys.
/// It keeps going past a bad package so one run shows everything.
/// </summary>
public static class ContentLint
{
    public static List<string> Check(string contentRoot)
    {
        var problems = new List<string>();
        var manifest = ContentManifest.Read(contentRoot);
        // Without the manifest there is nothing to walk, so this single problem ends the run; the
        // reason itself goes only to the log, written by Read.
        if (manifest is null) return [$"{ContentManifest.FileName}: missing or unreadable"];

        // One index serves all the readers, so a package can refer to assets of packages listed
        // before it. It has no fallback, so assets held only by the process-wide registries do not
        // count as found.
        var index = new ContentIndex();
        var icons = IconAtlases.Of(contentRoot);
        var packages = new List<(string purpose, ContentPackage package)>();
        for (var i = 0; i < manifest.paths.Count; i++)
        {
            var relative = manifest.paths[i];
            if (i >= manifest.purposes.Count) problems.Add($"{relative}: no purpose");
            if (!ContentPath.TryJoin(contentRoot, relative, out var full, out var reason))
            {
                problems.Add($"{relative}: {reason}");
                continue;
            }
            try
            {
                // Only a package that reads without an exception is added, so the later checks do
                // not see the assets of a failed one. A missing purpose is kept as an empty
                // string.
                packages.Add((manifest.purposes.ElementAtOrDefault(i) ?? "", new PackageReader(index, icons).Read(relative, File.ReadAllBytes(full))));
            }
            catch (ContentException e)
            {
                problems.AddRange(e.Errors.Select(error => error.ToString()));
            }
            catch (IOException e)
            {
                problems.Add($"{relative}: {e.Message}");
            }
        }

        foreach (var purpose in ContentPurposes.All)
            purpose.Lint?.Invoke(new PurposeLintScope(purpose.Name, packages, problems));
        CheckUniqueNames(packages, problems);
        PlayerTextLint.Check(packages.Select(p => p.package), problems);
        CheckMaps(contentRoot, packages, problems);
        return problems;
    }

    /// <summary>
    /// Matches the purpose exactly and the type with its subclasses; each asset keeps its package's
    /// file so that a problem can name it.
    /// </summary>
    internal static IEnumerable<(string file, T asset)> Assets<T>(IEnumerable<(string purpose, ContentPackage package)> packages, string purpose) where T : class =>
        packages.Where(p => p.purpose == purpose).SelectMany(p => p.package.GetAssets<T>().Select(a => (p.package.File, a)));

    // Names are how content refers to assets; two of one family would make a reference ambiguous.
    private static void CheckUniqueNames(List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        var families = new[] { typeof(AbilityAsset), typeof(ItemGroup), typeof(Craft), typeof(Skill), typeof(AbstractMob), typeof(ElementalTree),
            typeof(InGame.Data.BattleEffect.BattleEffect), typeof(InGame.UI.BoardSection) };
        foreach (var family in families)
        {
            var assets = packages.SelectMany(p => p.package.Assets.Where(family.IsInstanceOfType).Select(a => (p.package.File, a)));
            // Skills are compared by skill ID, as ContentIndex looks them up, so "Warrior/Slash"
            // and "Enemy/Slash" do not clash. A key used three times gives one problem, placed on
            // the first package in load order.
            foreach (var duplicate in assets.GroupBy(a => a.a is Skill skill ? skill.skillID : a.a.name, StringComparer.Ordinal).Where(g => g.Count() > 1))
                problems.Add($"{duplicate.First().File}: {family.Name} key \"{duplicate.Key}\" is used {duplicate.Count()} times");
        }
    }

    private static void CheckMaps(string contentRoot, List<(string purpose, ContentPackage package)> packages, List<string> problems)
    {
        var mobs = Assets<AbstractMob>(packages, "Mob").Select(m => m.asset).ToList();
        var bosses = mobs.OfType<Boss>().Select(b => b.name).ToHashSet(StringComparer.Ordinal);
        var ordinary = mobs.Where(m => m is not Boss).Select(m => m.name).ToHashSet(StringComparer.Ordinal);
        var items = Assets<ItemAsset>(packages, "Item").Select(i => i.asset.name).ToHashSet(StringComparer.Ordinal);
        // Recipes are gathered from packages of any purpose, while mobs and items count only under
        // their own.
        var recipes = packages.SelectMany(p => p.package.GetAssets<Craft>()).Select(c => c.name).ToHashSet(StringComparer.Ordinal);
        MapLint.Check(contentRoot, ordinary, bosses, problems, new MapObjectLint.Names(items, recipes, contentRoot));
        // The maps' own faults are named above; the world is judged on the maps that load.
        var world = new WorldLint.Content(mobs, Assets<ItemAsset>(packages, "Item").Select(i => i.asset).ToList(),
            packages.SelectMany(p => p.package.GetAssets<Craft>()).ToList(), CharacterRig.Classes.Select(c => c.weapon).ToList());
        // The maps are read again here with a throwaway list, which keeps their load faults from
        // being reported twice.
        WorldLint.Check(MapLint.Read(contentRoot, new List<string>()), world, problems);
    }
}
