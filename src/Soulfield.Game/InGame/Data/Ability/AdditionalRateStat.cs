namespace InGame.Data.Ability;

/// <summary>Amounts add up and read as they are; the additive part of a <see cref="BaseRateStat"/>.</summary>
public class AdditionalRateStat : Ability
{
}
