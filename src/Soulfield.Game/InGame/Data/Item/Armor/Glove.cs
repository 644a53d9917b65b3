/*
 * A distinct class with no additions; EquipmentSet's glove slot accepts only this kind.
 */
namespace InGame.Data.Item.Armor;

public class Glove : Armor
{
}
