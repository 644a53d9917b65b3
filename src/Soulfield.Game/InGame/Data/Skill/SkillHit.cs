using System.Numerics;
using InGame.Data.BattleInstance;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>The damaging hit every player attack skill is built on.</summary>
internal static class SkillHit
{
    /// <summary>
    /// One hit of the caster's roll × its elemental bonus × the factors, multiplied in that order; a critical
    /// multiplies by a random 0.9..1.1 plus the caster's critical damage. The caster then recovers
    /// on what the target really takes after its defence. Returns the damage dealt.
    /// </summary>
    public static BigInteger Strike(ActiveSkill skill, AbstractInstance from, AbstractInstance to, Func<bool> decideCritical, double factor, double secondFactor = 1)
    {
        double roll = (double)from.RollDamage();
        BigInteger damage = BigText.Truncate(roll * skill.GetTotalElementalBonus(from, to) * factor * secondFactor);
        // The critical is decided after the roll: a mob's roll draws from the same random source.
        bool critical = decideCritical();
        if (critical)
        {
            float r = Platform.Random.Range(0.9f, 1.1f);
            damage = BigText.Truncate((double)damage * (r + from.GetCriticalDamage()));
        }
        to.Damage(from, damage, critical, "");
        from.Recover(AfterDefence(damage, from, to));
        return damage;
    }

    public static BigInteger AfterDefence(BigInteger damage, AbstractInstance from, AbstractInstance to) =>
        BigText.Truncate((double)damage / to.GetDefenceRatio(from));
}
