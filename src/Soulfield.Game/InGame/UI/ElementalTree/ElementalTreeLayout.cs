using System.Numerics;
using Common.UI;
using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The elemental tree page as the character screens lay it out: four element tabs on top, the
/// tree in the middle, the soul line, the tapped perk's description, the unlock button, the four
/// preset buttons and the reset button at the bottom.
/// </summary>
public static class ElementalTreeLayout
{
    public static readonly Color NodeColor = Color.FromBytes(200, 205, 225);
    public static readonly Color UnlockedColor = Color.FromBytes(240, 200, 80);
    public static readonly Color PlateColor = Color.FromBytes(70, 80, 115);
    public static readonly Color LockedPlateTint = new(1.35f, 1.35f, 1.3f, 1f);
    public static readonly Color TabTextColor = Color.FromBytes(24, 28, 44);
    public const float TabHeight = 110f;
    // The outer ring of the content's trees is 430 from the centre: the tree fits the screen's width with its nodes.
    public const float TreeSize = 960f;
    /// <summary>Where the tree lies: under the element tabs, centred across the page.</summary>
    public static readonly Placement TreeArea = Placement.At(new Vector2(0.5f, 1f), new Vector2(0f, -(TabHeight + 20f)), new Vector2(TreeSize, TreeSize));
    /// <summary>The largest node and main icon the page draws; the trees' rings may ask for smaller ones.</summary>
    public const float LargestNodeSize = 88f;
    public const float LargestMainIconSize = 140f;
    /// <summary>The least room between two perks, and between a perk and the main icon.</summary>
    public const float NodeGap = 12f;
    /// <summary>The element tabs' captions, in the order they stand, and the keys the page's controller knows them by.</summary>
    public static readonly string[] Elements = ["Water", "Fire", "Nature", "Air"];
    public static readonly string[] PresetNames = ["Set A", "Set B", "Set C", "Set D"];
    private const float ButtonTextSize = 40f;
    private static readonly ButtonLook ButtonText = new(CaptionName: "Text");

    /// <summary>Builds the page's widgets stretched over <paramref name="parent"/>, its nodes sized to fit <paramref name="trees"/>.</summary>
    public static ElementalTreeView Build(Node parent, IEnumerable<ElementalTree> trees)
    {
        var page = ScreenKit.Page(parent, "ElementalTree", ScreenPalette.Background);

        var nodeSize = MathF.Floor(ElementalTreeSpacing.NodeSize(trees, LargestNodeSize, NodeGap));
        var iconSize = MathF.Floor(ElementalTreeSpacing.MainIconSize(trees, nodeSize, LargestMainIconSize, NodeGap));
        var centre = new Vector2(0.5f, 0.5f);
        var area = ScreenKit.Child(page, "TreeArea", TreeArea).Node;
        var mainIcon = ScreenKit.Picture(area, "MainIcon", Placement.At(centre, Vector2.Zero, new Vector2(iconSize, iconSize)));
        var orbitLayer = ScreenKit.Child(area, "OrbitLayer", Placement.Fill());
        var lineLayer = ScreenKit.Child(area, "LineLayer", Placement.Fill());
        var elementLayer = ScreenKit.Child(area, "ElementLayer", Placement.Fill());

        // Under the tree, from the foot up: presets and reset, unlock, the perk's description, its title, the soul line.
        var soul = Across(page, "SoulCountText", 475f, 55f, 44f);
        var title = Across(page, "TitleText", 415f, 55f, 44f);
        var desc = Across(page, "DescText", 235f, 170f, 32f);
        desc.wrap = true;
        var unlock = Button(page, "UnlockButton", new RectF(340f, 130f, 400f, 90f), "Unlock", ScreenPalette.Confirm);
        // The tree first shown is water's, so its tab starts lit; dark captions read on the lit (white) tab too.
        var tabs = Elements.Select((caption, i) => ScreenKit.TextButton(page, caption + "Tab", Placement.TopTab(i, Elements.Length, TabHeight, 20f), caption, 44f,
            i == 0 ? ElementalTreeModalController.TabOn : ElementalTreeModalController.TabOff, look: new ButtonLook(CaptionColor: TabTextColor))).ToList();
        var presets = PresetNames.Select((name, i) => Button(page, "Preset" + name[^1], new RectF(40f + 210f * i, 20f, 190f, 90f), name, ScreenPalette.Tab)).ToList();
        var reset = Button(page, "ResetButton", new RectF(880f, 20f, 160f, 90f), "Reset", ScreenPalette.Danger);
        return new ElementalTreeView(page, orbitLayer, lineLayer, elementLayer, OrbitTemplate(), LineTemplate(), NodeTemplate(nodeSize), mainIcon,
            tabs, title, desc, soul, unlock, presets, reset);
    }

