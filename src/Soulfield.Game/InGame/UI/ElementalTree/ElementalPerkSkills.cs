using InGame.Data;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.UI;

/// <summary>
/// What the tree screen and the preset buttons do to the skill book when a preset changes: start
/// from the element's default levels and raise each perk's skill to the perk's level.
/// </summary>
public static class ElementalPerkSkills
{
    /// <summary>Raises, never lowers, so a skill granted by several perks ends at the highest of their levels.</summary>
    public static void RaiseToCurrentPreset(EnumElemental elemental, ElementalTree? tree)
    {
        foreach (var perk in ElementalSoulData.GetInstance().GetCurrentPreset(elemental).GetPerks())
        {
            if (tree?.FindElement(perk.tier, perk.order) is not { } element || element.GetSkill() is null)
            {
                Platform.Log.Warning($"The {elemental} preset holds the perk {perk}, which grants no skill in the tree {tree?.name ?? "(none)"}; it is skipped");
                continue;
            }
            Raise(element);
        }
    }

    /// <summary>The perk's skill up to the perk's level when it is lower; a higher level stays.</summary>
    public static void Raise(ElementalTreeElement perk)
    {
        if (perk.GetSkill() is not { } skill) return;
        var book = SkillCollection.GetInstance();
        long level = book.allSkillCollection.TryGetValue(skill.skillID, out var status) ? status.GetCount() : long.MinValue;
        if (level < perk.GetUpgradeCount()) book.SetSkillUpgradeCount(skill.skillID, perk.GetUpgradeCount());
    }

    /// <summary>The skill file and the passives follow every change of the perk skills.</summary>
    public static void SaveAndApply()
    {
        SkillSaveDataManager.SaveSkillData();
        Entity.Character.Live()?.ApplySkillAbilities(null);
    }
}
