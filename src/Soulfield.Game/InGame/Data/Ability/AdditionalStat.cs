namespace InGame.Data.Ability;

/// <summary>Flat amounts that add up, plus a weighted share of other statistics (for example attack from strength).</summary>
public class AdditionalStat : Ability
{
    public List<AdditionalStatDependencyElement> additionalStatDependency = new();

    public override double GetAmount(AbilitySet set, double amount)
    {
        var result = amount;
        foreach (var element in additionalStatDependency)
            result += set.GetDependencyValue(element.ability) * element.multiplier;
        return result;
    }

    public override IEnumerable<Ability?> GetDependencies() => additionalStatDependency.Select(e => e?.ability);
}
