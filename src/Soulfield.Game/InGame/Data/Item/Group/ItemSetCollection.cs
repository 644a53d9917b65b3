using System.Text;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.Item.Group;

/// <summary>The registry of item sets, indexed by the keys of their items.</summary>
public sealed class ItemSetCollection
{
    private static ItemSetCollection? instance;

    static ItemSetCollection() => ProcessSingletons.OnReset(() => instance = null);

    private readonly List<ItemSet> itemSets = new();
    private readonly Dictionary<string, List<ItemSet>> itemIDIndex = new();
    private bool loaded;

    private ItemSetCollection() { }

    public static ItemSetCollection GetInstance() => instance ??= new ItemSetCollection();

    /// <summary>
    /// Registers a set. A set without tiers is refused with an error naming it: every text of a set
    /// is measured against its smallest and largest tier. An empty item entry is logged with the
    /// set's name and skipped.
    /// </summary>
    public bool AddItemSet(ItemSet itemSet)
    {
        if (itemSet.itemSetEffects.Count == 0)
        {
            Platform.Log.Error("Error : Item set has no tiers : " + itemSet.name);
            return false;
        }
        itemSets.Add(itemSet);
        foreach (var item in itemSet.items)
        {
            if (item is null)
            {
                Platform.Log.Error(itemSet.name);
                continue;
            }
            if (!itemIDIndex.TryGetValue(item.itemID, out var sets)) itemIDIndex[item.itemID] = sets = new List<ItemSet>();
            sets.Add(itemSet);
        }
        return true;
    }

    public List<ItemSet>? GetItemSetByItemID(string itemID) => itemIDIndex.GetValueOrDefault(itemID);

    public List<ItemSet> GetItemSetByItemIDList(List<string> itemIDs) =>
        itemIDs.SelectMany(id => GetItemSetByItemID(id) ?? Enumerable.Empty<ItemSet>()).ToList();

    public List<ItemAbility> GetItemSetAbility(List<ItemAsset> equipped) =>
        itemSets.SelectMany(set => set.GetItemSetAbility(equipped)).ToList();

    public List<string> GetItemSetTagResists(List<ItemAsset> equipped) =>
        itemSets.SelectMany(set => set.GetTagResists(equipped)).ToList();

    public string GetItemSetEffectString(List<ItemAsset> equipped) =>
        Concat(set => set.GetItemSetEffectStringIncludingNotEnough(equipped));

    public string GetItemSetName(List<ItemAsset> equipped) => Concat(set => set.GetItemSetNameString(equipped));

    public bool Loaded() => loaded;

    public void SetLoadFinished() => loaded = true;

    private string Concat(Func<ItemSet, string> text)
    {
        var all = new StringBuilder();
        foreach (var set in itemSets) all.Append(text(set));
        return all.ToString();
    }
}
