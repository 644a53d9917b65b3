/*
 * Turns each entry of a damage list into its own SkillHit.Strike, all scaled by one level factor.
 */
using System.Text;
using InGame.Data.BattleInstance;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>Several complete skill hits in one cast, each with its own roll, critical and recovery.</summary>
public class MultipleAssultSkill : ActiveSkill
{
    public List<float> damagePercentList = new();

    public override void OnActive(AbstractInstance target) { }

    public override void Attack(AbstractInstance from, AbstractInstance to)
    {
        // Read once before the loop, so all hits of a cast use the same level.
        float factor = GetSkillPercentDamage(GetCurrentLevel());
        // With shares 0.5 and 0.75, a factor of 2 and no elemental bonus, two rolls of 100 deal
        // 100 and 150 before criticals. An empty list strikes nothing.
        foreach (float share in damagePercentList)
            SkillHit.Strike(this, from, to, from.GetCritical, share, factor);
    }

    public override string GetLongDescription(long level)
    {
        var text = new StringBuilder(ElementLine());
        text.Append(TextFormat.Format("This skill do {0} times of attack at once\n", damagePercentList.Count));
        text.Append("Damage Percent : ");
        // Lists the bare shares; the level factor that Attack multiplies in is not shown.
        foreach (float share in damagePercentList) text.Append(SkillText.Percent(share)).Append("%, ");
        text.Append('\n').Append(ManaLine(level));
        return text.ToString();
    }
}
