/*
 * Exists for its type: EquipmentSet checks the kind, then casts to it for the helmet slot.
 */
namespace InGame.Data.Item.Armor;

public class Helmet : Armor
{
}
