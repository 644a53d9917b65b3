using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Entity.Signposts;

public sealed partial class Altar
{
    /// <summary>So many copies of an item the altar takes.</summary>
    [Serializable]
    public sealed class ItemRequirement
    {
        public ItemAsset? item;
        public int count;

        public ItemAsset? GetItem() => item;

        public int GetCount() => count;
    }
}
