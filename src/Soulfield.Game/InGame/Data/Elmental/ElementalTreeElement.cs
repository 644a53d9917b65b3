using InGame.Data.Skill;
using Soulfield.Engine.Services;

namespace InGame.Data;

/// <summary>One perk of an elemental tree: the skill it grants, at which level, and the perks it needs first.</summary>
[Serializable]
public sealed partial class ElementalTreeElement
{
    public List<Dependency> dependency = new();
    /// <summary>The perks that name this one as a dependency; filled by the requirement pass at load.</summary>
    public List<Dependency> requirement = new();
    public Category category;
    public CharacterSkill? skill;
    public int upgradeCount;

    public Category GetCategory() => category;

    public List<Dependency> GetDependency() => dependency;

    public CharacterSkill? GetSkill() => skill;

    public int GetUpgradeCount() => upgradeCount;

    public void AddRequirement(Dependency requirement)
    {
        Platform.Log.Info("Added: " + requirement.tier + " / " + requirement.order);
        this.requirement.Add(requirement);
    }
}
