namespace InGame.Data.Mob;

public partial class AbstractMob
{
    public float GetElementalDamage(EnumElemental elemental) => SumOf(elementalDamage, elemental);

    /// <summary>
    /// The rows of the element, or, with an integrated value, that value lowered when the mob
    /// deals both neighbours of the element in the cycle and raised when it deals neither.
    /// </summary>
    public float GetElementalDefence(EnumElemental elemental)
    {
        if (integratedElementalDefence <= 0) return SumOf(elementalDefence, elemental);
        float x = integratedElementalDefence;
        bool dealsBeaten = DealsPositive(Elemental.GetWeakerElemental(elemental));
        bool dealsBeater = DealsPositive(Elemental.GetStrongerElemental(elemental));
        if (dealsBeaten && dealsBeater) return x * 0.8f;
        if (!dealsBeaten && !dealsBeater) return x * 1.2f;
        return x;
    }

    private bool DealsPositive(EnumElemental elemental) =>
        elementalDamage.Exists(row => row is not null && row.elemental == elemental && row.amount > 0);

    private static float SumOf(List<ElementalElement> rows, EnumElemental elemental)
    {
        long sum = 0;
        foreach (var row in rows)
            if (row is not null && row.elemental == elemental) sum += row.amount;
        return sum;
    }
}
