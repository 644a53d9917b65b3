using Soulfield.Engine.Text;

namespace InGame.Data.Skill;

/// <summary>On only while fighting a mob that deals damage of <see cref="elemental"/>.</summary>
public class ElementalConditionedPassiveSkill : PassiveSkill
{
    public EnumElemental elemental = EnumElemental.None;

    public override bool activateCondition(Battle? battle) =>
        battle is not null && battle.GetMobInstance().GetElementalDamage(elemental) > 0;

    public override bool deactivateCondition(Battle? battle) => !activateCondition(battle);

    // The text names the skill's own element, not the one the condition tests.
    public override string GetLongDescription(long level) =>
        TextFormat.Format("Passive, Only affects when fighting against {0} enemy\n", SkillText.Element(elementalType)) + AbilityTexts(level);
}
