using InGame.Data.Item;
using Soulfield.Engine.Text;
using ItemStatus = InGame.Data.Item.ItemCollection.ItemStatus;

namespace InGame.UI;

/// <summary>The tie-break keys every inventory sort shares, after its own primary key.</summary>
public static class DefaultInventorySortingChain
{
    /// <summary>
    /// Appends level, zone, order, price and asset name, all in the given direction. A level or
    /// price of 0 means "not set" and counts as the largest value, so ascending lists those items
    /// last instead of first.
    /// </summary>
    public static IOrderedEnumerable<KeyValuePair<string, ItemStatus>> GetChain(
        IOrderedEnumerable<KeyValuePair<string, ItemStatus>> sequence, bool isAscending)
    {
        return sequence
            .Then(entry => UnsetAsLargest(ItemOf(entry).level), isAscending)
            .Then(entry => (int)ItemOf(entry).zone, isAscending)
            .Then(entry => ItemOf(entry).order, isAscending)
            .Then(entry => UnsetAsLargest(ItemOf(entry).price), isAscending)
            .Then(entry => ItemOf(entry).name, isAscending, TextFormat.CultureComparer);
    }

    private static IOrderedEnumerable<KeyValuePair<string, ItemStatus>> Then<TKey>(
        this IOrderedEnumerable<KeyValuePair<string, ItemStatus>> sequence,
        Func<KeyValuePair<string, ItemStatus>, TKey> key, bool isAscending, IComparer<TKey>? comparer = null) =>
        isAscending ? sequence.ThenBy(key, comparer) : sequence.ThenByDescending(key, comparer);

    private static long UnsetAsLargest(long value) => value == 0 ? long.MaxValue : value;

    private static Item ItemOf(KeyValuePair<string, ItemStatus> entry) => entry.Value.getItem();
}
