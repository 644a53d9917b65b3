using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// The mob collection page: difficulty and extraction filters, the pager, and a scrolling list
/// of rows 200 units apart whose drop icons sit 100 units apart, matching the templates' sizes.
/// </summary>
public static class CollectionPageLayout
{
    public static readonly Color RowColor = Color.FromBytes(44, 52, 78);
    public static readonly Color FrameColor = Color.FromBytes(60, 66, 92);
    private const float ListTop = 330f;
    private const float PagerTop = 150f;

    /// <summary>Where the page puts the pager's caption and the list, and, in a row, its first drop's icon.</summary>
    public static readonly Placement PageIndicator = Placement.FromTop(370f, PagerTop, 340f, 110f);
    public static readonly Placement Viewport = Placement.FromTop(30f, ListTop, 1020f, 1920f - 200f - ListTop - 30f);
    public static readonly Placement Content = Placement.Across(1f, 0f, 100f, 0f);
    public static readonly Placement Row = Placement.FromTop(20f, 20f, 980f, 180f);
    public static readonly Placement DropList = Placement.FromTop(180f, 76f, 780f, 96f);
    public static readonly Placement DropIcon = Placement.FromTop(0f, 0f, 90f, 90f);

    /// <summary>Builds the page on <paramref name="page"/> with its display, which takes the widgets before the page goes live.</summary>
    public static Node Build(Node page)
    {
        var view = BuildView(page);
        page.AddComponent(new CollectionDisplay().Take(view));
        return page;
    }

    /// <summary>The page's widgets on <paramref name="page"/>, with nothing bound to them yet.</summary>
    public static CollectionPageView BuildView(Node page)
    {
        var difficulty = Filter(page, "Difficulty", 30f, "", 44f);
        var soulLevel = Filter(page, "SoulLevel", 375f, "All", 44f);
        var warp = Filter(page, "CurrentLevel", 720f, "Current zone", 40f);
        warp.Node.AddComponent(new RunZoneButton { button = warp });

        var pager = new CollectionPagerView(
            PagerButton(page, "FirstPages", "<<", 30f), PagerButton(page, "PreviousPage", "<", 200f),
            PagerButton(page, "NextPage", ">", 720f), PagerButton(page, "LastPages", ">>", 890f));
        var pageIndicator = ScreenKit.Label(page, "PageIndicator", PageIndicator, 52f, alignment: TextAlignment.Center);

        var viewport = ScreenKit.Child(page, "CollectionViewport", Viewport);
        ScreenKit.Fill(viewport.Node, ScreenPalette.Panel);
        // The rows hang from the content's top edge; the display sizes it to the rows it holds.
        var content = ScreenKit.Child(viewport.Node, "Content", Content);
        viewport.Node.AddComponent(new ScrollView { viewport = viewport, content = content });

        var templates = new Node("Templates");
        templates.SetActive(false);
        page.AddChild(templates);
        return new CollectionPageView(page, difficulty, Caption(difficulty), soulLevel, Caption(soulLevel), warp, pager,
            pageIndicator, content, RowTemplate(templates));
    }

    private static Button Filter(Node page, string name, float left, string caption, float captionSize) =>
        MenuButton.Add(page, name, Placement.FromTop(left, 20f, 330f, 110f), caption, captionSize);

    private static Button PagerButton(Node page, string name, string caption, float left) =>
        MenuButton.Add(page, name, Placement.FromTop(left, PagerTop, 160f, 110f), caption, 52f);

    private static Label Caption(Button button) => ScreenKit.Find<Label>(button.Node, "Caption");

    private static Node RowTemplate(Node templates)
    {
        var row = ScreenKit.Child(templates, "EnemyDataBar", Row).Node;
        ScreenKit.Fill(row, RowColor);
        row.AddComponent(new Outline { effectColor = Color.Clear, effectDistance = new Vector2(4f, -4f) });
        var size = CollectionItem.PictureSize;
        var image = ScreenKit.Picture(row, "EnemyImage", Placement.FromTop(26f, 26f, size, size));
        var title = ScreenKit.Label(row, "EnemyTitle", Placement.FromTop(180f, 12f, 780f, 56f), 40f, alignment: TextAlignment.TopLeft, wrap: true);
        var drops = ScreenKit.Child(row, "DropList", DropList).Node;
        row.AddComponent(new CollectionItem { enemyImage = image, enemyTitle = title, dropIcon = IconTemplate(drops), dropListTransform = drops });
        return row;
    }

    private static Node IconTemplate(Node drops)
    {
        var icon = ScreenKit.Child(drops, "DropIcon", DropIcon).Node;
        var frame = ScreenKit.Fill(icon, FrameColor, takesPointer: false);
        icon.AddComponent(new Outline { effectColor = Color.Clear, effectDistance = new Vector2(3f, -3f) });
        var image = ScreenKit.Picture(icon, "ItemImage", Placement.FromTop(9f, 9f, 72f, 72f));
        icon.AddComponent(new ItemIcon { fgImage = frame, itemImage = image });
        icon.SetActive(false);
        return icon;
    }
}
