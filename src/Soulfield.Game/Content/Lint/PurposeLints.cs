/*
 * Checks loaded assets for gaps that loading lets through, one method for each purpose. The
 * methods do not depend on each other or on an order of calls: each takes its assets from the
 * scope and adds its findings to the scope's shared problem list. Most rules look at one asset at
 * a time, while ability names, item keys and the number of trees for each element are judged over
 * the whole purpose. Abilities also swaps the platform log for a while, so it must not run beside
 * code that logs.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Item.Group;
using InGame.Data.Mob;
using Soulfield.Engine.Services;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Soulfield.Game.Content.Lint;

/// <summary>
/// The lint rules of one purpose each, named by their rows in the purpose table: what the assets
/// of an ability, item, item group, perk tree or mob package must hold beyond loading.
/// </summary>
public static class PurposeLints
{
    /// <summary>
    /// Matched with regard to case, so "Airship" contains "Air" but "Repair" does not. The order
    /// decides which word is named when several fit.
    /// </summary>
    private static readonly string[] ElementWords = ["Air", "Nature", "Fire", "Water"];

    /// <summary>
    /// Checks the names first, then tries a real registration to collect the collection's own
    /// complaints.
    /// </summary>
    public static void Abilities(PurposeLintScope scope)
    {
        var abilities = scope.Assets<AbilityAsset>().ToList();
        var names = abilities.Select(a => a.asset.name).ToHashSet(StringComparer.Ordinal);
        // Runs from the game's list to the package, so an empty package yields one problem for
        // every name in StatNames.All.
        foreach (var name in StatNames.All.Where(n => !names.Contains(n)))
            scope.Problems.Add($"ability package: the game reads \"{name}\" but no ability has that name");
        // The inventory's element filters match ability names by substring.
        foreach (var (file, ability) in abilities)
        {
            var word = ElementWords.FirstOrDefault(w => ability.name.Contains(w, StringComparison.Ordinal));
            // The elemental damage and defence abilities are meant to match the filters, so those
            // two lists are exempt.
            if (word is not null && !StatNames.ElementalDamage.Contains(ability.name) && !StatNames.ElementalDefence.Contains(ability.name))
                scope.Problems.Add($"{file}: asset \"{ability.name}\": a non-elemental ability must not contain \"{word}\" (element filters match it)");
        }
        // The reasons for a refused registration are read back from the log, so a log kept in
        // memory stands in for the real one during the call.
        var log = new MemoryLog();
        var previous = Platform.Log;
        // Install takes all the services together; the other three are handed back unchanged.
        Platform.Install(log, Platform.Preferences, Platform.Random, Platform.AppInfo);
        try
        {
            // The count is tested first because an empty package has no abilities[0] to name.
            // Every logged message goes under the first ability's file, even if the abilities came
            // from several. When registration succeeds the log is thrown away.
            if (abilities.Count > 0 && !AbilityCollection.GetInstance().RegisterPackage(abilities.Select(a => a.asset).ToList()))
                scope.Problems.AddRange(log.Entries.Select(e => $"{abilities[0].file}: {e.Message}"));
        }
        finally
        {
            // In a finally block so that an exception cannot leave the process logging into
            // memory.
            Platform.Install(previous, Platform.Preferences, Platform.Random, Platform.AppInfo);
        }
    }

    public static void Items(PurposeLintScope scope)
    {
        var items = scope.Assets<ItemAsset>().ToList();
        // One problem for each repeated key, not for each item; it carries the file of the first
        // item that has the key.
        foreach (var duplicate in items.GroupBy(i => i.asset.itemID).Where(g => g.Count() > 1))
            scope.Problems.Add($"{duplicate.First().file}: item key \"{duplicate.Key}\" is used by {duplicate.Count()} items");
        foreach (var (file, item) in items)
        {
            if (item.itemSprite is null) scope.Problems.Add($"{file}: asset \"{item.name}\", field \"itemSprite\": every item needs an icon");
            if (item.maxStack < 1) scope.Problems.Add($"{file}: asset \"{item.name}\", field \"maxStack\": must be at least 1");
            // An entry without abilityData and one whose data has no ability are reported alike.
            for (var i = 0; i < item.itemAbilities.Count; i++)
                if (item.itemAbilities[i].abilityData?.ability is null)
                    scope.Problems.Add($"{file}: asset \"{item.name}\", field \"itemAbilities[{i}]\": no ability");
        }
        // Recipes can travel in packages of other purposes, which Assets would leave out.
        foreach (var (file, craft) in scope.AnyAssets<Craft>())
        {
            if (craft.result is null) scope.Problems.Add($"{file}: asset \"{craft.name}\", field \"result\": a recipe needs a result");
            // A recipe that asks for nothing hands its result out for free, over and over.
            if (craft.ingredients.Count == 0) scope.Problems.Add($"{file}: asset \"{craft.name}\", field \"ingredients\": a recipe needs at least one ingredient");
            // The item is tested before the quantity, and the index goes into the message so the
            // author can find the row.
            for (var i = 0; i < craft.ingredients.Count; i++)
                if (craft.ingredients[i].item is null || craft.ingredients[i].quantity < 1)
                    scope.Problems.Add($"{file}: asset \"{craft.name}\", field \"ingredients[{i}]\": needs an item and a quantity of at least 1");
        }
    }

    public static void Groups(PurposeLintScope scope)
    {
        foreach (var (file, group) in scope.Assets<ItemGroup>())
        {
            // An empty list and a list with a null entry share one message, given once for the
            // group.
            if (group.items.Count == 0 || group.items.Any(i => i is null))
                scope.Problems.Add($"{file}: asset \"{group.name}\", field \"items\": a group lists at least one item and no empty entry");
            // Applies to item sets only. A single tier with itemCount 0 is enough to report the
            // set.
            if (group is ItemSet set && (set.itemSetEffects.Count == 0 || set.itemSetEffects.Any(t => t.itemCount < 1)))
                scope.Problems.Add($"{file}: asset \"{group.name}\", field \"itemSetEffects\": a set needs tiers of at least one piece");
            if (group is SuperiorOrder order && order.maxItemCount < 1)
                scope.Problems.Add($"{file}: asset \"{group.name}\", field \"maxItemCount\": must be at least 1");
        }
    }

    public static void Trees(PurposeLintScope scope)
    {
        var trees = scope.Assets<ElementalTree>().ToList();
        // Both a missing tree and a second one for the same element are reported, since the count
        // must be exactly 1.
        foreach (var element in new[] { EnumElemental.Air, EnumElemental.Nature, EnumElemental.Fire, EnumElemental.Water })
            if (trees.Count(t => t.asset.elemental == element) != 1)
                scope.Problems.Add($"elemental tree package: {element} needs exactly one tree");
        foreach (var (file, tree) in trees)
        {
            // A wrong number of tiers does not end the check; the loops below use the actual
            // count, so the perks are still examined.
            if (tree.tiers.Count != 5) scope.Problems.Add($"{file}: asset \"{tree.name}\", field \"tiers\": a tree has tiers 0 to 4");
            for (var t = 0; t < tree.tiers.Count; t++)
                for (var o = 0; o < tree.tiers[t].elements.Count; o++)
                {
                    var element = tree.tiers[t].elements[o];
                    var field = $"tiers[{t}].elements[{o}]";
                    // The null test has to come first, as the next branch asks the skill for its
                    // element.
                    if (element.skill is null) scope.Problems.Add($"{file}: asset \"{tree.name}\", field \"{field}.skill\": a perk needs a skill");
                    else if (element.skill.GetElementalType() != tree.elemental)
                        scope.Problems.Add($"{file}: asset \"{tree.name}\", field \"{field}.skill\": {element.skill.skillID} is not a {tree.elemental} skill");
                    // A perk may depend only on a lower tier, which rules out itself and any
                    // circle. In tier 2, a dependency on tier 1, order 0 passes if that perk
                    // exists, one on tier 2 is reported, and in tier 0 every dependency is.
                    // FindElement is asked only about earlier tiers.
                    foreach (var d in element.dependency.Where(d => d.tier >= t || tree.FindElement(d.tier, d.order) is null))
                        scope.Problems.Add($"{file}: asset \"{tree.name}\", field \"{field}.dependency\": tier {d.tier}, order {d.order} is no earlier perk");
                }
        }
    }

    public static void Mobs(PurposeLintScope scope)
    {
        foreach (var (file, mob) in scope.Assets<AbstractMob>())
        {
            if (mob.mobSprite is null) scope.Problems.Add($"{file}: asset \"{mob.name}\", field \"mobSprite\": every mob needs a picture");
            if (mob.lv < 1) scope.Problems.Add($"{file}: asset \"{mob.name}\", field \"lv\": must be at least 1");
            for (var i = 0; i < mob.dropTable.Count; i++)
            {
                var row = mob.dropTable[i];
                // Written as a negated range so that NaN fails too, which a test for "at or below
                // 0, or above 1" would let through. 0.25 and 1 pass; 0 and 1.5 do not.
                if (row.item is null || !(row.probablity > 0 && row.probablity <= 1))
                    scope.Problems.Add($"{file}: asset \"{mob.name}\", field \"dropTable[{i}]\": needs an item and a probability in (0, 1]");
            }
            // Reported once for the mob, however many entries are empty.
            if (mob.skills.Any(s => s is null)) scope.Problems.Add($"{file}: asset \"{mob.name}\", field \"skills\": empty entry");
            if (mob is Boss boss && boss.elementalSoulDrops.Count == 0)
                scope.Problems.Add($"{file}: asset \"{mob.name}\", field \"elementalSoulDrops\": a boss drops souls");
        }
    }
}
