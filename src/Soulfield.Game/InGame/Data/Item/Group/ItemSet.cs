using System.Text;
using InGame.Data.Ability;
using Soulfield.Engine.Text;
using ItemAsset = InGame.Data.Item.Item;

namespace InGame.Data.Item.Group;

/// <summary>
/// Items that give tiered bonuses when worn together. Tiers are cumulative: every tier whose
/// piece count is reached applies, not only the highest.
/// </summary>
public class ItemSet : ItemGroup
{
    public List<ItemSetEffectElement> itemSetEffects = new();

    public override void EnrollToCollection() => ItemSetCollection.GetInstance().AddItemSet(this);

    public List<ItemAbility> GetItemSetAbility(List<ItemAsset> equipped) =>
        ReachedTiers(CountMembers(equipped)).SelectMany(tier => tier.itemAbilities).ToList();

    public List<ItemAbility> GetItemSetAbilityWhichNotEnough(List<ItemAsset> equipped)
    {
        int pieces = CountMembers(equipped);
        if (pieces <= 0) return new List<ItemAbility>();
        return itemSetEffects.Where(tier => pieces < tier.itemCount).SelectMany(tier => tier.itemAbilities).ToList();
    }

    public List<string> GetTagResists(List<ItemAsset> equipped) =>
        ReachedTiers(CountMembers(equipped)).SelectMany(tier => tier.tagResists).ToList();

    /// <summary>The equipment menu's panel: every tier, the unreached ones greyed out.</summary>
    public string GetItemSetEffectStringIncludingNotEnough(List<ItemAsset> equipped)
    {
        int pieces = CountMembers(equipped);
        if (pieces == 0 || itemSetEffects.Count == 0) return "";
        var text = new StringBuilder(TextFormat.Format("{0} Set({1} / {2} equipped)\n", name, pieces, LargestTier()));
        foreach (var tier in itemSetEffects)
        {
            bool reached = pieces >= tier.itemCount;
            if (!reached) text.Append("<color=grey>");
            text.Append(TextFormat.Format("[{0} Set Bonus]\n", tier.itemCount));
            text.Append(GetAbilityString(tier));
            if (!reached) text.Append("</color>");
            AppendResists(text, tier.tagResists);
        }
        return text.Append('\n').ToString();
    }

    /// <summary>The short label: the set and its reached resists, once the first tier is reached.</summary>
    public string GetItemSetNameString(List<ItemAsset> equipped)
    {
        int pieces = CountMembers(equipped);
        if (itemSetEffects.Count == 0 || pieces < SmallestTier()) return "";
        var text = new StringBuilder(TextFormat.Format("{0} Set: ({1} / {2} equipped)\n", name, pieces, LargestTier()));
        AppendResists(text, GetTagResists(equipped));
        return text.Append('\n').ToString();
    }

    /// <summary>The summary: the reached lines folded per ability, then the reached resists.</summary>
    public string GetItemSetEffectString(List<ItemAsset> equipped)
    {
        int pieces = CountMembers(equipped);
        if (itemSetEffects.Count == 0 || pieces < SmallestTier()) return "";
        var text = new StringBuilder(TextFormat.Format("Item Set : {0} ({1}/{2})\n", name, pieces, LargestTier()));
        text.Append(GetTotalAbilityString(GetItemSetAbility(equipped)));
        AppendResists(text, GetTagResists(equipped));
        return text.Append('\n').ToString();
    }

    /// <summary>One line per ability line of the tier, zero amounts included, as the description reads.</summary>
    public static string GetAbilityString(ItemSetEffectElement tier)
    {
        var text = new StringBuilder();
        foreach (var line in tier.itemAbilities)
        {
            text.Append(AbilityText.Fill(line.GetAbility().GetAbility().GetDescription(), line.GetAmount())).Append('\n');
        }
        return text.ToString();
    }

    /// <summary>One line per ability name, in order of first appearance, with the amounts folded by the ability's rule.</summary>
    public static string GetTotalAbilityString(List<ItemAbility> lines)
    {
        var text = new StringBuilder();
        foreach (var group in lines.GroupBy(line => line.GetAbility().GetAbility().name, StringComparer.Ordinal))
        {
            AbilityData folded = group.First().GetAbility();
            foreach (var line in group.Skip(1)) folded = folded.GetAbility().AggregateAbility(folded, line.GetAbility());
            text.Append(AbilityText.Fill(folded.GetAbility().GetDescription(), folded.GetRawAmount())).Append('\n');
        }
        return text.ToString();
    }

    private IEnumerable<ItemSetEffectElement> ReachedTiers(int pieces) => itemSetEffects.Where(tier => pieces >= tier.itemCount);

    private int SmallestTier() => itemSetEffects.Min(tier => tier.itemCount);

    private int LargestTier() => itemSetEffects.Max(tier => tier.itemCount);

    private static void AppendResists(StringBuilder text, IEnumerable<string> tags)
    {
        foreach (var tag in tags) text.Append("Resist : ").Append(tag).Append('\n');
    }
}
