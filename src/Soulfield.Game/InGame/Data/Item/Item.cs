using System.Globalization;
using InGame.Data.Item.ItemCategory;
using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;

namespace InGame.Data.Item;

/// <summary>
/// Anything the player can hold. A plain <see cref="Item"/> is an accessory; the other kinds are
/// subclasses, told apart by exact class (see <see cref="ItemKinds"/>).
/// </summary>
public class Item : DataAsset
{
    public Sprite? itemSprite;
    public Zone zone;
    public string legacyID = "";
    public long level;
    public int order;
    public int maxStack = 1;
    public int maxWornCount = 1;
    public long price;
    public string shortDesc = "";
    public string longDesc = "";
    public List<ItemAbility> itemAbilities = new();
    public List<string> tagResists = new();

    /// <summary>The key the item is counted, equipped and saved under; never parsed back.</summary>
    public string itemID =>
        string.Format(CultureInfo.InvariantCulture, "{0}-{1}-{2}-{3}", ItemKinds.KeyWord(ItemKinds.Of(this)), zone, level, name);

    /// <summary>The kind label shown to the player.</summary>
    public string type => ItemKinds.Label(ItemKinds.Of(this));

    public int GetMaxStack() => maxStack;

    public int GetMaxWornCount() => maxWornCount;

    public Sprite? GetSprite() => itemSprite;

    public List<string> GetTagResists() => tagResists;

    public bool hasResist() => tagResists.Count > 0;

    /// <summary>True when some line's ability name contains <paramref name="ability"/> (ordinal, case-sensitive).</summary>
    public bool findAbility(string ability) =>
        itemAbilities.Any(line => AbilityName(line).Contains(ability, StringComparison.Ordinal));

    public bool findAbility(List<string> ability) => ability.Any(findAbility);

    /// <summary>The raw amount of the first line whose ability name contains the text, or 0.</summary>
    public double getAbilityPower(string abilityName)
    {
        foreach (var line in itemAbilities)
        {
            if (AbilityName(line).Contains(abilityName, StringComparison.Ordinal)) return line.GetAmount();
        }
        return 0;
    }

    public bool hasPassiveAbility() => itemAbilities.Any(line => line.IsPassive());

    /// <summary>An extra description line; only weapons have one.</summary>
    public virtual string GetAdditionalInfo() => "";

    /// <summary>The lines the item grants now. Callers only read the list.</summary>
    public virtual List<ItemAbility> GetItemAbility() => itemAbilities;

    /// <summary>The defaults an item gets when it is first authored.</summary>
    public virtual void ResetToAuthoringDefaults()
    {
        maxStack = 10;
        legacyID = itemID;
    }

    /// <summary>How many copies the inventory holds; an unregistered item counts as none.</summary>
    protected int HeldCount() =>
        ItemCollection.GetInstance().allCollection.TryGetValue(itemID, out var status) ? status.getCount() : 0;

    private static string AbilityName(ItemAbility line) => line.GetAbility()?.GetAbility()?.name ?? "";
}
