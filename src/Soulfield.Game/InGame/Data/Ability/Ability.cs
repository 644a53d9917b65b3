using Soulfield.Engine.Content;

namespace InGame.Data.Ability;

/// <summary>
/// One named statistic. Its kind decides how several amounts of it fold together and how an
/// amount turns into the value read, possibly through other statistics of the same set.
/// </summary>
public abstract class Ability : DataAsset
{
    /// <summary>Description format with one "{0}" for an amount, filled by item and skill texts.</summary>
    public string desc = "";

    public virtual AbilityData AggregateAbility(AbilityData folded, AbilityData next) =>
        new(folded.ability, folded.amount + next.amount);

    public virtual double GetAmount(AbilitySet set, double amount) => amount;

    public virtual string GetDescription() => desc;

    public virtual double GetInitialAmount() => 0;

    /// <summary>The abilities this one reads while evaluating, for the cycle check at registration.</summary>
    public virtual IEnumerable<Ability?> GetDependencies() => [];
}
