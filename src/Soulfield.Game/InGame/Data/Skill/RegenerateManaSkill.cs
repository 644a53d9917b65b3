using InGame.Data.BattleInstance;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>Gives the caster mana by a share of its maximum, even past the maximum (the next cast caps it).</summary>
public class RegenerateManaSkill : ActiveSkill
{
    public float percentage;

    public override void OnActive(AbstractInstance target) =>
        target.RegenerateMana(BigText.Truncate((double)target.GetMaxMana() * percentage));

    public override void Attack(AbstractInstance from, AbstractInstance to) { }

    public override string GetLongDescription(long level) =>
        ElementLine()
        + TextFormat.Format("This skill give you Mana.\nAmount : {0}% of your total mana\n", SkillText.Percent(percentage))
        + ManaLine(level);
}
