namespace InGame.Data.Ability;

/// <summary>The largest contribution wins; the others are ignored.</summary>
public class OverwriteStat : Ability
{
    public override AbilityData AggregateAbility(AbilityData folded, AbilityData next) =>
        new(folded.ability, Math.Max(folded.amount, next.amount));
}
