using Soulfield.Engine.Core;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.BattleInstance.MobAction;

/// <summary>Passes when the equipment set in use wears the item at least <see cref="count"/> times.</summary>
public sealed class CharacterEquipmentCondition : IActionCondition
{
    [Setting] public ItemAsset? item;
    [Setting] public int count;

    public override bool verify(string triggerID) =>
        Judge(character =>
            item is not null && character.GetCurrentEquipmentSet() is { } set && set.GetWornCount(item) >= count);
}
