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
    public static readonly Color PageColor = ScreenPalette.Background;
    public static readonly Color TabColor = ScreenPalette.Tab;
    public static readonly Color NodeColor = Color.FromBytes(200, 205, 225);
    public static readonly Color UnlockedColor = Color.FromBytes(240, 200, 80);
    public static readonly Color ActionColor = ScreenPalette.Confirm;
    public static readonly Color ResetColor = ScreenPalette.Danger;
    public static readonly Color TextColor = ScreenPalette.Text;
    public static readonly Color PlateColor = Color.FromBytes(70, 80, 115);
    public static readonly Color LockedPlateTint = new(1.35f, 1.35f, 1.3f, 1f);
    public static readonly Color TabTextColor = Color.FromBytes(24, 28, 44);
    public const float TabHeight = 110f;
    // The outer ring of the content's trees is 430 from the centre: the tree fits the screen's width with its nodes.
    public const float TreeSize = 960f;
    /// <summary>The largest node and main icon the page draws; the trees' rings may ask for smaller ones.</summary>
    public const float LargestNodeSize = 88f;
    public const float LargestMainIconSize = 140f;
    /// <summary>The least room between two perks, and between a perk and the main icon.</summary>
    public const float NodeGap = 12f;
    public static readonly string[] PresetNames = ["Set A", "Set B", "Set C", "Set D"];

    /// <summary>
    /// Builds the page stretched over <paramref name="parent"/>. Without trees given it takes the
    /// registry's, which is the same content.
    /// </summary>
    public static ElementalTreeModalController AddTo(Node parent, IReadOnlyDictionary<EnumElemental, ElementalTree>? trees = null)
    {
        trees ??= ElementalTreeCollection.GetInstance().elementalTreeCollection;
        var page = Child(parent, "ElementalTree").Stretch();
        page.Node.AddComponent(new Image { color = PageColor });

        var nodeSize = MathF.Floor(ElementalTreeSpacing.NodeSize(trees.Values, LargestNodeSize, NodeGap));
        var iconSize = MathF.Floor(ElementalTreeSpacing.MainIconSize(trees.Values, nodeSize, LargestMainIconSize, NodeGap));
        var area = Child(page.Node, "TreeArea").Place(new Vector2(0.5f, 1f), new Vector2(0f, -(TabHeight + 20f)), new Vector2(TreeSize, TreeSize), new Vector2(0.5f, 1f));
        var icon = Child(area.Node, "MainIcon").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(iconSize, iconSize));
        var mainIcon = icon.Node.AddComponent(new Image { raycastTarget = false });
        var orbitLayer = Child(area.Node, "OrbitLayer").Stretch();
        var lineLayer = Child(area.Node, "LineLayer").Stretch();
        var elementLayer = Child(area.Node, "ElementLayer").Stretch();

        // Under the tree, from the foot up: presets and reset, unlock, the perk's description, its title, the soul line.
        var soul = Across(page.Node, "SoulCountText", 475f, 55f, 44f);
        var title = Across(page.Node, "TitleText", 415f, 55f, 44f);
        var desc = Across(page.Node, "DescText", 235f, 170f, 32f);
        desc.wrap = true;
        var unlock = TextButton(page.Node, "UnlockButton", new Vector2(340f, 130f), new Vector2(400f, 90f), "Unlock", ActionColor);

        var controller = page.Node.AddComponent(new ElementalTreeModalController
        {
            orbitLayer = orbitLayer,
            lineLayer = lineLayer,
            elementLayer = elementLayer,
            orbitTemplate = OrbitTemplate(),
            lineTemplate = LineTemplate(),
            elementTemplate = NodeTemplate(nodeSize),
            mainIconImage = mainIcon,
            waterElementalImage = Tab(page.Node, 0, "Water"),
            fireElementalImage = Tab(page.Node, 1, "Fire"),
            natureElementalImage = Tab(page.Node, 2, "Nature"),
            airElementalImage = Tab(page.Node, 3, "Air"),
            waterTree = trees.GetValueOrDefault(EnumElemental.Water),
            fireTree = trees.GetValueOrDefault(EnumElemental.Fire),
            natureTree = trees.GetValueOrDefault(EnumElemental.Nature),
            airTree = trees.GetValueOrDefault(EnumElemental.Air),
            titleText = title,
            descText = desc,
            soulCountText = soul,
            unlockButton = unlock,
        });

        foreach (var (caption, key) in new[] { ("Water", "water"), ("Fire", "fire"), ("Nature", "nature"), ("Air", "air") })
            page.Node.FindChild(caption + "Tab")!.GetComponent<Button>()!.onClick.AddListener(() => controller.SetElementalTree(key));
        for (int i = 0; i < PresetNames.Length; i++)
        {
            string name = PresetNames[i];
            TextButton(page.Node, "Preset" + name[^1], new Vector2(40f + 210f * i, 20f), new Vector2(190f, 90f), name, TabColor)
                .onClick.AddListener(() => controller.SelectPreset(name));
        }
        TextButton(page.Node, "ResetButton", new Vector2(880f, 20f), new Vector2(160f, 90f), "Reset", ResetColor).onClick.AddListener(controller.ResetPerk);
        return controller;
    }

    /// <summary>A HUD button cycling the presets of <paramref name="elemental"/>; its child "Text" shows the current one.</summary>
    public static ElementalPresetButton PresetButton(Node parent, EnumElemental elemental, Vector2 at)
    {
        var button = TextButton(parent, elemental + "PresetButton", at, new Vector2(100f, 100f), "", TabColor);
        return button.Node.AddComponent(new ElementalPresetButton { elemental = elemental });
    }

    public static Node OrbitTemplate()
    {
        var orbit = new Node("Orbit");
        orbit.AddComponent(new Widget().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero));
        var line = orbit.AddComponent(new Polyline());
        orbit.AddComponent(new OrbitView { lineWidget = line, lineWidth = 3f });
        return orbit;
    }

    public static Node LineTemplate()
    {
        var line = new Node("Line");
        line.AddComponent(new Widget().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero));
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
        node.AddComponent(new Widget().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size, size)));
        var plate = node.AddComponent(new Image { color = PlateColor });
        var colors = ColorBlock.Default;
        colors.disabledColor = LockedPlateTint;
        node.AddComponent(new Button { targetGraphic = plate, colors = colors });
        var mark = Child(node, "Unlocked").Stretch();
        mark.Node.AddComponent(new Image { color = UnlockedColor, raycastTarget = false });
        mark.Node.SetActive(false);
        var inset = MathF.Round(size * 0.1f);
        var picture = Child(node, "Picture").Stretch(inset, inset, inset, inset);
        var image = picture.Node.AddComponent(new Image { color = NodeColor, raycastTarget = false });
        node.AddComponent(new ElementalTreeElementView { mainImage = image, unlocked = mark.Node });
        return node;
    }

    private static Image Tab(Node page, int index, string caption)
    {
        var tab = Child(page, caption + "Tab");
        tab.anchorMin = new Vector2(index / 4f, 1f);
        tab.anchorMax = new Vector2((index + 1) / 4f, 1f);
        tab.pivot = new Vector2(0.5f, 1f);
        tab.sizeDelta = new Vector2(-20f, TabHeight);
        // The tree first shown is water's, so its tab starts lit; dark captions read on the lit (white) tab too.
        var image = tab.Node.AddComponent(new Image { color = index == 0 ? ElementalTreeModalController.TabOn : ElementalTreeModalController.TabOff });
        tab.Node.AddComponent(new Button());
        var text = Child(tab.Node, "Caption").Stretch();
        text.Node.AddComponent(new Label { text = caption, fontSize = 44f, color = TabTextColor, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        return image;
    }

    private static Button TextButton(Node parent, string name, Vector2 at, Vector2 size, string caption, Color color)
    {
        var widget = Child(parent, name).Place(Vector2.Zero, at, size);
        widget.Node.AddComponent(new Image { color = color });
        var button = widget.Node.AddComponent(new Button());
        var text = Child(widget.Node, "Text").Stretch();
        text.Node.AddComponent(new Label { text = caption, fontSize = 40f, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        return button;
    }

    /// <summary>A label across the page, its bottom <paramref name="bottom"/> above the page's.</summary>
    private static Label Across(Node page, string name, float bottom, float height, float size)
    {
        var widget = Child(page, name);
        widget.anchorMin = Vector2.Zero;
        widget.anchorMax = new Vector2(1f, 0f);
        widget.pivot = Vector2.Zero;
        widget.anchoredPosition = new Vector2(40f, bottom);
        widget.sizeDelta = new Vector2(-80f, height);
        return widget.Node.AddComponent(new Label { fontSize = size, color = TextColor, wrap = false, raycastTarget = false });
    }

    private static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
