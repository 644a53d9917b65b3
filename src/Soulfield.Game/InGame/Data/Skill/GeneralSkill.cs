using System.Text;
using InGame.Data.BattleInstance;

namespace InGame.Data.Skill;

/// <summary>A single skill hit. <see cref="criticalMode"/>: −1 rolls the caster's critical, 1 always crits, anything else never.</summary>
public class GeneralSkill : ActiveSkill
{
    public int criticalMode = -1;

    public override void OnActive(AbstractInstance target) { }

    public override void Attack(AbstractInstance from, AbstractInstance to)
    {
        long level = GetCurrentLevel();
        SkillHit.Strike(this, from, to, () => DecideCritical(from), GetSkillPercentDamage(level));
    }

    // Only mode −1 asks the caster, so a fixed mode never moves its critical pity counter.
    private bool DecideCritical(AbstractInstance from) => criticalMode switch
    {
        1 => true,
        -1 => from.GetCritical(),
        _ => false,
    };

    public override string GetLongDescription(long level)
    {
        var text = new StringBuilder(FirstLine(level)).Append(ManaLine(level)).Append('\n');
        if (criticalMode != -1)
            text.Append("This skill always do ").Append(criticalMode == 1 ? "critical" : "normal").Append(" attack.\n");
        return text.ToString();
    }
}
