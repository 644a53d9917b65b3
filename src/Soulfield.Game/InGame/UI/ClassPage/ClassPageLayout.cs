using System.Numerics;
using Common.UI;
using InGame.Data;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The class page as the character screens lay it out: class tabs on top, the class status and
/// points, the skill bars in a scrolling list, the tapped skill's description and the reset button.
/// </summary>
public static class ClassPageLayout
{
    public static readonly Color PageColor = ScreenPalette.Page;
    public static readonly Color TabColor = ScreenPalette.Tab;
    public static readonly Color BarColor = ScreenPalette.Row;
    public static readonly Color UpgradeColor = ScreenPalette.Confirm;
    public static readonly Color DegradeColor = ScreenPalette.Danger;
    public static readonly Color TextColor = ScreenPalette.Text;
    public const float TabHeight = 120f;
    public const float ListTop = 300f;
    public const float DescriptionHeight = 260f;
    public const float ResetHeight = 110f;

    /// <summary>Builds the page stretched over <paramref name="parent"/>; its bars appear when it first goes live.</summary>
    public static CharacterClassController AddTo(Node parent, EnumEntityClass shownFirst = EnumEntityClass.Warrior)
    {
        var page = Child(parent, "Class").Stretch();
        page.Node.AddComponent(new Image { color = PageColor });

        var status = AcrossLabel(page.Node, "StatusText", 1f, -(TabHeight + 20f), 70f, 52f);
        var points = AcrossLabel(page.Node, "PointText", 1f, -(TabHeight + 100f), 60f, 44f);

        var viewport = Child(page.Node, "SkillList").Stretch(30f, DescriptionHeight + ResetHeight + 60f, 30f, ListTop);
        var list = viewport.Node.AddComponent(new ScrollView());
        var area = Child(viewport.Node, "SkillBarArea");
        area.anchorMin = new Vector2(0f, 1f);
        area.anchorMax = Vector2.One;
        area.pivot = new Vector2(0.5f, 1f);
        area.sizeDelta = new Vector2(0f, 10f);
        list.content = area;

        var descriptionLabel = AcrossLabel(page.Node, "SkillDescription", 0f, ResetHeight + 40f, DescriptionHeight, 40f);
        descriptionLabel.wrap = true;

        var controller = page.Node.AddComponent(new CharacterClassController
        {
            currentClass = shownFirst,
            skillBar = BarTemplate(),
            skillBarArea = area,
            statusText = status,
            pointText = points,
            skillDescriptionText = descriptionLabel,
        });

        var tabs = new ClassTabs { page = controller };
        tabs.warriorTab = Tab(page.Node, 0, "Warrior", () => { controller.SelectClass("warrior"); tabs.Light(); });
        tabs.mageTab = Tab(page.Node, 1, "Mage", () => { controller.SelectClass("mage"); tabs.Light(); });
        tabs.archerTab = Tab(page.Node, 2, "Archer", () => { controller.SelectClass("archer"); tabs.Light(); });
        page.Node.AddComponent(tabs);
        var reset = ModalWindowLayout.CloseButton(page.Node, "ResetButton", "Reset");
        Widget.Of(reset.Node).anchoredPosition = new Vector2(0f, 20f);
        reset.Node.GetComponent<Image>()!.color = DegradeColor;
        reset.onClick.AddListener(controller.ResetSkill);
        return controller;
    }

    /// <summary>One bar: sprite, title, short description and requirement, with the degrade and upgrade buttons on the right.</summary>
    public static Node BarTemplate()
    {
        var bar = new Node("SkillBar");
        bar.AddComponent(new Widget().Place(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1000f, 140f)));
        bar.AddComponent(new Image { color = BarColor });
        bar.AddComponent(new Button());

        var icon = Child(bar, "SkillImage").Place(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(120f, 120f));
        var image = icon.Node.AddComponent(new Image { raycastTarget = false });
        var title = Label(bar, "SkillTitle", new RectF(140f, 84f, 560f, 50f), 40f);
        var shortText = Label(bar, "SkillDescription", new RectF(140f, 10f, 560f, 70f), 30f);
        var requirement = Label(bar, "LevelRequirement", new RectF(700f, 84f, 110f, 50f), 36f);

        bar.AddComponent(new SkillBar
        {
            skillImage = image,
            skillTitle = title,
            skillDescription = shortText,
            levelRequirement = requirement,
            degradeButton = SmallButton(bar, "DegradeButton", 820f, "-", DegradeColor),
            upgradeButton = SmallButton(bar, "UpgradeButton", 910f, "+", UpgradeColor),
        });
        return bar;
    }

    private static Button SmallButton(Node bar, string name, float x, string caption, Color color)
    {
        var widget = Child(bar, name).Place(Vector2.Zero, new Vector2(x, 25f), new Vector2(80f, 90f));
        widget.Node.AddComponent(new Image { color = color });
        var button = widget.Node.AddComponent(new Button());
        var text = Child(widget.Node, "Caption").Stretch();
        text.Node.AddComponent(new Label { text = caption, fontSize = 60f, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        return button;
    }

    private static Image Tab(Node page, int index, string caption, System.Action select)
    {
        var tab = Child(page, caption + "Tab");
        tab.anchorMin = new Vector2(index / 3f, 1f);
        tab.anchorMax = new Vector2((index + 1) / 3f, 1f);
        tab.pivot = new Vector2(0.5f, 1f);
        tab.sizeDelta = new Vector2(-20f, TabHeight);
        var image = tab.Node.AddComponent(new Image { color = TabColor });
        tab.Node.AddComponent(new Button()).onClick.AddListener(select);
        var text = Child(tab.Node, "Caption").Stretch();
        text.Node.AddComponent(new Label { text = caption, fontSize = 48f, color = Color.White, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        return image;
    }

    /// <summary>A label across the page, its top (edge 1) or bottom (edge 0) <paramref name="offset"/> from that edge.</summary>
    private static Label AcrossLabel(Node page, string name, float edge, float offset, float height, float size)
    {
        var widget = Child(page, name);
        widget.anchorMin = new Vector2(0f, edge);
        widget.anchorMax = new Vector2(1f, edge);
        widget.pivot = new Vector2(0.5f, edge);
        widget.anchoredPosition = new Vector2(0f, offset);
        widget.sizeDelta = new Vector2(-80f, height);
        return widget.Node.AddComponent(new Label { fontSize = size, color = TextColor, wrap = false, raycastTarget = false });
    }

    private static Label Label(Node parent, string name, RectF rect, float size)
    {
        var widget = Child(parent, name).Place(Vector2.Zero, new Vector2(rect.X, rect.Y), new Vector2(rect.Width, rect.Height));
        return widget.Node.AddComponent(new Label { fontSize = size, color = TextColor, wrap = false, raycastTarget = false });
    }

    private static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
