using System.Numerics;
using InGame.Data.Ability;
using InGame.Data.Skill;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using SkillAsset = InGame.Data.Skill.Skill;

namespace InGame.Data.BattleInstance;

// The mob's actions: its damage roll, the basic attack, the enemy skills with their cool-downs,
// and the hits it takes through its template's defence.
public sealed partial class BattleMob
{
    /// <summary>90 % up to just under 100 % of the template's attack, rounded down.</summary>
    public override BigInteger RollDamage() =>
        mob.GetATK() * Platform.Random.Range(90_000_000, 100_000_000) / 100_000_000;

    /// <summary>Never critical and no recovery.</summary>
    public override void Attack(AbstractInstance target)
    {
        var dmg = BigText.Truncate((double)RollDamage() * GetTotalElementalDamageBonus(target));
        target.Damage(this, dmg, false, "");
    }

    /// <summary>The skill's hit, then its cool-down; the mob never calls the skill's own start.</summary>
    public override void SkillAttack(AbstractInstance target, SkillAsset skill)
    {
        var enemySkill = (EnemyActiveSkill)skill;
        enemySkill.Attack(this, target);
        // A skill already cooling down keeps its count; the choice never picks one anyway.
        pendingTurnCount.TryAdd(enemySkill.GetSkillID(), ToInt(enemySkill.GetSkillCoolDown()));
    }

    /// <summary>The ready skill with the longest cool-down, the later one among equals; none while all cool down.</summary>
    public EnemyActiveSkill? GetSkill()
    {
        var ready = mob.GetSkills()
            .Where(skill => skill is not null)
            .OrderBy(skill => skill.GetSkillCoolDown())
            .Where(skill => !pendingTurnCount.ContainsKey(skill.GetSkillID()));
        return ready.LastOrDefault();
    }

    /// <summary>After every mob action, the one that started a cool-down included.</summary>
    public void ReduceCooldown()
    {
        foreach (var id in pendingTurnCount.Keys.ToArray())
        {
            int left = pendingTurnCount[id] - 1;
            if (left <= 0) pendingTurnCount.Remove(id);
            else pendingTurnCount[id] = left;
        }
    }

    public override void Damage(AbstractInstance attacker, BigInteger amount, bool isCritical, string additionalInfo)
    {
        var dmg = BigText.Truncate((double)amount / GetDefenceRatio(attacker));
        currentHealth -= dmg;
        RunLinks.DamageTexts?.GenerateMobDamageText(DamageTextFormat.Compose(additionalInfo, dmg, isCritical));
    }

    /// <summary>The divisor of the hits this mob takes from <paramref name="attacker"/>.</summary>
    public override float GetDefenceRatio(AbstractInstance attacker) =>
        mob.getDefenceRatio((float)CharacterStat.GetAbilityAmount(StatNames.DefenceBreak), attacker.GetEntityClass());

    private static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
