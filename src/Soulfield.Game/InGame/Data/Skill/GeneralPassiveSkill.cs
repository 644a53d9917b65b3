namespace InGame.Data.Skill;

/// <summary>Always on, in battle and out of it.</summary>
public class GeneralPassiveSkill : PassiveSkill
{
    public override bool activateCondition(Battle? battle) => true;

    public override bool deactivateCondition(Battle? battle) => false;
}
