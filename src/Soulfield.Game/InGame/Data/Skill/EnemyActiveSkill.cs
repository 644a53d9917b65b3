using InGame.Data.BattleInstance;

namespace InGame.Data.Skill;

/// <summary>A skill a mob uses in battle. Its damage factor is a percentage (100 = 100 %).</summary>
public abstract class EnemyActiveSkill : Skill
{
    public long skillCoolDown;
    public bool isAttackSkill;
    public SkillType skillType = SkillType.Physical;
    public EnumElemental elementalType;
    public float skillPercentDamage;
    /// <summary>Name of the cast animation; carried for the battle screen.</summary>
    public string skillAnimation = "";

    public override string skillID => "Enemy/" + name;

    public abstract void OnActive(AbstractInstance target);

    public abstract void Attack(AbstractInstance from, AbstractInstance to);

    public abstract long GetSkillCoolDown();

    public abstract float GetSkillPercentDamage();

    public EnumElemental GetElementalType() => elementalType;

    public string GetSkillID() => skillID;
}
