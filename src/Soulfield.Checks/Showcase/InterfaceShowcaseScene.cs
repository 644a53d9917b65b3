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

    public static readonly Color Background = Color.FromBytes(24, 28, 44);
    public static readonly Color TabColor = Color.FromBytes(90, 96, 130);
    public static readonly Color InformationColor = Color.FromBytes(150, 70, 60);
    public static readonly Color StatsColor = Color.FromBytes(60, 140, 90);
    public static readonly Color EquipmentColor = Color.FromBytes(130, 110, 40);
    public static readonly RectF PagesRect = new(40f, 40f, 1000f, 1620f);
    public const float TabTop = 1860f;
    public const float TabHeight = 140f;

    public static void Build(GameHost host)
    {
        var canvas = new Node("Interface");
        canvas.AddComponent(new Canvas());
        var background = Child(canvas, "Background").Stretch();
        background.Node.AddComponent(new Image { color = Background });

        var menu = BuildMenu(canvas);
        var window = ModalWindowLayout.AddTo(canvas);
        host.Scenes.AddRoot(canvas);

        menu.OpenChild("Stats");
        window.SetContent(new BoardSection { name = "showcase", content = SectionText });
        window.SetTitle("Tutorial");
        window.OpenWindow();
    }

    private static Menu BuildMenu(Node canvas)
    {
        var root = Child(canvas, "CharacterMenu").Stretch();
        var pages = Child(root.Node, "Pages").Place(Vector2.Zero, PagesRect.Min, PagesRect.Size);
        var menu = root.Node.AddComponent(new Menu { pagesArea = pages });

        Page(pages.Node, "Information", InformationColor, "Character information", shown: true);
        Page(pages.Node, "Stats", StatsColor, "Stat distribution");
        var equipment = Child(pages.Node, "Equipment").Stretch();
        equipment.Node.SetActive(false);
        var equipmentPages = Child(equipment.Node, "EquipmentPages").Stretch();
        equipment.Node.AddComponent(new Menu { pagesArea = equipmentPages });
        Page(equipmentPages.Node, "Items", EquipmentColor, "Equipment items");
        Page(equipmentPages.Node, "Skills", EquipmentColor, "Equipment skills");

        Tab(root.Node, 0, "Info", () => menu.OpenChild("Information"));
        Tab(root.Node, 1, "Stats", () => menu.OpenChild("Stats"));
        Tab(root.Node, 2, "Equip", () => menu.OpenChild("Equipment/Items"));
        return menu;
    }

    private static void Page(Node pages, string name, Color color, string heading, bool shown = false)
    {
        var page = Child(pages, name).Stretch();
        page.Node.AddComponent(new Image { color = color });
        page.Node.AddComponent(new MenuPage());
        var label = Child(page.Node, "Heading").Stretch(40f, 0f, 40f, 40f);
        label.Node.AddComponent(new Label { text = heading, fontSize = 56f, raycastTarget = false });
        if (!shown) page.Node.SetActive(false);
    }

    private static void Tab(Node parent, int index, string caption, Action open)
    {
        var tab = Child(parent, caption + "Tab").Place(Vector2.Zero, new Vector2(40f + 340f * index, TabTop - TabHeight), new Vector2(320f, TabHeight));
        tab.Node.AddComponent(new Image { color = TabColor });
        tab.Node.AddComponent(new Button()).onClick.AddListener(open);
        var label = Child(tab.Node, "Caption").Stretch();
        label.Node.AddComponent(new Label { text = caption, fontSize = 56f, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
    }

    private static Widget Child(Node parent, string name) => parent.AddWidgetChild(name);
}
