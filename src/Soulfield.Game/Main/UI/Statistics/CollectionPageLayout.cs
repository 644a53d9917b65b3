/*
 * Builds the controls of the collection page and wires them to one CollectionDisplay. The display
 * is created first so that the buttons can bind to its methods, but it joins the page last, once
 * its labels, row template and content panel are set. The row and icon templates built here are
 * never filled themselves: CollectionDisplay clones the row for each mob, and CollectionItem
 * clones the icon for each drop.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static Main.UI.MenuWidgets;
using static Main.UI.Statistics.StatisticsLayout;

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

    public static Node Build(Node page)
    {
        var display = new CollectionDisplay();

        var difficulty = MenuButton(page, "Difficulty", 30f, 20f, 330f, 110f, "", null, 0f, 44f);
        difficulty.onClick.AddListener(display.ToggleDifficulty);
        // Relies on MenuButton naming its label node "Caption"; renaming it there would make this
        // lookup fail. The text starts empty until ShowDifficulty writes it.
        display.diffText = difficulty.Node.FindChild("Caption")!.GetComponent<Label>();
        // The caption "All" matches the display's starting soulLevel of 0.
        var soulLevel = MenuButton(page, "SoulLevel", 375f, 20f, 330f, 110f, "All", null, 0f, 44f);
        soulLevel.onClick.AddListener(display.ToggleSoulLevel);
        display.soulLevelIndicator = soulLevel.Node.FindChild("Caption")!.GetComponent<Label>();
        var warp = MenuButton(page, "CurrentLevel", 720f, 20f, 330f, 110f, "Current zone", null, 0f, 40f);
        // Outside a run a click changes nothing, as the handler returns when there is no
        // character.
        warp.onClick.AddListener(display.WarpToCurrentLevelPage);
        warp.Node.AddComponent(new RunZoneButton { button = warp });

        // The outer buttons move ten pages at a time, whatever their names suggest, and the
        // display keeps the result between the first and last page.
        var pager = new (string Name, string Caption, float Left, System.Action Click)[]
        {
            ("FirstPages", "<<", 30f, display.DecrementSkipPage),
            ("PreviousPage", "<", 200f, display.DecrementPage),
            ("NextPage", ">", 720f, display.IncrementPage),
            ("LastPages", ">>", 890f, display.IncrementSkipPage),
        };
        foreach (var (name, caption, left, click) in pager)
        {
            MenuButton(page, name, left, 150f, 160f, 110f, caption, null, 0f, 52f).onClick.AddListener(click);
        }
        display.pageIndicator = Text(Box(page, "PageIndicator", 370f, 150f, 340f, 110f), "", 52f, TextColor);

        // The height comes to 1920 - 200 - 330 - 30 = 1360. A refreshed list is 2100 high, so 740
        // units of it lie outside the view at any time.
        var viewport = Box(page, "CollectionViewport", 30f, ListTop, 1020f, 1920f - 200f - ListTop - 30f);
        Fill(viewport, PanelColor);
        var content = new Node("Content");
        var contentRect = content.AddComponent(new Widget());
        // Anchored across the viewport's top edge with the pivot at the top, so the width follows
        // the viewport and added height extends downwards. Refresh keeps the zero X and replaces
        // the height of 100.
        contentRect.anchorMin = new Vector2(0f, 1f);
        contentRect.anchorMax = Vector2.One;
        contentRect.pivot = new Vector2(0.5f, 1f);
        contentRect.sizeDelta = new Vector2(0f, 100f);
        viewport.AddChild(content);
        viewport.AddComponent(new ScrollView { viewport = Widget.Of(viewport), content = contentRect });

        var templates = new Node("Templates");
        // The inactive parent keeps the row template out of sight; the clones go under the content
        // panel instead.
        templates.SetActive(false);
        page.AddChild(templates);
        display.enemyDataBar = RowTemplate(templates);
        display.contentPanel = contentRect;
        // Added last because OnEnable writes to the labels and builds rows from the template, and
        // it silently skips any that are still null.
        page.AddComponent(display);
        return page;
    }

    private static Node RowTemplate(Node templates)
    {
        // A height of 180 at a spacing of 200 leaves 20 between rows. The tenth row ends at 20 + 9
        // × 200 + 180 = 2000, inside the content's 2100.
        var row = Box(templates, "EnemyDataBar", 20f, 20f, 980f, 180f);
        Fill(row, RowColor);
        // Transparent until AddRow colours it for an extracted soul. AddRow looks this component
        // up on the row, so it has to stay on the row node.
        row.AddComponent(new Outline { effectColor = Color.Clear, effectDistance = new Vector2(4f, -4f) });
        var picture = Box(row, "EnemyImage", 26f, 26f, CollectionItem.PictureSize, CollectionItem.PictureSize);
        var image = picture.AddComponent(new Image { raycastTarget = false });
        var title = TextBox(row, "EnemyTitle", 180f, 12f, 780f, 56f, 40f, TextColor);
        var drops = Box(row, "DropList", 180f, 76f, 780f, 96f);
        // The icon template sits inside the row's drop list, so cloning a row copies it as well.
        row.AddComponent(new CollectionItem { enemyImage = image, enemyTitle = title, dropIcon = IconTemplate(drops), dropListTransform = drops });
        return row;
    }

    private static Node IconTemplate(Node drops)
    {
        var icon = Box(drops, "DropIcon", 0f, 0f, 90f, 90f);
        var frame = Fill(icon, FrameColor);
        frame.raycastTarget = false;
        icon.AddComponent(new Outline { effectColor = Color.Clear, effectDistance = new Vector2(3f, -3f) });
        // Inset by 9 on each side, 9 + 72 + 9 = 90, which leaves the frame visible around the
        // picture.
        var picture = Box(icon, "ItemImage", 9f, 9f, 72f, 72f);
        var image = picture.AddComponent(new Image { color = Color.White, raycastTarget = false });
        icon.AddComponent(new ItemIcon { fgImage = frame, itemImage = image });
        // Stays inactive so that a mob without drops shows no empty icon; CollectionItem.Init
        // activates each clone.
        icon.SetActive(false);
        return icon;
    }
}
