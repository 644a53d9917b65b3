using System.Numerics;
using InGame.Data.Ability;
using InGame.Data.Skill;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;
using SkillAsset = InGame.Data.Skill.Skill;

namespace InGame.Data.BattleInstance;

/// <summary>
/// The player's side of a fight. It keeps only the fight's running values; every statistic is
/// read live from the character's statistics, so buffs and passives that change them mid-fight
/// act at once.
/// </summary>
public sealed partial class BattleCharacter : AbstractInstance
{
    public IWorldCharacter character;
    public BigInteger currentHealth;
    public BigInteger currentMana;
    public BigInteger recoverByHP;
    public BigInteger recoverByDamage;
    public BigInteger currentDeathSurpass;
    public bool isCritical;
    /// <summary>Hits since the last critical, whoever cast them.</summary>
    public BigInteger critFailCount;

    public BattleCharacter(IWorldCharacter character)
    {
        this.character = character;
        currentHealth = Stat(StatNames.Vitality) * 10;
        currentMana = GetMaxMana();
        isCritical = false;
        critFailCount = 0;
        recoverByHP = CharacterStat.GetRecoverRateByHP();
        recoverByDamage = CharacterStat.GetRecoverRateByDamage();
        currentDeathSurpass = Stat(StatNames.SurpassDeath);
    }

    public BigInteger GetHealth() => currentHealth;

    public BigInteger GetMana() => currentMana;

    public override BigInteger RollDamage() => Stat(StatNames.Attack);

    /// <summary>The basic attack: one critical roll, recovery on the damage after the target's defence.</summary>
    public override void Attack(AbstractInstance target)
    {
        bool critical = GetCritical();
        BigInteger dmg = BigText.Truncate((double)RollDamage() * GetTotalElementalDamageBonus(target));
        if (critical) dmg = BigText.Truncate((double)dmg * (GetCriticalDamage() + Platform.Random.Range(0.9f, 1.1f)));
        target.Damage(this, dmg, critical, "");
        Recover(BigText.Truncate((double)dmg / target.GetDefenceRatio(this)));
    }

    /// <summary>Pays the mana (kept within 0..maximum), then the skill acts on the caster and the target.</summary>
    public override void SkillAttack(AbstractInstance target, SkillAsset skill)
    {
        var active = (ActiveSkill)skill;
        currentMana -= active.GetManaCost(active.GetCurrentLevel());
        if (currentMana < 0) currentMana = 0;
        var max = GetMaxMana();
        if (currentMana > max) currentMana = max;
        active.OnActive(this);
        active.Attack(this, target);
    }

    /// <summary>Heals by both recovery rates, read afresh, then caps at the maximum even when both are 0.</summary>
    public override void Recover(BigInteger damageAmount)
    {
        recoverByHP = CharacterStat.GetRecoverRateByHP();
        recoverByDamage = CharacterStat.GetRecoverRateByDamage();
        var max = GetMaxHealth();
        currentHealth += max * recoverByHP / 100;
        currentHealth += damageAmount * recoverByDamage / 100;
        if (currentHealth > max) currentHealth = max;
    }

    // No cap here: the next recovery caps health, the next cast caps mana.
    public override void RegenerateHP(BigInteger amount) => currentHealth += amount;

    public override void RegenerateMana(BigInteger amount) => currentMana += amount;

    public override BigInteger GetMaxHealth() => Stat(StatNames.Vitality) * 10;

    public override BigInteger GetMaxMana() => CharacterStat.GetMaxMana(character.GetLevel());

    public override bool GetCritical() => RollCritical();

    public override float GetCriticalDamage() => (float)(CharacterStat.GetAbilityAmount(StatNames.CriticalDamage) / 100);

    public override float GetTotalElementalDamageBonus(AbstractInstance target) => ElementalBonus(this, target);

    public override float GetElementalDamage(EnumElemental elemental) => ElementStat(StatNames.ElementalDamage, elemental);

    public override float GetElementalDefence(EnumElemental elemental) => ElementStat(StatNames.ElementalDefence, elemental);

    public override EnumEntityClass GetEntityClass() => character.GetCurrentClass();

    public bool isCombo() => CharacterStat.GetAbilityAmount(StatNames.ComboRate) / 100 >= Platform.Random.Value;

    public BigInteger GetDelayDeath() => Stat(StatNames.DelayDeath) * 10;

    public void SetDeathSurpass(BigInteger count) => currentDeathSurpass = count;

    /// <summary>
    /// One critical roll with pity: after ceil(1.6 / rate) hits without a critical the next one is
    /// critical for sure. A rate of 0 or below never forces one.
    /// </summary>
    private bool RollCritical()
    {
        float rate = (float)(CharacterStat.GetAbilityAmount(StatNames.CriticalRate) / 100);
        isCritical = Platform.Random.Value <= rate;
        if (rate > 0)
        {
            float threshold = MathF.Ceiling(1.6f / rate);
            BigInteger whole = threshold >= int.MaxValue ? int.MaxValue : (BigInteger)threshold;
            if (whole <= critFailCount) isCritical = true;
        }
        if (isCritical) critFailCount = 0;
        else critFailCount += 1;
        return isCritical;
    }

    private static float ElementStat(IReadOnlyList<string> names, EnumElemental elemental)
    {
        int index = (int)elemental;
        if (index < 1 || index >= names.Count) return 0f;
        return (float)CharacterStat.GetAbilityAmount(names[index]);
    }

    private static BigInteger Stat(string name) => BigText.Truncate(CharacterStat.GetAbilityAmount(name));
}
