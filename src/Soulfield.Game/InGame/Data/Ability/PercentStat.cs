namespace InGame.Data.Ability;

/// <summary>Percentages that compound: 10 % and 10 % make 21 %, and so do its dependencies.</summary>
public class PercentStat : Ability
{
    public List<PercentStat> percentStatDependency = new();

    public override AbilityData AggregateAbility(AbilityData folded, AbilityData next) =>
        new(folded.ability, (folded.amount + 100) * (next.amount + 100) / 100 - 100);

    public override double GetAmount(AbilitySet set, double amount) =>
        (amount + 100) * CompoundFactor(set, percentStatDependency) / 100 - 100;

    /// <summary>100 compounded by each dependency's percentage, in list order.</summary>
    internal static double CompoundFactor(AbilitySet set, List<PercentStat> dependencies)
    {
        var factor = 100.0;
        foreach (var dependency in dependencies)
            factor = factor * (set.GetDependencyValue(dependency) + 100) / 100;
        return factor;
    }

    public override IEnumerable<Ability?> GetDependencies() => percentStatDependency;
}
