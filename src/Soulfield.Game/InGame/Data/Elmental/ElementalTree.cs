using InGame.Data.SaveData;
using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;

namespace InGame.Data;

/// <summary>The perk tree of one element: rings (tiers) of perks, addressed by tier and order.</summary>
public sealed partial class ElementalTree : DataAsset
{
    public List<Tier> tiers = new();
    public EnumElemental elemental;
    public Sprite? mainIcon;
    public Sprite? offensiveSkillIcon;
    public Sprite? damagePassiveIcon;
    public Sprite? defensiveSkillIcon;
    public Sprite? defencePassiveIcon;
    public Sprite? utilitySkillIcon;
    public Color orbitColor;
    public Color lineCoilor;

    public EnumElemental GetElemental() => elemental;

    public int GetTierCount() => tiers.Count;

    public Tier? GetTier(int index) => index >= 0 && index < tiers.Count ? tiers[index] : null;

    /// <summary>The perk at (tier, order), or none when the tree has no such place.</summary>
    public ElementalTreeElement? FindElement(int tier, int order) => GetTier(tier)?.FindElement(order);

    /// <summary>
    /// Tells every perk which perks depend on it. A dependency naming no perk of this tree is
    /// logged and skipped, so one content slip does not stop the whole content load.
    /// </summary>
    public void SetElementalTreeElementRequirement()
    {
        for (int t = 0; t < tiers.Count; t++)
        {
            var elements = tiers[t]?.elements ?? [];
            for (int o = 0; o < elements.Count; o++)
            {
                foreach (var d in elements[o]?.dependency ?? [])
                {
                    if (FindElement(d.tier, d.order) is not { } required)
                    {
                        Platform.Log.Warning($"Elemental tree {name} ({elemental}): the perk at tier {t}, order {o} depends on tier {d.tier}, order {d.order}, which is no perk of the tree; the dependency is skipped");
                        continue;
                    }
                    required.AddRequirement(d);
                    Platform.Log.Info(d.tier + " / " + d.order);
                }
            }
        }
    }

    /// <summary>The skill IDs the given perks grant, in order; perks outside the tree give nothing.</summary>
    public List<string> GetAvailableSkills(List<ElementalSoulSaveData.Perk> perks)
    {
        var ids = new List<string>();
        foreach (var perk in perks)
            if (FindElement(perk.tier, perk.order)?.GetSkill() is { } skill) ids.Add(skill.skillID);
        return ids;
    }

    public bool IsSkillAvailable(string skillID) =>
        tiers.Exists(tier => tier?.elements.Exists(e => e?.GetSkill()?.skillID == skillID) ?? false);
}
