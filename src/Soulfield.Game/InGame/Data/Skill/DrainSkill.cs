using InGame.Data.BattleInstance;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>A skill hit that also heals the caster by a share of the damage the target really takes.</summary>
public class DrainSkill : ActiveSkill
{
    public float percentage;

    public override void OnActive(AbstractInstance target) { }

    public override void Attack(AbstractInstance from, AbstractInstance to)
    {
        long level = GetCurrentLevel();
        var damage = SkillHit.Strike(this, from, to, from.GetCritical, GetSkillPercentDamage(level));
        from.RegenerateHP(BigText.Truncate((double)damage / to.GetDefenceRatio(from) * percentage));
    }

    public override string GetLongDescription(long level) =>
        FirstLine(level)
        + TextFormat.Format("Drains enemy and give you HP.\nAmount : {0}% of your Damage\n", SkillText.Percent(percentage))
        + ManaLine(level);
}
