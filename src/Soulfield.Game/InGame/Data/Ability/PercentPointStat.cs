namespace InGame.Data.Ability;

/// <summary>Percentage points that add up, plus the values of the point statistics it depends on.</summary>
public class PercentPointStat : Ability
{
    public List<PercentPointStat> percentPointStatDependency = new();

    public override double GetAmount(AbilitySet set, double amount) =>
        set.AddDependencyValues(0, percentPointStatDependency) + amount;

    public override IEnumerable<Ability?> GetDependencies() => percentPointStatDependency;
}
