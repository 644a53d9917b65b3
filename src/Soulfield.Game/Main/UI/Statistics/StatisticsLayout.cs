using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>
/// The statistics screen over the main menu: a row of tabs (general, collection, info, reset)
/// and a back button, with one page shown at a time. Built switched off; opening it hides the menu.
/// </summary>
public static class StatisticsLayout
{
    public const string ScreenName = "StatisticsScreen";
    public static readonly string[] PageNames = ["General", "Collection", "Info", "Reset"];

    private const float TabTop = 40f;
    private const float PageTop = 200f;

    /// <summary>Where every page lies: under the row of tabs, over the rest of the screen.</summary>
    public static readonly Placement PageFrame = Placement.Fill(top: PageTop);

    public static Node Build(Node canvas, Node menu)
    {
        var screen = new Node(ScreenName);
        screen.AddComponent<Widget>().Stretch();
        ScreenKit.Fill(screen, ScreenPalette.Background);
        screen.AddComponent<StatisticsDisplay>();
        screen.SetActive(false);
        canvas.AddChild(screen);

        var pages = new[]
        {
            GeneralPageLayout.Build(Page(screen, PageNames[0])),
            CollectionPageLayout.Build(Page(screen, PageNames[1])),
            InfoPageLayout.Build(Page(screen, PageNames[2])),
            ResetPageLayout.Build(Page(screen, PageNames[3])),
        };
        var tabs = new Image[pages.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            var shown = i;
            var tab = MenuButton.Add(screen, "Tab " + PageNames[i], Placement.FromTop(30f + 210f * i, TabTop, 200f, 110f), PageNames[i], 44f);
            tabs[i] = tab.Node.GetComponent<Image>()!;
            tab.onClick.AddListener(() => Show(pages, tabs, shown));
            if (i > 0) pages[i].SetActive(false);
        }
        LightTab(tabs, 0);

        var back = MenuButton.Add(screen, "Statistics Back", Placement.FromTop(870f, TabTop, 180f, 110f), "Back", 44f);
        back.onClick.AddListener(() =>
        {
            screen.SetActive(false);
            menu.SetActive(true);
        });
        return screen;
    }

    /// <summary>Hides the menu and shows the screen; each page refreshes itself as it is switched on.</summary>
    public static void Open(Node screen, Node menu)
    {
        menu.SetActive(false);
        screen.SetActive(true);
    }

    private static void Show(Node[] pages, Image[] tabs, int shown)
    {
        // Off before on, so a page switched off mid-way (the reset countdown) is left before the next opens.
        foreach (var page in pages) if (page != pages[shown]) page.SetActive(false);
        pages[shown].SetActive(true);
        LightTab(tabs, shown);
    }

    /// <summary>The open page's tab is lit, the others dimmed, as on the character menu's tab row.</summary>
    private static void LightTab(Image[] tabs, int shown)
    {
        for (var i = 0; i < tabs.Length; i++) tabs[i].color = i == shown ? ScreenPalette.Button : ScreenPalette.Tab;
    }

    private static Node Page(Node screen, string name) => ScreenKit.Child(screen, name, PageFrame).Node;
}
