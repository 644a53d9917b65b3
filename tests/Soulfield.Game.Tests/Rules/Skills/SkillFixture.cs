/*
 * Builds passives and abilities with short calls and registers skills at a chosen level, returning
 * the same skill object so that a test can go on adjusting it.
 */
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Skill;
using Soulfield.Game.Tests.Rules.Items;

namespace Soulfield.Game.Tests.Rules.Skills;

/// <summary>Skills registered in a fresh skill book, and their stat abilities.</summary>
public static class SkillFixture
{
    public static T Learn<T>(T skill, long level) where T : CharacterSkill
    {
        var book = SkillCollection.GetInstance();
        book.AddSkill(skill);
        // Written directly, so the maximum is not applied as SetSkillUpgradeCount would. The id
        // must be unused, because AddSkill keeps the first skill.
        book.allSkillCollection[skill.skillID].skillUpgradeCount = level;
        return skill;
    }

    public static SkillAbility Ability(string stat, double amount, bool target = true, string? desc = null) =>
        new(new AbilityData(ItemFixture.Stat(stat, desc), amount), target);

    public static T Passive<T>(string name, EnumEntityClass owner, params SkillAbility[] abilities) where T : PassiveSkill, new() =>
        new() { name = name, targetCharacterClassType = owner, maxUpgradeCount = 10, skillAbilities = abilities.ToList() };
}
