namespace InGame.Data.Skill;

/// <summary>
/// A player skill that grants its stat abilities while its condition holds. Only the skill
/// book asks the conditions and keeps the on/off state between calls.
/// </summary>
public abstract class PassiveSkill : CharacterSkill
{
    public List<SkillAbility> skillAbilities = new();

    public override string GetLongDescription(long level) =>
        "Passive | " + string.Join(", ", skillAbilities
            .Where(a => a.GetAmount() != 0)
            .Select(a => (a.GetTarget() ? "" : "Enemy ") + a.GetAbilityInString(level)));

    public abstract bool activateCondition(Battle? battle);

    public abstract bool deactivateCondition(Battle? battle);

    /// <summary>The ability texts of the non-zero entries, without the opponent marks.</summary>
    protected string AbilityTexts(long level) =>
        string.Join(", ", skillAbilities.Where(a => a.GetAmount() != 0).Select(a => a.GetAbilityInString(level)));
}
