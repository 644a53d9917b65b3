using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Perk = InGame.Data.SaveData.ElementalSoulSaveData.Perk;

namespace InGame.UI;

/// <summary>One perk on the tree screen. Its dependencies decide whether it can be tapped at all.</summary>
public sealed class ElementalTreeElementView : Component
{
    public static readonly Color Idle = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color Locked = new(0.15f, 0.15f, 0.15f, 1f);
    public static readonly Color Selected = new(1f, 1f, 1f, 1f);

    [Setting] public Image? mainImage;
    [Setting] public Node? unlocked;

    public ElementalTreeModalController? controller;
    public ElementalTreeElement? element;
    public int tier;
    public int order;

    public override void OnCreate()
    {
        // Bound per clone: a listener copied from the template would select the template.
        Node.GetComponent<Button>()?.onClick.AddListener(SelectElement);
    }

    public void Init(ElementalTreeModalController page, ElementalTreeElement perk, int perkTier, int perkOrder)
    {
        controller = page;
        element = perk;
        tier = perkTier;
        order = perkOrder;
        Refresh();
    }

    public void Refresh()
    {
        if (mainImage is not null) mainImage.color = Idle;
        bool satisfied = DependencySatisfied();
        if (Node.GetComponent<Button>() is { } button) button.Interactable = satisfied;
        if (!satisfied && mainImage is not null) mainImage.color = Locked;
        unlocked?.SetActive(ElementalSoulData.GetInstance().IsPerkUnlocked(Elemental, new Perk(tier, order)));
    }

    /// <summary>Every perk this one depends on is in the current preset; a perk without dependencies always is.</summary>
    public bool DependencySatisfied()
    {
        var book = ElementalSoulData.GetInstance();
        var elemental = Elemental;
        return (element?.GetDependency() ?? []).All(d => book.IsPerkUnlocked(elemental, new Perk(d.tier, d.order)));
    }

    /// <summary>Bound to the node's button.</summary>
    public void SelectElement()
    {
        controller?.SetElement(this);
        if (mainImage is not null) mainImage.color = Selected;
    }

    public void DeselectElement() => Refresh();

    public int GetTier() => tier;

    public int GetOrder() => order;

    public ElementalTreeElement? GetElement() => element;

    public Image? GetMainImage() => mainImage;

    private EnumElemental Elemental => controller?.GetCurrentElemental() ?? EnumElemental.None;
}