    /// <summary>
    /// Builds the page stretched over <paramref name="parent"/>. Without trees given it takes the
    /// registry's, which is the same content.
    /// </summary>
    public static ElementalTreeModalController AddTo(Node parent, IReadOnlyDictionary<EnumElemental, ElementalTree>? trees = null)
    {
        trees ??= ElementalTreeCollection.GetInstance().elementalTreeCollection;
        var view = Build(parent, trees.Values);
        return view.Page.AddComponent(new ElementalTreeModalController
        {
            waterTree = trees.GetValueOrDefault(EnumElemental.Water),
            fireTree = trees.GetValueOrDefault(EnumElemental.Fire),
            natureTree = trees.GetValueOrDefault(EnumElemental.Nature),
            airTree = trees.GetValueOrDefault(EnumElemental.Air),
        }.Take(view));
    }

    /// <summary>A HUD button cycling the presets of <paramref name="elemental"/>; its child "Text" shows the current one.</summary>
    public static ElementalPresetButton PresetButton(Node parent, EnumElemental elemental, Vector2 at)
    {
        var button = Button(parent, elemental + "PresetButton", new RectF(at.X, at.Y, 100f, 100f), "", ScreenPalette.Tab);
        return button.Node.AddComponent(new ElementalPresetButton { elemental = elemental });
    }

    public static Node OrbitTemplate()
    {
        var orbit = new Node("Orbit");
        orbit.AddComponent(new Widget().Apply(Point()));
        var line = orbit.AddComponent(new Polyline());
        orbit.AddComponent(new OrbitView { lineWidget = line, lineWidth = 3f });
        return orbit;
    }

    public static Node LineTemplate()
    {
        var line = new Node("Line");
        line.AddComponent(new Widget().Apply(Point()));
        line.AddComponent(new Polyline { thickness = 3f });
        return line;
    }

    /// <summary>
    /// One perk: a plate with the perk's picture on it. A locked perk's button is not
    /// interactable, and the usual half-clear disabled tint would sink its dark picture into the
    /// page: its plate turns lighter and stays opaque instead. An unlocked perk's plate turns gold
    /// under its picture, so it reads as lit rather than as greyed out.
    /// </summary>
    public static Node NodeTemplate(float size = LargestNodeSize)
    {
        var node = new Node("Element");
        node.AddComponent(new Widget().Apply(Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size))));
        var plate = ScreenKit.Fill(node, PlateColor);
        var colors = ColorBlock.Default;
        colors.disabledColor = LockedPlateTint;
        node.AddComponent(new Button { targetGraphic = plate, colors = colors });
        var mark = ScreenKit.Picture(node, "Unlocked", Placement.Fill(), color: UnlockedColor).Node;
        mark.SetActive(false);
        var inset = MathF.Round(size * 0.1f);
        var image = ScreenKit.Picture(node, "Picture", Placement.Fill(inset, inset, inset, inset), color: NodeColor);
        node.AddComponent(new ElementalTreeElementView { mainImage = image, unlocked = mark });
        return node;
    }

    // Orbits and lines are drawn from the centre of the tree, with no size of their own.
    private static Placement Point() => Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);

    private static Button Button(Node parent, string name, RectF rect, string caption, Color color) =>
        ScreenKit.TextButton(parent, name, Placement.Over(rect), caption, ButtonTextSize, color, look: ButtonText);

    /// <summary>
    /// A label across the page, its bottom <paramref name="bottom"/> above the page's, held by its
    /// bottom-left corner 40 in from the left edge.
    /// </summary>
    private static Label Across(Node page, string name, float bottom, float height, float fontSize) =>
        ScreenKit.Label(page, name, new Placement(Vector2.Zero, Vector2.UnitX, Vector2.Zero, new Vector2(40f, bottom), new Vector2(-80f, height)), fontSize,
            alignment: TextAlignment.TopLeft);
}
