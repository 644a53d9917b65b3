/*
 * Draws one element's perk tree by cloning orbit, line and node templates into three layers, and
 * keeps the clones in lists so the next redraw can destroy them. Take wires the widgets in first,
 * then OnCreate picks the water tree and registers with the soul book. Tab and preset clicks,
 * resets, enabling and soul book notifications all end in ResetModal, which clears the old clones,
 * draws currentElementalTree and refreshes the texts. Tapping a node instead goes through
 * SetElement, which only moves the selection, and the description and unlock button follow
 * currentElementView.
 */
using System.Numerics;
using Common.UI;
using InGame.Data;
using InGame.Utility;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The elemental tree page: the perk tree of the element picked by the tabs, drawn as rings of
/// nodes joined to what they depend on, with the tapped node's description and the unlock,
/// preset and reset actions. Every redraw rebuilds the tree and drops the selection.
/// </summary>
public sealed partial class ElementalTreeModalController : MenuPage, IDisplayComponent
{
    public static readonly Color TabOff = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color TabOn = new(1f, 1f, 1f, 1f);
    public static readonly Color IconLit = new(1f, 1f, 1f, 1f);
    public static readonly Color IconDim = new(0.5f, 0.5f, 0.5f, 1f);
    public const string NoSelectionTitle = "Description";

    [Setting] public Widget? orbitLayer;
    [Setting] public Widget? lineLayer;
    [Setting] public Widget? elementLayer;
    [Setting] public Node? orbitTemplate;
    [Setting] public Node? lineTemplate;
    [Setting] public Node? elementTemplate;
    [Setting] public Image? mainIconImage;
    [Setting] public Image? waterElementalImage;
    [Setting] public Image? fireElementalImage;
    [Setting] public Image? natureElementalImage;
    [Setting] public Image? airElementalImage;
    [Setting] public ElementalTree? waterTree;
    [Setting] public ElementalTree? fireTree;
    [Setting] public ElementalTree? natureTree;
    [Setting] public ElementalTree? airTree;
    [Setting] public Label? titleText;
    [Setting] public Label? descText;
    [Setting] public Label? soulCountText;
    [Setting] public Button? unlockButton;

    /// <summary>
    /// Clones now on the page, owned by this controller: DrawTree and DrawPerk add them,
    /// RemoveInstances destroys them.
    /// </summary>
    public List<Node> orbitInstances = new();
    public List<Node> lineInstances = new();
    public List<Node> elementInstances = new();
    /// <summary>
    /// Null when the chosen tab has no tree; the page then draws no nodes and GetCurrentElemental
    /// gives None.
    /// </summary>
    public ElementalTree? currentElementalTree;
    /// <summary>
    /// The tapped node's view, itself one of the clones, so it has to be let go whenever they are
    /// destroyed.
    /// </summary>
    public ElementalTreeElementView? currentElementView;

    /// <summary>
    /// Takes the widgets <see cref="ElementalTreeLayout.Build"/> made and binds the tabs, presets and
    /// reset (the unlock button is bound on creation); call before the controller goes on its node.
    /// </summary>
    public ElementalTreeModalController Take(ElementalTreeView view)
    {
        (orbitLayer, lineLayer, elementLayer) = (view.OrbitLayer, view.LineLayer, view.ElementLayer);
        (orbitTemplate, lineTemplate, elementTemplate) = (view.OrbitTemplate, view.LineTemplate, view.NodeTemplate);
        mainIconImage = view.MainIcon;
        // The four fields are filled by position, so the view must bring at least four tabs in the
        // order water, fire, nature, air.
        var tabs = view.Tabs.Select(tab => tab.Node.GetComponent<Image>()).ToList();
        (waterElementalImage, fireElementalImage, natureElementalImage, airElementalImage) = (tabs[0], tabs[1], tabs[2], tabs[3]);
        (titleText, descText, soulCountText) = (view.Title, view.Description, view.SoulCount);
        unlockButton = view.Unlock;

        for (int i = 0; i < view.Tabs.Count; i++)
        {
            // Lowercasing turns a caption such as "Water" into the key "water" that
            // SetElementalTree switches on. The local is declared inside the loop so each listener
            // keeps its own key; capturing i would leave them all reading its final value.
            var key = ElementalTreeLayout.Elements[i].ToLowerInvariant();
            view.Tabs[i].onClick.AddListener(() => SetElementalTree(key));
        }
        for (int i = 0; i < view.Presets.Count; i++)
        {
            var name = ElementalTreeLayout.PresetNames[i];
            view.Presets[i].onClick.AddListener(() => SelectPreset(name));
        }
        view.Reset.onClick.AddListener(ResetPerk);
        return this;
    }

