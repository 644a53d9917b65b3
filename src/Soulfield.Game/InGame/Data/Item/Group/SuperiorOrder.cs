using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.Item.Group;

/// <summary>A ranked group of which only <see cref="maxItemCount"/> items may count together; earlier ranks higher.</summary>
public class SuperiorOrder : ItemGroup
{
    public int maxItemCount;

    public override void EnrollToCollection() => SuperiorOrderCollection.GetInstance().AddSuperiorOrder(this);

    public bool ValidateItems(List<ItemAsset> list) => CountMembers(list) <= maxItemCount;

    /// <summary>Non-members first in their order, then the best-ranked members up to the limit.</summary>
    public List<ItemAsset> FilterItems(List<ItemAsset> list)
    {
        var result = list.Where(item => !items.Contains(item)).ToList();
        result.AddRange(list.Where(item => items.Contains(item))
            .OrderBy(item => items.IndexOf(item))
            .Take(Math.Max(0, maxItemCount)));
        return result;
    }
}
