using InGame.Data.Ability;
using Soulfield.Engine.Text;

namespace InGame.Data.Item;

/// <summary>
/// One ability line of an item or an item-set tier. A passive line works from the inventory,
/// worn or not; any other line works only while the item is equipped.
/// </summary>
public struct ItemAbility
{
    public AbilityData abilityData;
    public bool isPassive;

    public ItemAbility(AbilityData abilityData, bool isPassive)
    {
        this.abilityData = abilityData;
        this.isPassive = isPassive;
    }

    public readonly double GetAmount() => abilityData.GetRawAmount();

    public readonly bool IsPassive() => isPassive;

    public readonly AbilityData GetAbility() => abilityData;

    public void SetAbilityData(AbilityData data) => abilityData = data;

    /// <summary>The line as the player reads it; empty for an amount of 0.</summary>
    public readonly string GetAbilityInString()
    {
        double amount = GetAmount();
        if (amount == 0) return "";
        return Finish(AbilityText.Fill(Description(), amount));
    }

    /// <summary>The line with the extra amount that copies held add, as "+120(+6) Attack" or "+5(+0.05) Attack".</summary>
    public readonly string GetAbilityInStringExtended(double bonusAmount)
    {
        double amount = GetAmount();
        if (amount == 0) return "";
        if (bonusAmount == 0) return GetAbilityInString();
        string both = AbilityText.Format("{0:N0}(+{1})", amount, BonusText(bonusAmount));
        return Finish(AbilityText.Fill(Description(), both));
    }

    /// <summary>
    /// Whole numbers from one up; below that two significant digits, since a bonus rounded to
    /// whole numbers would read "+0" for the 0.05 that two copies of a +5 line add.
    /// </summary>
    private static string BonusText(double bonus) =>
        Math.Abs(bonus) >= 1 ? TextFormat.Format("{0:N0}", bonus) : TextFormat.Format("{0:G2}", bonus);

    /// <summary>
    /// A new list in which every line named exactly as one of <paramref name="targetAbility"/> is
    /// raised by 0.5 % per copy held, once two or more are held. Other lines are shared, and the
    /// given lines are never changed: callers pair the result with the asset's lines by index.
    /// </summary>
    public static List<ItemAbility> AmpiflyAbility(IReadOnlyList<string> targetAbility, List<ItemAbility> itemAbility, int stack)
    {
        var result = new List<ItemAbility>(itemAbility.Count);
        foreach (var line in itemAbility)
        {
            var data = line.abilityData;
            if (stack >= 2 && data?.GetAbility() is { } ability && targetAbility.Contains(ability.name))
            {
                double raw = data.GetRawAmount();
                result.Add(new ItemAbility(new AbilityData(ability, raw + raw * stack * 0.005), line.isPassive));
            }
            else
            {
                result.Add(line);
            }
        }
        return result;
    }

    private readonly string Description() => abilityData.GetAbility().GetDescription();

    private readonly string Finish(string text)
    {
        text = text.Replace("+-", "-", StringComparison.Ordinal);
        return isPassive ? text + " (Passive)" : text;
    }
}
