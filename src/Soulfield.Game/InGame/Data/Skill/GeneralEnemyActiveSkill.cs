using InGame.Data.BattleInstance;
using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>
/// A mob's skill: never critical, no recovery, and half as strong again against a character that
/// defends the element this skill's element beats.
/// </summary>
public class GeneralEnemyActiveSkill : EnemyActiveSkill
{
    /// <summary>Shown before the damage number.</summary>
    public string damagePrefix = "";

    public override void OnActive(AbstractInstance target) { }

    public override void Attack(AbstractInstance from, AbstractInstance to)
    {
        var roll = from.RollDamage();
        double k = to.GetElementalDefence(Elemental.GetWeakerElemental(elementalType)) > 0 ? 1.5 : 1;
        var damage = BigText.Truncate(k * from.GetTotalElementalDamageBonus(to) * skillPercentDamage * (double)roll / 100);
        to.Damage(from, damage, false, damagePrefix);
    }

    public override long GetSkillCoolDown() => skillCoolDown;

    public override float GetSkillPercentDamage() => skillPercentDamage;
}
