using System.Numerics;
using InGame.Data;
using InGame.Data.Skill;
using InGame.Entity;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The list the player picks the active skill of one skill slot of the current equipment set
/// from. Rows are rebuilt on each opening and only re-laid out afterwards, so a shown long
/// description survives a selection but not the next opening.
/// </summary>
public sealed class SkillListController : Component
{
    public const float FirstRowY = -30f;
    public const float RowStep = 200f;
    public const float OpenRowStep = 700f;

    [Setting] public Node? skillElementTemplate;
    [Setting] public Widget? skillListContent;
    [Setting] public Label? currentStatusText;

    public Dictionary<string, SkillCollection.SkillStatus> skillCollection = new();
    public List<Node> skillList = new();
    public int currentChoice;

    /// <summary>Takes the widgets <see cref="SkillListLayout.Build"/> made; call before the controller goes on its node.</summary>
    public SkillListController Take(SkillListView view)
    {
        skillElementTemplate = view.RowTemplate;
        skillListContent = view.Content;
        currentStatusText = view.Status;
        return this;
    }

    /// <summary>Bound to the skill-slot buttons of the equipment screen.</summary>
    public void ActivateSkillList(int slot)
    {
        skillCollection = SkillCollection.GetInstance().GetCollection("active");
        currentChoice = slot;
        InitDisplay();
    }

    /// <summary>
    /// Leaves currentChoice alone, so a pick made here goes to the slot chosen last, or to slot 0
    /// if none was.
    /// </summary>
    public void OpenSkillList(Dictionary<string, SkillCollection.SkillStatus> skills)
    {
        skillCollection = skills;
        Node.SetActive(true);
        InitDisplay();
    }

    public void InitDisplay()
    {
        var content = Content;
        var template = skillElementTemplate ?? throw new InvalidOperationException($"The skill list \"{Node.Name}\" has no skillElementTemplate");
        skillList.Clear();
        foreach (var child in content.Node.Children.ToArray()) child.Destroy();

        var characterClass = Character.Live()?.GetCurrentClass() ?? EnumEntityClass.None;
        var statuses = skillCollection.Values
            .Where(s => s.skill is not null)
            .OrderBy(s => (int)s.skill.GetElementalType())
            .ThenBy(s => s.skill.requiredLevel)
            .ThenBy(s => s.skill.name, StringComparer.Ordinal);
        foreach (var status in statuses)
        {
            var owner = status.skill.targetCharacterClassType;
            if (owner != characterClass && owner != EnumEntityClass.None) continue;
            var row = Node.Clone(template, content.Node);
            row.SetActive(true);
            var element = row.GetComponent<SkillElementController>()
                ?? throw new InvalidOperationException($"The skill row template \"{template.Name}\" has no SkillElementController");
            element.SetSkill(status.skill.skillID, this);
            skillList.Add(row);
        }
        RefreshDisplay();
    }

    public void RefreshDisplay()
    {
        // Rows run downwards, so y falls as they are placed. Three closed rows sit at -30, -230
        // and -430 and leave y at -630; with the first one open they sit at -30, -730 and -930 and
        // leave it at -1130.
        float y = FirstRowY;
        long obtained = 0;
        long total = 0;
        foreach (var row in skillList)
        {
            var widget = Widget.Of(row);
            widget.anchoredPosition = new Vector2(widget.anchoredPosition.X, y);
            var element = row.GetComponent<SkillElementController>()!;
            y -= element.IsDescActive() ? OpenRowStep : RowStep;
            if (element.Level > 0) obtained++;
            total++;
            element.UpdateDisplay();
        }
        var content = Content;
        // The final y with its sign turned is the height needed: 630 for three closed rows, 30 for
        // an empty list.
        content.sizeDelta = new Vector2(content.sizeDelta.X, -y);
        if (currentStatusText is not null) currentStatusText.text = TextFormat.Format("Skill : {0:N0}/{1:N0}", obtained, total);
    }

    /// <summary>Puts the skill (or nothing) into the slot being chosen and saves the sets; a skill not learned stays out.</summary>
    public void SelectSkill(ActiveSkill? skill)
    {
        if (skill is not null && LevelOf(skill) <= 0) return;
        var character = Character.instance;
        if (character.Exists() && character!.GetCurrentEquipmentSet() is { } set)
        {
            set.SetSkill(currentChoice, skill);
            character.SaveEquipmentData();
        }
        RefreshDisplay();
    }

    public Dictionary<string, SkillCollection.SkillStatus> GetSkillCollection() => skillCollection;

    // The list's own table first, as its rows read it.
    private long LevelOf(ActiveSkill skill) =>
        skillCollection.TryGetValue(skill.skillID, out var status) ? status.GetCount() : BattleSkillSlot.LevelOf(skill);

    public int GetCurrentChoice() => currentChoice;

    private Widget Content =>
        skillListContent ?? throw new InvalidOperationException($"The skill list \"{Node.Name}\" has no skillListContent");
}
