using InGame.Data.Skill;

namespace InGame.Data;

/// <summary>One slot of the skill bar as a fight uses it: the skill it holds, and its cool-down started once the skill is cast.</summary>
public interface ISkillBarSlot
{
    ActiveSkill? GetSkill();

    void StartCool();
}
