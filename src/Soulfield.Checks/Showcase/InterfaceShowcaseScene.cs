/*
 * Lays a tabbed menu and an open modal window over one canvas. Build makes the menu first and the
 * window after it, adds the canvas to the host, and only then opens a page and fills the window.
 * BuildMenu nests a second menu inside the first, using Page for the leaves and Tab for the
 * buttons. Pages are opened by node name, so the names given to Page and the paths given to
 * OpenChild must stay in step.
 */
using System.Numerics;
using Common.UI;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The character screens' menu tree and the modal window in one picture, for the smoke test and
/// for eyes: tabs over a menu whose "Stats" page is open, dimmed behind the open modal window
/// that shows a notice-board section in its default text view.
/// </summary>
public static class InterfaceShowcaseScene
{
    public const string Name = "interface-showcase";
    public const string SectionText = "Hold the screen to walk. Battles start on their own in the zones.";

    public static readonly Color TabColor = Color.FromBytes(90, 96, 130);
    public static readonly Color InformationColor = Color.FromBytes(150, 70, 60);
    public static readonly Color StatsColor = Color.FromBytes(60, 140, 90);
    public static readonly Color EquipmentColor = Color.FromBytes(130, 110, 40);
    public static readonly RectF PagesRect = new(40f, 40f, 1000f, 1620f);
    /// <summary>
    /// The tabs span y 1720 to 1860, which leaves 60 units above the pages' top edge at 1660.
    /// </summary>
    public const float TabTop = 1860f;
    public const float TabHeight = 140f;

    public static void Build(GameHost host)
    {
        var canvas = ShowcaseCanvas.New();
        ShowcaseCanvas.Backdrop(canvas);

        var menu = BuildMenu(canvas);
        var window = ModalWindowLayout.AddTo(canvas);
        host.Scenes.AddRoot(canvas);

        // Information is the page left active by BuildMenu, so this call is what brings Stats
        // forward.
        menu.OpenChild("Stats");
        // The section carries only a name and its content, so the window's title is set separately
        // below.
        window.SetContent(new BoardSection { name = "showcase", content = SectionText });
        window.SetTitle("Tutorial");
        window.OpenWindow();
    }

    private static Menu BuildMenu(Node canvas)
    {
        var root = ScreenKit.Child(canvas, "CharacterMenu", Placement.Fill());
        var pages = ScreenKit.Child(root.Node, "Pages", Placement.Over(PagesRect));
        var menu = root.Node.AddComponent(new Menu { pagesArea = pages });

        Page(pages.Node, "Information", InformationColor, "Character information", shown: true);
        Page(pages.Node, "Stats", StatsColor, "Stat distribution");
        // Equipment is a menu of its own rather than a leaf, so it bypasses Page and has to be
        // switched off here by hand.
        var equipment = ScreenKit.Child(pages.Node, "Equipment", Placement.Fill());
        equipment.Node.SetActive(false);
        var equipmentPages = ScreenKit.Child(equipment.Node, "EquipmentPages", Placement.Fill());
        equipment.Node.AddComponent(new Menu { pagesArea = equipmentPages });
        Page(equipmentPages.Node, "Items", EquipmentColor, "Equipment items");
        Page(equipmentPages.Node, "Skills", EquipmentColor, "Equipment skills");

        Tab(root.Node, 0, "Info", () => menu.OpenChild("Information"));
        Tab(root.Node, 1, "Stats", () => menu.OpenChild("Stats"));
        // The path has one name per level: Equipment in the outer menu, then Items in the nested
        // one.
        Tab(root.Node, 2, "Equip", () => menu.OpenChild("Equipment/Items"));
        return menu;
    }

    private static void Page(Node pages, string name, Color color, string heading, bool shown = false)
    {
        var page = ScreenKit.Page(pages, name, color);
        page.AddComponent(new MenuPage());
        ScreenKit.Label(page, "Heading", Placement.Fill(40f, 0f, 40f, 40f), 56f, heading, TextAlignment.TopLeft, Color.White, wrap: true);
        if (!shown) page.SetActive(false);
    }

    private static void Tab(Node parent, int index, string caption, Action open)
    {
        // Tabs are 320 wide at a step of 340, leaving gaps of 20. Index 2 runs from 720 to 1040,
        // flush with the pages' right edge, so a fourth tab would need narrower ones.
        ScreenKit.TextButton(parent, caption + "Tab", Placement.At(Vector2.Zero, new Vector2(40f + 340f * index, TabTop - TabHeight), new Vector2(320f, TabHeight)),
            caption, 56f, TabColor, open);
    }
}
