namespace InGame.Data.Ability;

/// <summary>Percentages that stack with diminishing effect: each one takes its share of what is left up to 100.</summary>
public class DefenceBreakStat : Ability
{
    public override AbilityData AggregateAbility(AbilityData folded, AbilityData next) =>
        new(folded.ability, folded.amount + (100 - folded.amount) * next.amount / 100);
}
