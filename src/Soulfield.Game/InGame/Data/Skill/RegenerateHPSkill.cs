using InGame.Data.BattleInstance;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>Heals the caster by a share of its maximum health, even past the maximum.</summary>
public class RegenerateHPSkill : ActiveSkill
{
    public float percentage;

    public override void OnActive(AbstractInstance target) =>
        target.RegenerateHP(BigText.Truncate((double)target.GetMaxHealth() * percentage));

    public override void Attack(AbstractInstance from, AbstractInstance to) { }

    public override string GetLongDescription(long level) =>
        ElementLine()
        + TextFormat.Format("This skill give you HP.\nAmount : {0}% of your total HP\n", SkillText.Percent(percentage))
        + ManaLine(level);
}
