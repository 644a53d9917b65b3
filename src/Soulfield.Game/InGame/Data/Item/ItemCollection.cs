using InGame.Data.Ability;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace InGame.Data.Item;

/// <summary>
/// The inventory: one entry per item the content defines, with the count held. Every table holds
/// the same <see cref="ItemStatus"/> objects, so a count change shows in all of them. It does not
/// save itself: whoever changes a count saves the inventory file afterwards.
/// </summary>
public sealed partial class ItemCollection
{
    private static ItemCollection? instance;

    static ItemCollection() => ProcessSingletons.OnReset(() => instance = null);

    public readonly Dictionary<string, ItemStatus> allCollection = new();
    private readonly Dictionary<string, ItemStatus> weaponCollection = new();
    private readonly Dictionary<string, ItemStatus> helmetCollection = new();
    private readonly Dictionary<string, ItemStatus> robeCollection = new();
    private readonly Dictionary<string, ItemStatus> gloveCollection = new();
    private readonly Dictionary<string, ItemStatus> greaveCollection = new();
    private readonly Dictionary<string, ItemStatus> accessoryCollection = new();
    private readonly Dictionary<string, ItemStatus> materialCollection = new();

    // The collection-scaled statistic reads the held counts of whichever inventory is current.
    private ItemCollection() => AllStatByCollection.heldCountExceptMaterials = () => instance?.HeldCountExceptMaterials() ?? 0;

    public static ItemCollection GetInstance() => instance ??= new ItemCollection();

    /// <summary>Registers an item with count 0; the first asset registered under a key wins.</summary>
    public void AddItem(Item item)
    {
        string key = item.itemID;
        if (allCollection.ContainsKey(key)) return;
        var status = new ItemStatus(item);
        allCollection.Add(key, status);
        KindTable(item).Add(key, status);
    }

    /// <summary>Raises a count, clamped at the stack limit; a full stack is left alone without a log line.</summary>
    public void AddItemCount(string itemID, int count)
    {
        if (!TryFind(itemID, out var status)) return;
        int max = status.getMaxCount();
        // In 64 bits, so a large count cannot wrap past the stack limit into a negative sum.
        if ((long)status.getCount() + count > max)
        {
            if (status.getCount() == max) return;
            count = max - status.getCount();
        }
        status.addCount(count);
        UpdateCollection(itemID, status);
    }

    /// <summary>Lowers a count, floored at 0, then lets the character empty slots it can no longer fill.</summary>
    public void RemoveItemCount(string itemID, int count)
    {
        if (!TryFind(itemID, out var status)) return;
        if ((long)status.getCount() - count < 0)
        {
            if (status.getCount() == 0) return;
            count = status.getCount();
        }
        status.removeCount(count);
        UpdateCollection(itemID, status);
        RunLinks.Character?.CorrectEquipmentSet();
    }

    /// <summary>
    /// Restores a stored count: clamped to 0..stack limit, since the value comes from a file that
    /// may be damaged. An unknown key (content that no longer exists) is logged and dropped.
    /// </summary>
    public void SetItemCount(string itemID, int count)
    {
        if (!TryFind(itemID, out var status)) return;
        status.setCount(Math.Clamp(count, 0, Math.Max(0, status.getMaxCount())));
        UpdateCollection(itemID, status);
    }

    public void UpdateCollection(string itemID, ItemStatus itemStatus)
    {
        allCollection[itemID] = itemStatus;
        KindTable(itemStatus.getItem())[itemID] = itemStatus;
    }

    /// <summary>The live table for a screen's choice; an unknown name gives the whole inventory.</summary>
    public Dictionary<string, ItemStatus> GetCollection(string choice)
    {
        switch (choice)
        {
            case "weapon": return weaponCollection;
            case "helmet": return helmetCollection;
            case "robe": return robeCollection;
            case "glove": return gloveCollection;
            case "greave": return greaveCollection;
            case "material": return materialCollection;
        }
        return choice.StartsWith("accessory", StringComparison.Ordinal) ? accessoryCollection : allCollection;
    }

    /// <summary>Every count back to 0; registrations and favourite marks stay.</summary>
    public void ClearCollection()
    {
        foreach (var status in allCollection.Values) status.setCount(0);
    }

    /// <summary>
    /// The passive lines held items give: an accessory once per copy up to its worn limit, a
    /// weapon or armour piece once however many are held, a material never.
    /// </summary>
    public List<ItemAbility> GetPassiveAbilities()
    {
        var result = new List<ItemAbility>();
        foreach (var status in allCollection.Values)
        {
            var item = status.getItem();
            var kind = ItemKinds.Of(item);
            if (kind == ItemKind.Material || status.getCount() == 0) continue;
            int repeat = kind == ItemKind.Accessory ? Math.Min(status.getCount(), item.maxWornCount) : 1;
            for (int pass = 0; pass < repeat; pass++)
            {
                foreach (var line in item.itemAbilities)
                {
                    if (line.IsPassive()) result.Add(line);
                }
            }
        }
        return result;
    }

    /// <summary>The copies held of every item that is not a material, summed in 64 bits.</summary>
    public long HeldCountExceptMaterials()
    {
        // Read by every statistic built on it, in every frame that reads one: a loop, not a query.
        long held = 0;
        foreach (var status in allCollection.Values)
            if (ItemKinds.Of(status.getItem()) != ItemKind.Material) held += status.getCount();
        return held;
    }

    public Item? FindSingleItem(string itemID) => allCollection.TryGetValue(itemID, out var status) ? status.getItem() : null;

    private bool TryFind(string itemID, out ItemStatus status)
    {
        if (allCollection.TryGetValue(itemID, out status!)) return true;
        Platform.Log.Warning("Error : No such item : " + LogText.Unquoted(itemID));
        return false;
    }

    private Dictionary<string, ItemStatus> KindTable(Item item) => ItemKinds.Of(item) switch
    {
        ItemKind.Weapon => weaponCollection,
        ItemKind.Helmet => helmetCollection,
        ItemKind.Robe => robeCollection,
        ItemKind.Glove => gloveCollection,
        ItemKind.Greave => greaveCollection,
        ItemKind.Material => materialCollection,
        _ => accessoryCollection,
    };
}
