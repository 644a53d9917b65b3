
namespace InGame.Data.Item;

public class Weapon : Item
{
    /// <summary>Weapon lines that grow with the number of copies held.</summary>
    public static readonly IReadOnlyList<string> AmplifiedAbilities = new[] { "Attack Percent Point", "Additional Attack" };

    public WeaponType weaponType;
    public EnumElemental elemental;

    public WeaponType GetWeaponType() => weaponType;

    public EnumElemental GetElemental() => elemental;

    // The inventory's weapon filters search this line for "STR", "INT" and "DEX".
    public override string GetAdditionalInfo() => weaponType switch
    {
        WeaponType.Melee => "This weapon requires STR to damage",
        WeaponType.Staff => "This weapon requires INT to damage",
        WeaponType.Ranged => "This weapon requires DEX to damage",
        WeaponType.Any => "This weapon requires STR/INT/DEX to damage",
        _ => "",
    };

    public override List<ItemAbility> GetItemAbility() =>
        ItemAbility.AmpiflyAbility(AmplifiedAbilities, itemAbilities, HeldCount());

    public override void ResetToAuthoringDefaults() => maxStack = 10;
}
