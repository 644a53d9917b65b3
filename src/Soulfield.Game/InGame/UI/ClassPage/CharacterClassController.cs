using System.Numerics;
using Common.UI;
using InGame.Data;
using InGame.Data.SaveData;
using InGame.Data.Skill;
using Soulfield.Engine.Core;
using Soulfield.Engine.Text;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The class page: one class at a time, its level and points, and a bar per class skill where
/// the points are spent. Any class can be shown and developed, not only the character's own.
/// </summary>
public sealed class CharacterClassController : MenuPage
{
    public const string DefaultSkillDescription = "Skill information will displayed here.";
    public const float BarStep = 150f;
    public const float FirstBarY = -20f;

    [Setting] public EnumEntityClass currentClass = EnumEntityClass.Warrior;
    [Setting] public Node? skillBar;
    [Setting] public Widget? skillBarArea;
    [Setting] public Label? statusText;
    [Setting] public Label? pointText;
    [Setting] public Label? skillDescriptionText;

    public List<SkillBar> skillBars = new();

    /// <summary>Takes the widgets <see cref="ClassPageLayout.Build"/> made and binds the reset button; call before the controller goes on its node.</summary>
    public CharacterClassController Take(ClassPageView view)
    {
        skillBar = view.BarTemplate;
        skillBarArea = view.BarArea;
        statusText = view.Status;
        pointText = view.Points;
        skillDescriptionText = view.Description;
        view.Reset.onClick.AddListener(ResetSkill);
        return this;
    }

    public override void OnCreate()
    {
        skillBars = new List<SkillBar>();
        SelectClass(currentClass);
    }

    /// <summary>The menu tree opens this page through here, so the bars show the points as they are now.</summary>
    public override void Open() => OpenDialog();

    public void SelectClass(EnumEntityClass characterClass)
    {
        var area = skillBarArea ?? throw new InvalidOperationException($"The class page \"{Node.Name}\" has no skillBarArea");
        var template = skillBar ?? throw new InvalidOperationException($"The class page \"{Node.Name}\" has no skillBar template");
        skillBars.Clear();
        foreach (var child in area.Node.Children.ToArray()) child.Destroy();
        currentClass = characterClass;

        var statuses = SkillCollection.GetInstance().allSkillCollection.Values.OrderBy(s => s.skill.requiredLevel);
        foreach (var status in statuses)
        {
            if (status.skill.targetCharacterClassType != characterClass || !status.skill.isClassSkill) continue;
            var node = Node.Clone(template, area.Node);
            node.SetActive(true);
            var bar = node.GetComponent<SkillBar>()
                ?? throw new InvalidOperationException($"The skill bar template \"{template.Name}\" has no SkillBar");
            var widget = Widget.Of(node);
            widget.anchoredPosition = new Vector2(widget.anchoredPosition.X, FirstBarY - BarStep * skillBars.Count);
            skillBars.Add(bar);
            bar.Init(status, this);
        }
        area.sizeDelta = new Vector2(area.sizeDelta.X, BarStep * skillBars.Count + 10f);
        WriteStatus();
        SetDescription(DefaultSkillDescription);
    }

    /// <summary>Bound to the tabs; any other text is ignored.</summary>
    public void SelectClass(string className)
    {
        switch (className)
        {
            case "warrior": SelectClass(EnumEntityClass.Warrior); break;
            case "mage": SelectClass(EnumEntityClass.Mage); break;
            case "archer": SelectClass(EnumEntityClass.Archer); break;
        }
    }

    public EnumEntityClass GetCurrentClass() => currentClass;

    public EnumEntityClass GetCharacterClass() => currentClass;

    public void UpdateData()
    {
        WriteStatus();
        foreach (var bar in skillBars) bar.Refresh();
    }

    public void OpenDialog()
    {
        Node.SetActive(true);
        SelectClass(currentClass);
    }

    public void SelectSkill(SkillCollection.SkillStatus status) =>
        SetDescription(status.skill.GetLongDescription(Math.Min(status.GetCount(), status.getMaxCount())));

    /// <summary>Gives back every point of the shown class and clears its class skills.</summary>
    public void ResetSkill()
    {
        CharacterClassData.ResetSpecificSkill(currentClass);
        SkillCollection.GetInstance().ClearSpecificClassSkill(currentClass);
        UpdateData();
        SkillSaveDataManager.SaveSkillData();
        ReapplySkills();
        SetDescription(DefaultSkillDescription);
    }

    public BigInteger GetClassPoint() => CharacterClassData.GetCharacterClassPoint(currentClass);

    public BigInteger GetClassLevel() => CharacterClassData.GetCharacterClassLevel(currentClass);

    /// <summary>Passive skills take effect at once; a page shown without a character (a preview) has nothing to apply.</summary>
    internal static void ReapplySkills()
    {
        if (Entity.Character.Live() is { } character) character.ApplySkillAbilities(null);
    }

    private void WriteStatus()
    {
        var level = GetClassLevel();
        // Past the last class level there is no requirement left to show.
        object requirement = CharacterClassData.LevelUpRequirement(level) is { } next ? next : "-";
        if (statusText is not null)
            statusText.text = TextFormat.Format("{0} Lv.{1} ({2:N0}/{3:N0})", currentClass.ToString(), level, CharacterClassData.GetAccumulatedCharacterLevel(currentClass), requirement);
        if (pointText is not null) pointText.text = TextFormat.Format("{0} Character Point", GetClassPoint());
    }

    private void SetDescription(string text)
    {
        if (skillDescriptionText is not null) skillDescriptionText.text = text;
    }
}
