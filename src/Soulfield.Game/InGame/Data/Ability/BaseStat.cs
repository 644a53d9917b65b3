namespace InGame.Data.Ability;

/// <summary>
/// A primary statistic: its flat sum, raised by percentage points and compounded by
/// percentages, as A × (S × B) / 10000.
/// </summary>
public class BaseStat : Ability
{
    public List<AdditionalStat> additionalStatDependency = new();
    public List<PercentPointStat> percentPointStatDependency = new();
    public List<PercentStat> percentStatDependency = new();

    public override double GetAmount(AbilitySet set, double amount)
    {
        var flat = set.AddDependencyValues(amount, additionalStatDependency);
        var points = set.AddDependencyValues(100, percentPointStatDependency);
        var compound = PercentStat.CompoundFactor(set, percentStatDependency);
        return points * (flat * compound) / 10000;
    }

    public override IEnumerable<Ability?> GetDependencies() =>
        additionalStatDependency.Concat<Ability?>(percentPointStatDependency).Concat(percentStatDependency);
}
