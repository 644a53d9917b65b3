namespace InGame.Data.Ability;

/// <summary>One weighted input of an <see cref="AdditionalStat"/>.</summary>
public sealed class AdditionalStatDependencyElement
{
    public Ability ability = null!;
    public double multiplier;
}
