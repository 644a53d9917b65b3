using InGame.Data;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace InGame.UI;

// The description of the selected node and what the page's buttons do with souls and presets.
public sealed partial class ElementalTreeModalController
{
    public void RefreshDescription()
    {
        var book = ElementalSoulData.GetInstance();
        var elemental = GetCurrentElemental();
        if (currentElementView.Exists() && currentElementView!.GetElement() is { } perk)
        {
            var skill = perk.GetSkill();
            SetText(titleText, TextFormat.Format("<nobr>{0} {1}</nobr> ", skill?.name ?? "", ToRoman(perk.GetUpgradeCount())));
            SetText(descText, skill?.GetLongDescription(perk.GetUpgradeCount()) ?? "");
            if (unlockButton is not null)
                unlockButton.Interactable = book.IsPerkUnlockable(elemental, new Perk(currentElementView.GetTier(), currentElementView.GetOrder()));
        }
        else
        {
            SetText(titleText, NoSelectionTitle);
            SetText(descText, "");
            if (unlockButton is not null) unlockButton.Interactable = false;
        }
        // A tab without its tree has no element to count; asking the book would make a record for none.
        if (currentElementalTree is null)
        {
            SetText(soulCountText, "");
            return;
        }
        SetText(soulCountText, TextFormat.Format("[{0}] {1:N0}/{2:N0}",
            book.GetCurrentPreset(elemental).GetPresetName(), book.GetUsedSoulCount(elemental), book.GetGainedSoulCount(elemental)));
    }

    /// <summary>
    /// Bound to the unlock button. The perk raises its skill to the perk's level and never lowers
    /// it: a skill another perk of the preset already took higher keeps that level, as choosing
    /// the preset again would give it.
    /// </summary>
    public void UnlockPerk()
    {
        if (unlockButton is null || !unlockButton.Interactable) return;
        if (!currentElementView.Exists() || currentElementView!.GetElement() is not { } perk) return;
        var elemental = GetCurrentElemental();
        ElementalSoulData.GetInstance().UnlockPerk(elemental, new Perk(currentElementView.GetTier(), currentElementView.GetOrder()));
        ElementalPerkSkills.Raise(perk);
        ElementalPerkSkills.SaveAndApply();
        RefreshDescription();
        RefreshModal();
    }

    /// <summary>Bound to the page's preset buttons; a name no preset bears keeps the current one but still re-derives the levels.</summary>
    public void SelectPreset(string presetName)
    {
        var elemental = GetCurrentElemental();
        SkillCollection.GetInstance().ClearElementalSkill(elemental);
        ElementalSoulData.GetInstance().SetPreset(elemental, presetName);
        ElementalPerkSkills.RaiseToCurrentPreset(elemental, currentElementalTree);
        ElementalPerkSkills.SaveAndApply();
        RefreshDescription();
        ResetModal();
    }

    /// <summary>Bound to the reset button: empties the current preset only.</summary>
    public void ResetPerk()
    {
        var elemental = GetCurrentElemental();
        ElementalSoulData.GetInstance().ClearElementalSoulData(elemental);
        SkillCollection.GetInstance().ClearElementalSkill(elemental);
        ElementalPerkSkills.SaveAndApply();
        ResetModal();
    }

    /// <summary>Roman numerals up to 3999; larger values fall back to their decimal digits, 0 to nothing.</summary>
    public static string ToRoman(int value)
    {
        if (value >= 4000) return TextFormat.Plain((double)value);
        if (value <= 0) return "";
        var text = new System.Text.StringBuilder();
        text.Append('M', value / 1000);
        AppendDigit(text, value / 100 % 10, 'C', 'D', 'M');
        AppendDigit(text, value / 10 % 10, 'X', 'L', 'C');
        AppendDigit(text, value % 10, 'I', 'V', 'X');
        return text.ToString();
    }

    private static void AppendDigit(System.Text.StringBuilder text, int digit, char one, char five, char ten)
    {
        switch (digit)
        {
            case 9: text.Append(one).Append(ten); break;
            case 4: text.Append(one).Append(five); break;
            default:
                if (digit >= 5) text.Append(five);
                text.Append(one, digit % 5);
                break;
        }
    }

    private static void SetText(Soulfield.Engine.UI.Label? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
