using InGame.Data.BattleInstance;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>A player skill cast in battle: it pays mana, then acts on the caster and the target.</summary>
public abstract class ActiveSkill : CharacterSkill
{
    public long skillTurnCount;
    public long skillCoolDown;
    public long manaCost;
    public bool isAttackSkill;
    public SkillType skillType = SkillType.Physical;
    /// <summary>Damage factor at the default level, as a fraction (1.0 = 100 %).</summary>
    public float skillPercentDamage;
    /// <summary>Added to the factor per level above the default.</summary>
    public float skillPercentDamageIncreateRate = 0.1f;
    /// <summary>Name of the cast animation; carried for the battle screen.</summary>
    public string skillAnimation = "";

    protected ActiveSkill() => skillPercentDamageIncreateRate = 0.1f;

    /// <summary>Grows with the level read from the skill book and stays flat at the top level.</summary>
    public override long GetUpgradeCost() => upgradeCost * (Math.Min(GetCurrentLevel(), maxUpgradeCount - 1) + 1);

    public override EnumElemental GetElementalType() => elementalType;

    public override string GetLongDescription(long level) =>
        FirstLine(level) + ManaLine(level);

    public abstract void OnActive(AbstractInstance target);

    public abstract void Attack(AbstractInstance from, AbstractInstance to);

    public virtual long GetSkillTurnCount(long level) => skillTurnCount;

    public virtual long GetSkillCoolDown(long level) => skillCoolDown;

    public virtual long GetManaCost(long level) => manaCost;

    /// <summary>The factor at a level: each level away from the default adds or takes the rate, in single precision.</summary>
    public virtual float GetSkillPercentDamage(long level) =>
        skillPercentDamage + skillPercentDamageIncreateRate * (float)(level - defaultUpgradeCount);

    /// <summary>1 + the caster's elemental damage above the target's defence, per element, in percent.</summary>
    public virtual double GetTotalElementalBonus(AbstractInstance from, AbstractInstance instance)
    {
        float sum = 0f;
        foreach (var element in Elemental.All)
            sum += Math.Max(0f, from.GetElementalDamage(element) - instance.GetElementalDefence(element));
        return 1 + (double)sum / 100;
    }

    public bool IsAttackSkill() => isAttackSkill;

    protected string FirstLine(long level) =>
        TextFormat.Format("{0} Active Skill, Skill Percentage : {1}%\n", SkillText.Element(elementalType), SkillText.Percent(GetSkillPercentDamage(level)));

    protected string ElementLine() => TextFormat.Format("{0} Active Skill\n", SkillText.Element(elementalType));

    protected string ManaLine(long level) =>
        TextFormat.Format("Mana Cost : {0}, Cool Down : {1}", GetManaCost(level), GetSkillCoolDown(level));
}
