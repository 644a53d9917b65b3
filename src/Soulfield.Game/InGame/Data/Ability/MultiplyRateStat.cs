namespace InGame.Data.Ability;

/// <summary>Factors that multiply; a statistic of this kind with no contribution reads as 1.</summary>
public class MultiplyRateStat : Ability
{
    public override AbilityData AggregateAbility(AbilityData folded, AbilityData next) =>
        new(folded.ability, folded.amount * next.amount);

    public override double GetInitialAmount() => 1;
}
