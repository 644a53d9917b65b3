using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Skill;
using Soulfield.Engine.Content;
using Soulfield.Game.Content;
using Soulfield.Game.Content.Lint;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Initialize;

/// <summary>
/// What a content purpose does with its packages: the hand-over to its registry (false when the
/// registry refuses the package and loading must stop); for the registries later packages refer
/// into, the lookup of an asset already handed over by its kind and name; and the lint rules its
/// assets answer to beyond loading.
/// </summary>
public sealed record ContentPurpose(string Name, Func<ContentPackage, bool> HandOver, Func<Type, string, DataAsset?>? Lookup = null,
    Action<PurposeLintScope>? Lint = null);

/// <summary>
/// The purposes, exactly as content names them (letter case included), in the order the content
/// list's refusal names them. Adding a purpose is adding its row.
/// </summary>
public static class ContentPurposes
{
    public static readonly IReadOnlyList<ContentPurpose> All =
    [
        new("Ability", PackageHandOver.SendAbilities, AbilityNamed, PurposeLints.Abilities),
        new("Item", package => { PackageHandOver.SendItems(package); return true; }, ItemNamed, PurposeLints.Items),
        new("ItemGroup", package => { PackageHandOver.SendItemGroups(package); return true; }, Lint: PurposeLints.Groups),
        new("Skill", package => { PackageHandOver.SendSkills(package); return true; }, SkillNamed),
        new("ElementalTree", PackageHandOver.SendElementalTrees, Lint: PurposeLints.Trees),
        new("Mob", package => { PackageHandOver.SendMobs(package); return true; }, Lint: PurposeLints.Mobs),
        new("BoardSection", PackageHandOver.SendBoardSections),
    ];

    public static IReadOnlyList<string> Names { get; } = All.Select(p => p.Name).ToList();

    /// <summary>The purpose named exactly <paramref name="name"/>, or null.</summary>
    public static ContentPurpose? Find(string name) => All.FirstOrDefault(p => string.Equals(p.Name, name, StringComparison.Ordinal));

    private static DataAsset? AbilityNamed(Type type, string name) =>
        typeof(AbilityAsset).IsAssignableFrom(type) && AbilityCollection.GetInstance().GetAbility(name) is { } ability && type.IsInstanceOfType(ability) ? ability : null;

    // An item name two items share (a weapon and a material, say) names neither.
    private static DataAsset? ItemNamed(Type type, string name)
    {
        if (!typeof(ItemAsset).IsAssignableFrom(type)) return null;
        var matches = ItemCollection.GetInstance().allCollection.Values
            .Select(status => status.item).Where(item => item.name == name && type.IsInstanceOfType(item)).Take(2).ToList();
        return matches.Count == 1 ? matches[0] : null;
    }

    private static DataAsset? SkillNamed(Type type, string name) =>
        typeof(Skill).IsAssignableFrom(type) && SkillCollection.GetInstance().allSkillCollection.TryGetValue(name, out var status)
        && type.IsInstanceOfType(status.skill) ? status.skill : null;
}
