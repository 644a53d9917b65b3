using InGame.Data.Ability;
using InGame.Data.Item;

namespace InGame.Data.Skill;

/// <summary>
/// One stat ability of a passive skill or a battle effect, its amount per level. A false
/// <see cref="target"/> marks it as aimed at the opponent ("Enemy " in the passive texts).
/// </summary>
public struct SkillAbility
{
    public AbilityData abilityData;
    public bool target;

    public SkillAbility(AbilityData abilityData, bool target)
    {
        this.abilityData = abilityData;
        this.target = target;
    }

    public readonly AbilityData GetAbility() => abilityData;

    public readonly double GetAmount() => abilityData.GetRawAmount();

    public readonly bool GetTarget() => target;

    /// <summary>The ability's text at a level; a "+" format shows a negative amount with one minus sign.</summary>
    public readonly string GetAbilityInString(long level)
    {
        double amount = GetAmount();
        if (amount == 0) return "";
        string text = AbilityText.Fill(abilityData.GetAbility().GetDescription(), amount * level);
        return text.Replace("+-", "-", StringComparison.Ordinal);
    }
}
