/*
 * Carries only what Armor gives; its class sends it to the inventory's robe table.
 */
namespace InGame.Data.Item.Armor;

public class Robe : Armor
{
}
