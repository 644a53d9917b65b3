namespace InGame.Data.Ability;

/// <summary>Percentage points that add up, plus the values of the point statistics it depends on.</summary>
public class PercentPointStat : Ability
{
    public List<PercentPointStat> percentPointStatDependency = new();

    public override double GetAmount(AbilitySet set, double amount)
    {
        var sum = 0.0;
        foreach (var dependency in percentPointStatDependency)
            sum += set.GetDependencyValue(dependency);
        return sum + amount;
    }

    public override IEnumerable<Ability?> GetDependencies() => percentPointStatDependency;
}
