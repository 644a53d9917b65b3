/*
 * Stands in for either side of a fight with answers the test sets beforehand. Actions and the two
 * rolls, RollDamage and GetCritical, add their method name to one ordered list, and most also keep
 * their arguments in a list of their own. Plain value queries such as GetMaxHealth or
 * GetDefenceRatio answer without leaving a trace. No method changes health or mana or calls the
 * other combatant, so what is recorded is exactly what the caller passed.
 */
using System.Numerics;
using InGame.Data;
using InGame.Data.BattleInstance;
using BuffAsset = InGame.Data.BattleEffect.Buff;
using DebuffAsset = InGame.Data.BattleEffect.Debuff;
using SkillAsset = InGame.Data.Skill.Skill;

namespace Soulfield.Game.Tests.Rules.Battles;

/// <summary>
/// A combatant with set values that writes down every call made on it, so a test can read what
/// a skill did to its caster and its target, in order.
/// </summary>
public sealed class RecordingCombatant : AbstractInstance
{
    /// <summary>
    /// These defaults keep sums simple: a roll of 1000, and factors of 1 for defence and elemental
    /// bonus that change nothing when multiplied or divided.
    /// </summary>
    public BigInteger roll = 1000;
    public BigInteger maxHealth = 100;
    public BigInteger maxMana = 10;
    public float criticalDamage;
    public float defenceRatio = 1;
    public bool criticalAnswer;
    public float elementalBonus = 1;
    public readonly Dictionary<EnumElemental, float> elementalDamage = new();
    public readonly Dictionary<EnumElemental, float> elementalDefence = new();

    public readonly List<string> calls = new();
    /// <summary>
    /// Entries stand in call order, so index 0 is the first hit. The amount is kept as received,
    /// without defenceRatio being applied.
    /// </summary>
    public readonly List<(BigInteger Amount, bool Critical, string Info)> damageTaken = new();
    public readonly List<BigInteger> recovered = new();
    public readonly List<BigInteger> regeneratedHP = new();
    public readonly List<BigInteger> regeneratedMana = new();
    public readonly List<BuffAsset> buffs = new();
    public int criticalRolls;

    /// <summary>
    /// Compares the whole name, case included; a name that was never logged gives 0.
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);

    public override BigInteger RollDamage() { calls.Add(nameof(RollDamage)); return roll; }

    public override void Attack(AbstractInstance target) => calls.Add(nameof(Attack));

    public override void SkillAttack(AbstractInstance target, SkillAsset skill) => calls.Add(nameof(SkillAttack));

    public override void Damage(AbstractInstance attacker, BigInteger amount, bool isCritical, string additionalInfo)
    {
        calls.Add(nameof(Damage));
        damageTaken.Add((amount, isCritical, additionalInfo));
    }

    public override void Recover(BigInteger damageAmount) { calls.Add(nameof(Recover)); recovered.Add(damageAmount); }

    public override void RegenerateHP(BigInteger amount) { calls.Add(nameof(RegenerateHP)); regeneratedHP.Add(amount); }

    public override void RegenerateMana(BigInteger amount) { calls.Add(nameof(RegenerateMana)); regeneratedMana.Add(amount); }

    public override void Buff(BuffAsset buff) { calls.Add(nameof(Buff)); buffs.Add(buff); }

    /// <summary>
    /// Unlike Buff, this notes only that the call happened and not which debuff was given.
    /// </summary>
    public override void Debuff(DebuffAsset debuff) => calls.Add(nameof(Debuff));

    public override BigInteger GetMaxHealth() => maxHealth;

    public override BigInteger GetMaxMana() => maxMana;

    /// <summary>
    /// The answer is the same on every roll until the test changes criticalAnswer; no draw is
    /// taken.
    /// </summary>
    public override bool GetCritical() { calls.Add(nameof(GetCritical)); criticalRolls++; return criticalAnswer; }

    public override float GetCriticalDamage() => criticalDamage;

    public override float GetTotalElementalDamageBonus(AbstractInstance target) => elementalBonus;

    /// <summary>
    /// An element the test has not set counts as 0, here and in GetElementalDefence.
    /// </summary>
    public override float GetElementalDamage(EnumElemental elemental) => elementalDamage.GetValueOrDefault(elemental);

    public override float GetElementalDefence(EnumElemental elemental) => elementalDefence.GetValueOrDefault(elemental);

    public override EnumEntityClass GetEntityClass() => EnumEntityClass.None;

    public override float GetDefenceRatio(AbstractInstance attacker) => defenceRatio;
}
