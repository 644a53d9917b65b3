using InGame.Data.Ability;
using InGame.Data.Item;
using InGame.Data.Skill;
using Soulfield.Engine.Content;
using AbilityAsset = InGame.Data.Ability.Ability;
using ItemAsset = InGame.Data.Item.Item;

namespace Initialize;

/// <summary>
/// References to assets an earlier load already handed to a registry: a package read by a later
/// loader resolves to the very objects the registries hold, never to copies.
/// </summary>
internal static class RegistryLookup
{
    public static DataAsset? Find(Type type, string name)
    {
        if (typeof(AbilityAsset).IsAssignableFrom(type))
            return AbilityCollection.GetInstance().GetAbility(name) is { } ability && type.IsInstanceOfType(ability) ? ability : null;
        if (typeof(ItemAsset).IsAssignableFrom(type))
        {
            var matches = ItemCollection.GetInstance().allCollection.Values
                .Select(status => status.item).Where(item => item.name == name && type.IsInstanceOfType(item)).Take(2).ToList();
            return matches.Count == 1 ? matches[0] : null;
        }
        if (typeof(Skill).IsAssignableFrom(type))
            return SkillCollection.GetInstance().allSkillCollection.TryGetValue(name, out var status) && type.IsInstanceOfType(status.skill) ? status.skill : null;
        return null;
    }
}
