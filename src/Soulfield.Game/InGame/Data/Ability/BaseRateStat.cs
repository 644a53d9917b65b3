namespace InGame.Data.Ability;

/// <summary>A rate built from additive rates and then scaled by multiplicative ones.</summary>
public class BaseRateStat : Ability
{
    public List<AdditionalRateStat> additionalRateDependency = new();
    public List<MultiplyRateStat> multipliyRateDependency = new();

    public override double GetAmount(AbilitySet set, double amount)
    {
        var sum = set.AddDependencyValues(amount, additionalRateDependency);
        var factor = 1.0;
        // A factor without a contribution must leave the product alone, so it is read at 1, not 0.
        foreach (var dependency in multipliyRateDependency)
            factor *= set.GetDependencyValue(dependency, absentAmount: 1);
        return (sum + 100) * factor - 100;
    }

    public override IEnumerable<Ability?> GetDependencies() =>
        additionalRateDependency.Concat<Ability?>(multipliyRateDependency);
}
