using System.Numerics;
using Common.UI;
using InGame.Entity;
using InGame.UI;
using InGame.UI.Menu;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;

namespace Soulfield.Game.World;

/// <summary>
/// The character screens of the play scene and the buttons that reach them: the character menu
/// "MenuRoot" with its pages and tabs, the whole inventory above it, the leave-run dialog, and the
/// HUD's menu, items, board, hint and perk-preset buttons.
/// </summary>
public static class PlayMenu
{
    public const string RootName = "MenuRoot";
    public const string BoardTitle = "Notice Board";
    public const float TopBarHeight = 130f;
    public const float TabBarHeight = 150f;

    /// <summary>Where the menu puts its pages' area, its tab bar across the foot, tab <paramref name="index"/> of <paramref name="count"/> in that bar, and its back button.</summary>
    public static readonly Placement PagesArea = Placement.Fill(0f, TabBarHeight, 0f, TopBarHeight);
    public static readonly Placement TabBarArea = new(Vector2.Zero, new Vector2(1f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(0f, TabBarHeight));
    public static Placement Tab(int index, int count)
    {
        float width = (Canvas.ScreenRect.Width - 20f) / count;
        return Placement.At(Vector2.Zero, new Vector2(10f + width * index + 5f, 15f), new Vector2(width - 10f, TabBarHeight - 30f));
    }
    public static readonly Placement BackButton = BarButtonPlace(new Vector2(0f, 1f));

    /// <summary>Builds everything under <paramref name="canvas"/>, above the HUD; the HUD buttons go into its play-mode layer. Answers the notice board's template.</summary>
    public static Node AddTo(Node canvas, Hud hud, Character character)
    {
        var root = ScreenKit.Page(canvas, RootName, ScreenPalette.Background);
        var pages = ScreenKit.Child(root, "Pages", PagesArea);
        var menu = root.AddComponent(new Common.UI.Menu { pagesArea = pages });
        root.SetActive(false);

        var art = IconAtlases.Of(Platform.AppInfo.ContentPath);
        // The whole inventory, for browsing, buying and throwing; the equipment page keeps its own for its slots.
        var inventory = InventoryScreenLayout.AddTo(canvas, art: InventoryScreenLayout.RowArt.FromContent(art));

        var classPage = ClassPageLayout.AddTo(pages.Node);
        var equipment = EquipmentMenuLayout.AddTo(pages.Node, EquipmentMenuLayout.Art.FromContent(art));
        // The page's set label is the one the HUD's next-set button refreshes.
        character.setItemInformation = equipment.setItemInformation;
        var tabs = new List<(MenuComponent page, string caption)>
        {
            // An inner node with pages of its own (the skill picker): opened by its name alone, it shows the slots.
            (equipment, "Equip"),
            (CharacterInformationLayout.AddTo(pages.Node), "Info"),
            (StatDistributeLayout.AddTo(pages.Node), "Stats"),
            (AutoStatConfigLayout.AddTo(pages.Node), "Auto"),
            (classPage, "Class"),
            (ElementalTreeLayout.AddTo(pages.Node), "Perks"),
        };
        foreach (var (page, _) in tabs) page.Node.SetActive(false);

        var tabBar = TabBar(root, menu, tabs);
        // The class page first shows the character's own class; the class is known only once the run has started.
        var classShown = false;
        tabBar.beforeShow = page =>
        {
            if (classShown || page != classPage.Name || Character.GetInstance() is not { } c) return;
            classPage.currentClass = c.GetCurrentClass();
            classShown = true;
        };

        var leaveRun = LeaveRunDialog.AddTo(canvas);
        void OfferLeaving() => leaveRun.Node.SetActive(true);
        BarButton(root, "BackButton", new Vector2(0f, 1f), "Back", ScreenPalette.Tab, tabBar.Hide);
        BarButton(root, "MainMenuButton", new Vector2(1f, 1f), "Main Menu", ScreenPalette.Danger, OfferLeaving);
        ExhaustedExit(hud, OfferLeaving);

        var board = BoardTemplate(art.UiIcon("board"));
        character.hintButton = HudButtons(hud.playMode, tabBar, inventory, () => OpenBoard(board));
        PerkPresetButtons(hud.playMode, art);
        return board;
    }

    private static MenuTabBar TabBar(Node root, Common.UI.Menu menu, List<(MenuComponent page, string caption)> tabs)
    {
        // Across the menu's foot, as high as the tabs need.
        var bar = ScreenKit.Child(root, "TabBar", TabBarArea);
        var tabBar = bar.Node.AddComponent(new MenuTabBar { menu = menu });
        for (int i = 0; i < tabs.Count; i++)
        {
            var name = tabs[i].page.Name;
            var tab = ScreenKit.TextButton(bar.Node, tabs[i].caption + "Tab", Tab(i, tabs.Count), tabs[i].caption, 44f, MenuTabBar.TabOff, () => tabBar.Show(name), PlayScreenLayout.Look);
            tabBar.tabs.Add(tab.Node.GetComponent<Image>()!);
            tabBar.pageNames.Add(name);
        }
        return tabBar;
    }

    private static void BarButton(Node root, string name, Vector2 corner, string caption, Color color, System.Action onClick) =>
        ScreenKit.TextButton(root, name, BarButtonPlace(corner), caption, 48f, color, onClick, PlayScreenLayout.Look);

    private static Placement BarButtonPlace(Vector2 corner) =>
        Placement.At(corner, new Vector2(corner.X == 0f ? 20f : -20f, -15f), new Vector2(300f, TopBarHeight - 30f));

    /// <summary>Out of energy the run cannot go on, so the exhausted screen offers the way out.</summary>
    private static void ExhaustedExit(Hud hud, System.Action offerLeaving)
    {
        if (hud.exhausted.energyExhaustedCanvas is not { } screen) return;
        ScreenKit.TextButton(screen, "MainMenuButton", Placement.At(new Vector2(0.5f, 0.4f), Vector2.Zero, new Vector2(600f, 120f)), "Main Menu", 52f,
            ScreenPalette.Button, offerLeaving, PlayScreenLayout.Look);
    }

    /// <summary>The row across the foot of the top band; the hint button shows only on a signpost.</summary>
    private static Node HudButtons(Node playMode, MenuTabBar tabBar, InventoryController inventory, System.Action openBoard)
    {
        HudButton(playMode, "MenuButton", 0, "Menu", ScreenPalette.Button, tabBar.Reopen);
        HudButton(playMode, "ItemsButton", 1, "Items", ScreenPalette.Button, () => inventory.ActivateInventory(InventoryController.AllChoice));
        HudButton(playMode, "BoardButton", 2, "Board", ScreenPalette.Button, openBoard);
        var hint = HudButton(playMode, "HintButton", 3, "Read", ScreenPalette.Confirm, () => Character.GetInstance()?.OpenHint());
        hint.SetActive(false);
        return hint;
    }

    private static Node HudButton(Node playMode, string name, int slot, string caption, Color color, System.Action onClick) =>
        ScreenKit.TextButton(playMode, name, Placement.Over(PlayScreenLayout.HudButton(slot)), caption, 46f, color, onClick, PlayScreenLayout.Look).Node;

    /// <summary>One button per element, in the element's colour with its picture, cycling its perk presets.</summary>
    private static void PerkPresetButtons(Node playMode, IconAtlases art)
    {
        var elements = new (InGame.Data.EnumElemental element, Color color)[]
        {
            (InGame.Data.EnumElemental.Water, Color.FromBytes(60, 120, 210)),
            (InGame.Data.EnumElemental.Fire, Color.FromBytes(200, 80, 60)),
            (InGame.Data.EnumElemental.Nature, Color.FromBytes(70, 160, 80)),
            (InGame.Data.EnumElemental.Air, Color.FromBytes(130, 140, 175)),
        };
        for (int i = 0; i < elements.Length; i++)
        {
            var rect = PlayScreenLayout.PerkPreset(i);
            var button = ElementalTreeLayout.PresetButton(playMode, elements[i].element, Vector2.Zero);
            Widget.Of(button.Node).Apply(Placement.Over(rect));
            button.Node.GetComponent<Image>()!.color = elements[i].color;
            // The element's picture on the left, the preset's letter on the right, so the four read apart.
            Widget.Of(button.Node.FindChild("Text")!).Stretch(left: rect.Width / 2f - 4f);
            if (art.Find("elements/" + elements[i].element.ToString().ToLowerInvariant(), out _) is { } picture)
                ScreenKit.Picture(button.Node, "Element", Placement.At(new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(rect.Height - 16f, rect.Height - 16f)), picture);
        }
    }

    /// <summary>The notice board as the modal window's content, with a close button beside its open button.</summary>
    private static Node BoardTemplate(Sprite? sectionIcon)
    {
        var holder = BoardLayout.Template();
        var board = holder.FindChild("BoardModal")!;
        if (board.GetComponent<BoardModalController>()?.boardSectionIconTemplate?.GetComponent<Image>() is { } tile) tile.sprite = sectionIcon;
        var close = ModalWindowLayout.CloseButton(board, "CloseButton", "Close", Placement.At(new Vector2(1f, 0f), Vector2.Zero, ModalWindowLayout.CloseButtonSize));
        // The window is a singleton, so the copied listener reaches the live window, not the template.
        close.onClick.AddListener(() => ModalWindowController.GetInstnace()?.CloseWindow());
        return holder;
    }

    private static void OpenBoard(Node board)
    {
        if (ModalWindowController.GetInstnace() is not { } window) return;
        window.SetContent(board, BoardTitle);
        window.SetSize(900, 600);
        window.OpenWindow();
    }
}
