using InGame.Data.BattleInstance;
using InGame.Data.Skill;

namespace Soulfield.Game.Tests.Rules.Battles;

/// <summary>An enemy skill that only writes its name into a shared log when it hits.</summary>
public sealed class RecordingEnemySkill : EnemyActiveSkill
{
    public List<string> log = new();

    public override void OnActive(AbstractInstance target) => log.Add("OnActive " + name);

    public override void Attack(AbstractInstance from, AbstractInstance to) => log.Add(name);

    public override long GetSkillCoolDown() => skillCoolDown;

    public override float GetSkillPercentDamage() => skillPercentDamage;
}
