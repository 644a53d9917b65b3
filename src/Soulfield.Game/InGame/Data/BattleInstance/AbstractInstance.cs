using System.Numerics;
using InGame.Data.Skill;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;
using SkillAsset = InGame.Data.Skill.Skill;

namespace InGame.Data.BattleInstance;

/// <summary>
/// One side of a fight. The battle and every skill act on a caster and a target only through
/// these operations; <see cref="Damage"/> is the only way health goes down.
/// </summary>
public abstract class AbstractInstance
{
    public abstract BigInteger RollDamage();

    public abstract void Attack(AbstractInstance target);

    public abstract void SkillAttack(AbstractInstance target, SkillAsset skill);

    /// <summary><paramref name="additionalInfo"/> is a word shown before the number, empty for none.</summary>
    public abstract void Damage(AbstractInstance attacker, BigInteger amount, bool isCritical, string additionalInfo);

    public abstract void Recover(BigInteger damageAmount);

    public abstract void RegenerateHP(BigInteger amount);

    public abstract void RegenerateMana(BigInteger amount);

    public abstract void Buff(BuffAsset buff);

    public abstract void Debuff(DebuffAsset debuff);

    public abstract BigInteger GetMaxHealth();

    public abstract BigInteger GetMaxMana();

    /// <summary>Rolls the critical: exactly once per hit, by whoever computes the hit.</summary>
    public abstract bool GetCritical();

    /// <summary>A fraction (0.5 = +50 %) added to the random critical factor.</summary>
    public abstract float GetCriticalDamage();

    public abstract float GetTotalElementalDamageBonus(AbstractInstance target);

    public abstract float GetElementalDamage(EnumElemental elemental);

    public abstract float GetElementalDefence(EnumElemental elemental);

    public abstract EnumEntityClass GetEntityClass();

    public abstract float GetDefenceRatio(AbstractInstance attacker);

    /// <summary>
    /// 1 + the sum over the four elements of what the attacker deals beyond the target's defence,
    /// in percent; the element None never counts.
    /// </summary>
    protected static float ElementalBonus(AbstractInstance attacker, AbstractInstance target)
    {
        float sum = 0f;
        foreach (var element in Elemental.All)
            sum += Math.Max(0f, attacker.GetElementalDamage(element) - target.GetElementalDefence(element));
        return 1f + sum / 100f;
    }
}
