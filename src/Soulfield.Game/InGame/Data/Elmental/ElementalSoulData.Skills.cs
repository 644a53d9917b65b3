using InGame.Data.Skill;
using Soulfield.Engine.Services;

namespace InGame.Data;

public sealed partial class ElementalSoulData
{
    /// <summary>
    /// Puts the current presets' perks into the skill book: each elemental skill goes back to its
    /// default level and then up to the highest level a perk of the current preset grants it.
    /// A stored perk the loaded trees no longer have is skipped (and kept in the preset), so a
    /// content change cannot stop every start. The skill book is not saved here.
    /// </summary>
    public void CorrectElementalSkill()
    {
        var book = SkillCollection.GetInstance();
        var trees = ElementalTreeCollection.GetInstance();
        foreach (var elemental in Elemental.All)
        {
            book.ClearElementalSkill(elemental);
            var tree = trees.GetElementalTree(elemental);
            foreach (var perk in GetCurrentPreset(elemental).GetPerks())
            {
                if (tree?.FindElement(perk.tier, perk.order) is not { } element)
                {
                    Platform.Log.Warning($"The {elemental} preset holds the perk {perk}, which no loaded tree has; it is skipped");
                    continue;
                }
                if (element.GetSkill() is not { } skill)
                {
                    Platform.Log.Warning($"The {elemental} perk {perk} grants no skill; it is skipped");
                    continue;
                }
                long level = book.allSkillCollection.TryGetValue(skill.skillID, out var status) ? status.skillUpgradeCount : long.MinValue;
                if (level < element.GetUpgradeCount()) book.SetSkillUpgradeCount(skill.skillID, element.GetUpgradeCount());
            }
        }
    }
}
