using InGame.Data;
using InGame.Data.Skill;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>The HUD button of one element: shows its current preset and cycles to the next.</summary>
public sealed class ElementalPresetButton : Component, IPresetDisplay
{
    [Setting] public EnumElemental elemental;

    public override void OnCreate()
    {
        Node.GetComponent<Button>()?.onClick.AddListener(OnClick);
        var book = ElementalSoulData.GetInstance();
        book.AddDisplayComponent(this);
        Refresh(book);
    }

    public override void OnDestroy() => ElementalSoulData.GetInstance().RemoveDisplayComponent(this);

    public void Refresh(Subject subject)
    {
        if (subject.GetType() != typeof(ElementalSoulData)) return;
        var label = Node.FindChild("Text")?.GetComponent<Label>();
        if (label is not null) label.text = ((ElementalSoulData)subject).GetCurrentPreset(elemental).GetMinifiedName();
    }

    /// <summary>Bound to the button. Perks come from the registry's tree, not a screen's own copy.</summary>
    public void OnClick()
    {
        SkillCollection.GetInstance().ClearElementalSkill(elemental);
        ElementalSoulData.GetInstance().NextPreset(elemental);
        ElementalPerkSkills.RaiseToCurrentPreset(elemental, ElementalTreeCollection.GetInstance().GetElementalTree(elemental));
        ElementalPerkSkills.SaveAndApply();
    }
}
