using InGame.Data.BattleInstance;

namespace InGame.Data.Skill;

/// <summary>The combatant's own basic attack, cast as a skill.</summary>
public class BasicAttackSkill : ActiveSkill
{
    public override void OnActive(AbstractInstance target) { }

    public override void Attack(AbstractInstance from, AbstractInstance to) => from.Attack(to);
}
