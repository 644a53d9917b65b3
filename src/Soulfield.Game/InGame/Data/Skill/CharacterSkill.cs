using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>
/// A player skill. Its level (upgrade count) lives in the skill book, not here: the asset is
/// shared content and never changes at run time.
/// </summary>
public abstract class CharacterSkill : Skill
{
    public EnumEntityClass targetCharacterClassType = EnumEntityClass.None;
    public EnumElemental elementalType;
    public long upgradeCost;
    public long defaultUpgradeCount;
    public long maxUpgradeCount;
    public long requiredLevel;
    public string skillDescription = "";
    public bool isClassSkill;

    /// <summary>"{class}/{asset name}"; class None (any class) gives "None/...".</summary>
    public override string skillID => targetCharacterClassType + "/" + name;

    public virtual long GetUpgradeCost() => upgradeCost;

    public virtual string GetLongDescription(long level) => "";

    public virtual EnumElemental GetElementalType() => elementalType;

    public EnumEntityClass GetTargetCharacterClassType() => targetCharacterClassType;

    public long GetDefaultUpgradeCount() => defaultUpgradeCount;

    public long GetMaxUpgradeCount() => maxUpgradeCount;

    public long GetRequiredLevel() => requiredLevel;

    public string GetSkillDescription() => skillDescription;

    public bool IsClassSkill() => isClassSkill;

    public string GetSkillID() => skillID;

    /// <summary>
    /// The skill's current level from the skill book. Content registers every skill before any
    /// asks; one that is missing is logged and read as not learned rather than failing a battle.
    /// </summary>
    protected internal long GetCurrentLevel()
    {
        if (SkillCollection.GetInstance().allSkillCollection.TryGetValue(skillID, out var status))
            return status.skillUpgradeCount;
        Platform.Log.Error("Error : No such skill : " + LogText.Unquoted(skillID));
        return 0;
    }
}
