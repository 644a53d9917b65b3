/*
 * Adds no members to Armor; the type itself decides that EquipmentSet's greave slot takes it.
 */
namespace InGame.Data.Item.Armor;

public class Greave : Armor
{
}