    public override void OnCreate()
    {
        // Water matches the tab the layout builds already lit, so no tab needs recolouring here.
        currentElementalTree = waterTree;
        orbitInstances = new List<Node>();
        lineInstances = new List<Node>();
        elementInstances = new List<Node>();
        unlockButton?.onClick.AddListener(UnlockPerk);
        var book = ElementalSoulData.GetInstance();
        book.AddDisplayComponent(this);
        Refresh(book);
    }

    public override void OnEnable() => ResetModal();

    public void Refresh(Subject subject)
    {
        // An exact type match: notifications from other subjects cause no redraw.
        if (subject.GetType() == typeof(ElementalSoulData)) ResetModal();
    }

    /// <summary>Bound to the tabs; any other text redraws the current tree with no tab lit.</summary>
    public void SetElementalTree(string elemental)
    {
        // Darkening all four first leaves at most the chosen one lit.
        foreach (var tab in new[] { waterElementalImage, fireElementalImage, natureElementalImage, airElementalImage })
            if (tab is not null) tab.color = TabOff;
        var (tree, image) = elemental switch
        {
            "water" => (waterTree, waterElementalImage),
            "fire" => (fireTree, fireElementalImage),
            "nature" => (natureTree, natureElementalImage),
            "air" => (airTree, airElementalImage),
            _ => (currentElementalTree, null),
        };
        currentElementalTree = tree;
        if (image is not null) image.color = TabOn;
        ResetModal();
    }

    public void SetElement(ElementalTreeElementView view)
    {
        // Returns the previous node to its idle or locked colour. The tapped view colours itself
        // only after this call, so tapping the selected node again still ends with it lit.
        if (currentElementView.Exists()) currentElementView!.Refresh();
        currentElementView = view;
        RefreshDescription();
    }

    public void ResetModal()
    {
        if (currentElementView.Exists()) currentElementView!.Refresh();
        // Cleared before RefreshDescription runs below, which then shows the placeholder title and
        // disables the unlock button.
        currentElementView = null;
        RemoveInstances();
        var tree = currentElementalTree;
        if (mainIconImage is not null && tree is not null)
        {
            mainIconImage.sprite = tree.mainIcon;
            // Lit once any soul of this element has been gained, whether or not it has been spent.
            mainIconImage.color = ElementalSoulData.GetInstance().GetGainedSoulCount(tree.GetElemental()) > 0 ? IconLit : IconDim;
        }
        if (tree is not null) DrawTree(tree);
        RefreshDescription();
    }

    public void RemoveInstances()
    {
        foreach (var node in orbitInstances.Concat(lineInstances).Concat(elementInstances)) node.Destroy();
        orbitInstances.Clear();
        lineInstances.Clear();
        elementInstances.Clear();
    }

    /// <summary>
    /// Updates the existing nodes in place after an unlock, so perks depending on the new one
    /// become tappable while the selection is kept.
    /// </summary>
    public void RefreshModal()
    {
        foreach (var node in elementInstances) node.GetComponent<ElementalTreeElementView>()?.Refresh();
    }

    public EnumElemental GetCurrentElemental() => currentElementalTree?.GetElemental() ?? EnumElemental.None;

