using InGame.Data.Skill;
using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>One slot of the battle skill bar: its skill and the character actions until it is ready.</summary>
public sealed class BattleSkillSlot : Component
{
    public ActiveSkill? skill;
    public int cooldownCount;

    public ActiveSkill? GetSkill() => skill;

    public int GetCool() => cooldownCount;

    /// <summary>The cool-down of the skill at its level in the skill book.</summary>
    public void StartCool()
    {
        if (skill is null) return;
        long level = SkillCollection.GetInstance().allSkillCollection.TryGetValue(skill.skillID, out var status) ? status.skillUpgradeCount : 0;
        cooldownCount = (int)Math.Clamp(skill.GetSkillCoolDown(level), int.MinValue, int.MaxValue);
    }

    public void Turn()
    {
        if (cooldownCount > 0) cooldownCount--;
    }
}
