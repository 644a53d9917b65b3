using InGame.Data;
using InGame.Data.Skill;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One row of the skill picker: a skill's level, texts and the button that puts it into the slot.</summary>
public sealed class SkillElementController : Component
{
    public const string PlaceholderText = "????";
    public const string PlaceholderDescription = "This skill is not obtained. You probably can get this skill by some action.";
    /// <summary>A skill seen (its element has souls) but at level 0: shown, never placed, since a fight could not use it.</summary>
    public const string NotLearnedText = "Not Learned";
    public static readonly Color Obtained = new(1f, 1f, 1f, 1f);
    public static readonly Color NotObtained = new(0.1f, 0.1f, 0.1f, 1f);

    [Setting] public Image? image;
    [Setting] public Label? skillUpgradeCount;
    [Setting] public Label? skillTitle;
    [Setting] public Label? skillShortDesc;
    [Setting] public Node? skillDesc;
    [Setting] public Label? skillDescContent;
    [Setting] public Button? selectButton;
    [Setting] public Label? selectButtonText;
    [Setting] public Sprite? noSkillSprite;

    public string skillID = "";
    public SkillListController? skillListController;
    public Character? character;

    public override void OnCreate()
    {
        character = Character.instance;
        // Bound per clone: listeners copied from the template would call the template's row.
        Node.GetComponent<Button>()?.onClick.AddListener(ToggleDesc);
        selectButton?.onClick.AddListener(SelectSkill);
    }

    public void SetSkill(string id, SkillListController list)
    {
        // Both fields must be set before UpdateDisplay: the status lookup needs the id and tries
        // this list's table first.
        skillID = id;
        skillListController = list;
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var status = Status;
        var skill = status.skill;
        long level = status.GetCount();
        if (image is not null) image.sprite = skill.GetSprite();
        SetText(skillUpgradeCount, TextFormat.Format("{0}/{1}", level, status.getMaxCount()));
        SetText(skillTitle, skill.name);
        SetText(skillShortDesc, skill.skillDescription);
        SetText(skillDescContent, skill.GetLongDescription(level).Replace("+-", "-"));

        var elemental = skill.GetElementalType();
        if (level == 0 && (elemental == EnumElemental.None || ElementalSoulData.GetInstance().GetGainedSoulCount(elemental) <= 0))
        {
            ShowPlaceholder();
            return;
        }
        if (image is not null) image.color = level > 0 ? Obtained : NotObtained;

        var set = (character ?? Character.instance)?.GetCurrentEquipmentSet();
        var active = skill as ActiveSkill;
        if (set is not null && active is not null && set.isSkillEquiped(active))
        {
            // A slot may still hold a skill that was learned then (a perk reset since): it can always come out.
            bool inChosenSlot = set.GetSkill(List.GetCurrentChoice())?.skillID == skillID;
            SetButton(inChosenSlot ? "Unselect" : "Selected", inChosenSlot);
        }
        else if (level <= 0) SetButton(NotLearnedText, false);
        else SetButton("Select", true);
    }

    /// <summary>Bound to the row itself.</summary>
    public void ToggleDesc()
    {
        // The description is switched before the list refreshes, because the list reads
        // IsDescActive to decide how much room this row takes.
        skillDesc?.SetActive(!IsDescActive());
        List.RefreshDisplay();
    }

    public bool IsDescActive() => skillDesc is not null && skillDesc.ActiveSelf;

    /// <summary>Bound to the select button: the button's own text says whether this press empties the slot.</summary>
    public void SelectSkill()
    {
        // The caption doubles as state, so this literal must stay equal to the one UpdateDisplay
        // writes. Passing null empties the chosen slot.
        if (selectButtonText?.text == "Unselect") List.SelectSkill(null);
        else List.SelectSkill(GetSkill());
    }

    public ActiveSkill? GetSkill() => Status.skill as ActiveSkill;

    /// <summary>
    /// Read by the list to count a row as obtained when it is above 0.
    /// </summary>
    internal long Level => Status.GetCount();

    private void ShowPlaceholder()
    {
        SetButton("No Skill", false);
        if (image is not null) image.sprite = noSkillSprite;
        SetText(skillTitle, PlaceholderText);
        SetText(skillShortDesc, PlaceholderText);
        SetText(skillDescContent, PlaceholderDescription);
        SetText(skillUpgradeCount, "0/?");
    }

    private void SetButton(string text, bool interactable)
    {
        if (selectButton is not null) selectButton.Interactable = interactable;
        SetText(selectButtonText, text);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null) label.text = text;
    }

    private SkillListController List =>
        skillListController ?? throw new InvalidOperationException($"The skill row \"{Node.Name}\" was never given its list");

    // The list's own table first: an opening may offer statuses the skill book does not hold.
    private SkillCollection.SkillStatus Status =>
        skillListController is not null && skillListController.GetSkillCollection().TryGetValue(skillID, out var status)
            ? status
            : SkillCollection.GetInstance().allSkillCollection[skillID];
}
