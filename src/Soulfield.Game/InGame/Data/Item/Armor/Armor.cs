namespace InGame.Data.Item.Armor;

/// <summary>
/// Base of the four armour pieces. Never an item kind of its own: kind tests compare exact
/// classes, so nothing is ever "an Armor".
/// </summary>
public abstract class Armor : Item
{
    /// <summary>Armour lines that grow with the number of copies held.</summary>
    public static readonly IReadOnlyList<string> AmplifiedAbilities = new[]
    {
        "Attack Percent Point", "Attack",
        "All Defence Percent Point", "Additional Defence",
        "Melee Defence Percent Point", "Additional Melee Defence",
        "Magical Defence Percent Point", "Additional Magical Defence",
        "Ranged Defence Percent Point", "Additional Ranged Defence",
        "Vitality Percent", "Vitality Percent Point", "Additional Vitality",
        "Endurance Percent", "Endurance Percent Point", "Additional Endurance",
    };

    public override List<ItemAbility> GetItemAbility() =>
        ItemAbility.AmpiflyAbility(AmplifiedAbilities, itemAbilities, HeldCount());

    public override void ResetToAuthoringDefaults() => maxStack = 10;
}
