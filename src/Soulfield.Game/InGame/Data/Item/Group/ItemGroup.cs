using Soulfield.Engine.Content;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.Item.Group;

/// <summary>A content group of items; each kind enrols itself in its own registry when its package loads.</summary>
public abstract class ItemGroup : DataAsset
{
    public List<ItemAsset?> items = new();

    public List<ItemAsset?> GetItems() => items;

    public abstract void EnrollToCollection();

    /// <summary>How many entries of <paramref name="equipped"/> are members (by reference); a repeat counts again.</summary>
    protected int CountMembers(List<ItemAsset> equipped) => equipped.Count(item => items.Contains(item));
}
