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
    public const float TabHeight = 120f;
    public const float ListTop = 300f;
    public const float DescriptionHeight = 260f;
    public const float ResetHeight = 110f;
    /// <summary>The tabs' captions, in the order they stand; the tab objects are named after them.</summary>
    public static readonly string[] Classes = ["Warrior", "Mage", "Archer"];

    /// <summary>Where the page puts a class tab, the skill list, the list's content (the bars hang from its top), a bar and the reset button.</summary>
    public static Placement Tab(int index) => Placement.TopTab(index, Classes.Length, TabHeight, 20f);
    public static readonly Placement SkillList = Placement.Fill(30f, DescriptionHeight + ResetHeight + 60f, 30f, ListTop);
    public static readonly Placement SkillBarArea = Placement.Across(1f, 0f, 10f, 0f);
    public static readonly Placement Bar = Placement.At(new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(1000f, 140f));
    public static readonly Placement ResetButton = Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, 20f), ModalWindowLayout.CloseButtonSize);

    /// <summary>Builds the page's widgets stretched over <paramref name="parent"/>.</summary>
    public static ClassPageView Build(Node parent)
    {
        var page = ScreenKit.Page(parent, "Class");
        var status = Across(page, "StatusText", 1f, -(TabHeight + 20f), 70f, 52f);
        var points = Across(page, "PointText", 1f, -(TabHeight + 100f), 60f, 44f);

        var viewport = ScreenKit.Child(page, "SkillList", SkillList);
        var list = viewport.Node.AddComponent(new ScrollView());
        var area = ScreenKit.Child(viewport.Node, "SkillBarArea", SkillBarArea);
        list.content = area;

        var description = Across(page, "SkillDescription", 0f, ResetHeight + 40f, DescriptionHeight, 40f);
        description.wrap = true;
        var tabs = Classes.Select((caption, i) =>
            ScreenKit.TextButton(page, caption + "Tab", Tab(i), caption, 48f, ScreenPalette.Tab)).ToList();
        var reset = ModalWindowLayout.CloseButton(page, "ResetButton", "Reset", ResetButton, ScreenPalette.Danger);
        return new ClassPageView(page, status, points, area, description, BarTemplate(), tabs, reset);
    }

    /// <summary>Builds the page stretched over <paramref name="parent"/>; its bars appear when it first goes live.</summary>
    public static CharacterClassController AddTo(Node parent, EnumEntityClass shownFirst = EnumEntityClass.Warrior)
    {
        var view = Build(parent);
        var controller = view.Page.AddComponent(new CharacterClassController { currentClass = shownFirst }.Take(view));
        view.Page.AddComponent(new ClassTabs { page = controller }.Take(view));
        return controller;
    }

    /// <summary>One bar: sprite, title, short description and requirement, with the degrade and upgrade buttons on the right.</summary>
    public static Node BarTemplate()
    {
        var bar = new Node("SkillBar");
        bar.AddComponent(new Widget().Apply(Bar));
        ScreenKit.ButtonOn(bar, ScreenPalette.Row);
        bar.AddComponent(new SkillBar
        {
            skillImage = ScreenKit.Picture(bar, "SkillImage", Placement.At(new Vector2(0f, 0.5f), new Vector2(10f, 0f), new Vector2(120f, 120f))),
            skillTitle = Text(bar, "SkillTitle", new RectF(140f, 84f, 560f, 50f), 40f),
            skillDescription = Text(bar, "SkillDescription", new RectF(140f, 10f, 560f, 70f), 30f),
            levelRequirement = Text(bar, "LevelRequirement", new RectF(700f, 84f, 110f, 50f), 36f),
            degradeButton = SmallButton(bar, "DegradeButton", 820f, "-", ScreenPalette.Danger),
            upgradeButton = SmallButton(bar, "UpgradeButton", 910f, "+", ScreenPalette.Confirm),
        });
        return bar;
    }

    private static Label Text(Node bar, string name, RectF rect, float fontSize) =>
        ScreenKit.Label(bar, name, Placement.Over(rect), fontSize, alignment: TextAlignment.TopLeft);

    private static Button SmallButton(Node bar, string name, float x, string caption, Color color) =>
        ScreenKit.TextButton(bar, name, Placement.Over(new RectF(x, 25f, 80f, 90f)), caption, 60f, color);

    /// <summary>A label across the page, its top (edge 1) or bottom (edge 0) <paramref name="offset"/> from that edge.</summary>
    private static Label Across(Node page, string name, float edge, float offset, float height, float fontSize) =>
        ScreenKit.Label(page, name, Placement.Across(edge, offset, height, 40f), fontSize, alignment: TextAlignment.TopLeft);
}
