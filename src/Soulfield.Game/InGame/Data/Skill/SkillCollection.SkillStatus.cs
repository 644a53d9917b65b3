/*
 * Keeps a skill's changeable level beside its unchanging content asset. SkillCollection creates an
 * entry when a skill is registered and writes the level field directly, and
 * CharacterSkill.GetCurrentLevel reads it back in battle.
 */
namespace InGame.Data.Skill;

public sealed partial class SkillCollection
{
    /// <summary>One skill and its level. Every table of the book shares the same entry object.</summary>
    public sealed class SkillStatus
    {
        public CharacterSkill skill;
        /// <summary>0 = not learned.</summary>
        public long skillUpgradeCount;

        public SkillStatus(CharacterSkill skill)
        {
            this.skill = skill;
            skillUpgradeCount = skill.GetDefaultUpgradeCount();
        }

        public string name => skill.name;

        private long maxSkillUpgradeCount => skill.GetMaxUpgradeCount();

        public CharacterSkill GetSkill() => skill;

        public long GetCount() => skillUpgradeCount;

        public long getMaxCount() => maxSkillUpgradeCount;

        /// <summary>
        /// Stores the count as given; the cap at the maximum is applied by the book's own
        /// SetSkillUpgradeCount.
        /// </summary>
        public void SetSkillUpgradeCount(long count) => skillUpgradeCount = count;

        public void upgradeSkill(long count) => skillUpgradeCount += count;

        /// <summary>
        /// Goes back to the default, which may be above 0, and leaves the book's passive on/off
        /// state alone.
        /// </summary>
        public void ClearSkill() => skillUpgradeCount = skill.GetDefaultUpgradeCount();
    }
}
