namespace InGame.Data.Ability;

/// <summary>
/// One contribution of one amount to one statistic. Contributions are shared between sets and
/// never changed by folding: a fold makes a new object.
/// </summary>
public sealed class AbilityData
{
    public Ability ability = null!;
    public double amount;

    /// <summary>For the content reader, which fills the fields afterwards.</summary>
    public AbilityData() { }

    public AbilityData(Ability ability, double amount)
    {
        this.ability = ability;
        this.amount = amount;
    }

    public Ability GetAbility() => ability;

    public double GetRawAmount() => amount;

    public void SetRawAmount(double value) => amount = value;

    public double GetAmount(AbilitySet set) => ability.GetAmount(set, amount);

    /// <summary>The amount raised to a skill or effect level.</summary>
    public static AbilityData operator *(AbilityData data, int multiplier) => new(data.ability, data.amount * multiplier);

    public override string ToString() => $"{ability?.name} {amount}";
}