    private void DrawTree(ElementalTree tree)
    {
        // The indices i and j become the perk's tier and order, the pair the soul book looks it up
        // by. Null tiers and perks are skipped without shifting the numbers of those after them.
        for (int i = 0; i < tree.tiers.Count; i++)
        {
            var tier = tree.tiers[i];
            if (tier is null) continue;
            var orbit = Clone(orbitTemplate, orbitLayer, nameof(orbitTemplate));
            if (orbit.GetComponent<OrbitView>() is { } view)
            {
                view.SetRadius(tier.radius);
                view.SetColor(tree.orbitColor);
            }
            orbitInstances.Add(orbit);

            double angle = tier.angleOffset * Math.PI / 180.0;
            for (int j = 0; j < tier.elements.Count; j++)
            {
                var perk = tier.elements[j];
                if (perk is not null) DrawPerk(tree, perk, i, j, OnRing(angle, tier.radius));
                // Advances for a null perk too, leaving its slot empty. Four slots with an offset
                // of 45 degrees stand at 45, 135, 225 and 315.
                angle += 2.0 * Math.PI / tier.elements.Count;
            }
        }
    }

    private void DrawPerk(ElementalTree tree, ElementalTreeElement perk, int tier, int order, Vector2 position)
    {
        var node = Clone(elementTemplate, elementLayer, nameof(elementTemplate));
        Widget.Of(node).anchoredPosition = position;
        var view = node.GetComponent<ElementalTreeElementView>()
            ?? throw new InvalidOperationException($"The node template \"{node.Name}\" has no ElementalTreeElementView");
        // Init refreshes the view at once, which asks this page for the current element, so
        // currentElementalTree must already be set.
        view.Init(this, perk, tier, order);
        if (view.mainImage is not null) view.mainImage.sprite = IconOf(tree, perk.GetCategory());
        elementInstances.Add(node);

        foreach (var dependency in perk.GetDependency())
        {
            if (tree.GetTier(dependency.tier) is not { } target || target.elements.Count == 0)
            {
                Platform.Log.Warning($"Elemental tree {tree.name}: the perk at tier {tier}, order {order} depends on tier {dependency.tier}, which the tree does not have; no line is drawn");
                continue;
            }
            // Has to give the same angle DrawTree gives that slot, or the line misses its node.
            // With an offset of 30 degrees and six slots, order 2 lies at 30 + 60 * 2 = 150.
            double theta = target.angleOffset * Math.PI / 180.0 + 2.0 * Math.PI / target.elements.Count * dependency.order;
            var line = Clone(lineTemplate, lineLayer, nameof(lineTemplate));
            if (line.GetComponent<Polyline>() is { } polyline)
            {
                polyline.SetPoints([position, OnRing(theta, target.radius)]);
                polyline.color = tree.lineCoilor;
            }
            lineInstances.Add(line);
        }
    }

    /// <summary>
    /// Takes radians and returns an offset from the tree's centre: angle 0 gives (radius, 0), a
    /// quarter turn (0, radius).
    /// </summary>
    private static Vector2 OnRing(double angle, float radius) =>
        new((float)(Math.Cos(angle) * radius), (float)(Math.Sin(angle) * radius));

    private static Sprite? IconOf(ElementalTree tree, ElementalTreeElement.Category category) => category switch
    {
        ElementalTreeElement.Category.Offensive => tree.offensiveSkillIcon,
        ElementalTreeElement.Category.DamagePassive => tree.damagePassiveIcon,
        ElementalTreeElement.Category.Defensive => tree.defensiveSkillIcon,
        ElementalTreeElement.Category.DefencePassive => tree.defencePassiveIcon,
        ElementalTreeElement.Category.Supportive => tree.utilitySkillIcon,
        _ => tree.mainIcon,
    };

    /// <summary>
    /// Throws when the template or layer is unset, naming the template. Activating the copy makes
    /// it show even if its template is kept inactive.
    /// </summary>
    private Node Clone(Node? template, Widget? layer, string templateName)
    {
        if (template is null || layer is null)
            throw new InvalidOperationException($"The elemental tree page \"{Node.Name}\" lacks {templateName} or its layer");
        var node = Node.Clone(template, layer.Node);
        node.SetActive(true);
        return node;
    }
}
