using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Entity;

public sealed partial class Character
{
    /// <summary>
    /// Hands a thrown-away item to the item-throw area the character stands in. No such areas
    /// exist yet, so outside them this does nothing: the caller still consumes the item.
    /// </summary>
    public void OnThrowItem(ItemAsset item)
    {
    }
}
