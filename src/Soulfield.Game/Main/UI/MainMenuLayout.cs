/*
 * Assembles the main menu in code, as nodes under the canvas with their components already wired.
 * Build makes the menu node, and section builders then add the labels and buttons from top to
 * bottom. Most buttons carry a component whose Execute is hooked to onClick, and the gated ones
 * also get a restricting component and a hint line below them. Item and boss lookups run during
 * the build, so content has to be loaded by then for the void gate and the hard hint to find
 * anything.
 */
using Common.UI;
using InGame.Data;
using InGame.Entity;
using Main.Action;
using Main.UI.Statistics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Soulfield.Game.Content;

namespace Main.UI;

/// <summary>
/// The main menu on the portrait canvas, top to bottom: title, version and boss progression;
/// continue; new game at three difficulties; the class; the passcode; statistics and credits.
/// Built switched off: switching it on creates every gate, so they judge the state of that moment.
/// </summary>
public static class MainMenuLayout
{
    public const string MenuName = "MainMenu";
    public const string CreditsUrl = "https://game-icons.net";

    /// <summary>Which boss progression opens hard, and which held item opens void.</summary>
    public const int HardProgressionLevel = 4;
    /// <summary>
    /// Serves both as the lookup key in the content library and as the words of the void button's
    /// hint, so it must match the item's name in the content.
    /// </summary>
    public const string VoidKeyItem = "Soul Lantern";
    /// <summary>The statistics open once a character of any run has gained a level.</summary>
    public const long StatisticsMaxLevel = 2;

    private const float Margin = 60f;
    private const float ColumnWidth = 300f;
    private const float ColumnGap = 30f;

    /// <summary>
    /// Left edge of a column: 60, 390 and 720 for indexes 0 to 2, so the third column ends at 1020.
    /// </summary>
    public static float Column(int index) => Margin + index * (ColumnWidth + ColumnGap);

    /// <summary>The lit frame behind the class the next run will use, and the boss progression line.</summary>
    public static readonly Color ChosenColor = Color.FromBytes(240, 200, 90);

    /// <summary>A box centred across the canvas, <paramref name="top"/> below its top.</summary>
    private static Placement Centred(float top, float height, float width = 1020f) =>
        Placement.FromTop((CanvasSize.Width - width) / 2f, top, width, height);

    /// <summary>Where the title, the continue button and the class buttons (their figure above the caption) lie on the canvas.</summary>
    public static readonly Placement Title = Centred(170f, 160f);
    /// <summary>
    /// Spans all three columns and both gaps: 960 wide, from 60 to 1020.
    /// </summary>
    public static readonly Placement ContinueButton = Placement.FromTop(Column(0), 500f, 3 * ColumnWidth + 2 * ColumnGap, 160f);
    public static Placement ClassButton(int index) => Placement.FromTop(Column(index), 1100f, ColumnWidth, 300f);
    public const float ClassFigureSize = 128f;

    public static Node Build(Node canvas)
    {
        var art = IconAtlases.Of(Platform.AppInfo.ContentPath);
        var menu = new Node(MenuName);
        menu.AddComponent<Widget>().Stretch();
        // Comes before the menu joins the canvas and gets its parts. ContinueGame, for one,
        // decides its button's state only once, in OnCreate, so it must not be created before the
        // menu is shown. The caller receives the node still switched off.
        menu.SetActive(false);
        canvas.AddChild(menu);

        BuildHeader(menu);
        BuildRunButtons(menu, art);
        BuildClassChoice(menu);
        BuildPasscode(menu, art);
        BuildFooter(canvas, menu, art);
        return menu;
    }

    private static void BuildHeader(Node menu)
    {
        ScreenKit.Label(menu, "Title", Title, 128f, "Soulfield", TextAlignment.Center, ScreenPalette.Title);
        ScreenKit.Label(menu, "Version", Centred(335f, 50f), 40f, alignment: TextAlignment.Center, color: ScreenPalette.Hint)
            .Node.AddComponent<VersionDisplay>();
        var boss = ScreenKit.Label(menu, "ProgressionLevel", Centred(395f, 60f), 48f, alignment: TextAlignment.Center, color: ChosenColor);
        menu.AddComponent(new ProgressionLevelDisplay { progressionLevelText = boss });
    }

    private static void Header(Node menu, string name, string text, float top) =>
        ScreenKit.Label(menu, name, Centred(top, 60f), 48f, text, TextAlignment.Center, ScreenPalette.Hint);

    private static void BuildRunButtons(Node menu, IconAtlases art)
    {
        var continueButton = MenuButton.Add(menu, "Continue", ContinueButton,
            "Continue", 64f, MenuArt.Icon(art, "arrow_right"), 96f);
        var continueGame = continueButton.Node.AddComponent(new ContinueGame { continueButton = continueButton });
        continueButton.onClick.AddListener(continueGame.Execute);

        Header(menu, "NewGameHeader", "New Game", 710f);
        // Stored difficulty, caption and start map. Hard and void share a map, so only the stored
        // difficulty tells those runs apart. The order matters: the gates below address hard as
        // buttons[1] and void as buttons[2].
        var difficulties = new[] { ("normal", "Normal", Character.NormalStartMap), ("hard", "Hard", Character.HardStartMap), ("void", "Void", Character.HardStartMap) };
        var icon = MenuArt.Icon(art, "difficulty");
        var buttons = new Button[difficulties.Length];
        for (var i = 0; i < difficulties.Length; i++)
        {
            var (difficulty, caption, scene) = difficulties[i];
            var button = MenuButton.Add(menu, "NewGame " + caption, Placement.FromTop(Column(i), 780f, ColumnWidth, 150f), caption, 52f, icon, 64f);
            var newGame = button.Node.AddComponent(new NewGame { playSceneName = scene, difficulty = difficulty });
            button.onClick.AddListener(newGame.Execute);
            buttons[i] = button;
        }
        // Fills the strip above the title: it ends at 16 + 148 = 164, and the title starts at 170.
        // It stays off until something switches it on.
        var notice = ScreenKit.Child(menu, "RunNotice", Centred(16f, 148f)).Node;
        ScreenKit.Fill(notice, ScreenPalette.Danger, takesPointer: false);
        var noticeText = ScreenKit.Label(notice, "Text", Placement.FromTop(20f, 0f, 980f, 148f), 32f, alignment: TextAlignment.Center, wrap: true);
        notice.SetActive(false);
        // Receives all four ways into a run, Continue first, together with the notice and its
        // text.
        menu.AddComponent(new StartButtonsGate { buttons = [continueButton, .. buttons], notice = notice, noticeText = noticeText });
        buttons[1].Node.AddComponent(new RestrictUsingProgressionLevel { targetLv = HardProgressionLevel, button = buttons[1] });
        // The buttons end at 780 + 150 = 930, which leaves a gap of 10 above the hint.
        AddLockedHint(buttons[1], HardHint(), 940f);
        // Looked up once, as the menu is built; when no such item is found, the gate is handed
        // null.
        var key = ItemRegistryLookup(VoidKeyItem);
        buttons[2].Node.AddComponent(new RestrictUsingItem { item = key, button = buttons[2] });
        AddLockedHint(buttons[2], $"Win a {VoidKeyItem}", 940f);
    }

    private static void BuildClassChoice(Node menu)
    {
        Header(menu, "ClassHeader", "Class", 1030f);
        var classes = new[] { (EnumEntityClass.Warrior, MenuArt.Warrior), (EnumEntityClass.Mage, MenuArt.Mage), (EnumEntityClass.Archer, MenuArt.Archer) };
        for (var i = 0; i < classes.Length; i++)
        {
            var (characterClass, figure) = classes[i];
            // Reaches 8 beyond the button on every side (316 against 300) and is added before it,
            // so the button covers all but a rim of the colour.
            var frame = ScreenKit.Child(menu, characterClass + "Frame", Placement.FromTop(Column(i) - 8f, 1092f, ColumnWidth + 16f, 316f)).Node;
            var frameImage = ScreenKit.Fill(frame, Color.Clear, takesPointer: false);
            var button = MenuButton.Add(menu, "Class " + characterClass, ClassButton(i),
                characterClass.ToString(), 48f, figure, ClassFigureSize, iconAbove: true);
            var select = button.Node.AddComponent(new SelectClass { characterClass = characterClass });
            button.onClick.AddListener(select.Execute);
            // Sits on the button but recolours the separate frame image, which starts out clear.
            button.Node.AddComponent(new ChosenClassMarker { characterClass = characterClass, frame = frameImage, chosenColor = ChosenColor });
        }
    }

    private static void BuildPasscode(Node menu, IconAtlases art)
    {
        Header(menu, "PasscodeHeader", "Passcode", 1450f);
        // Two columns and the gap between them, 630 in all: the field ends at 690 and the OK
        // button starts at 720.
        var width = 2 * ColumnWidth + ColumnGap;
        var fieldNode = ScreenKit.Child(menu, "PasscodeInput", Placement.FromTop(Column(0), 1520f, width, 120f)).Node;
        var fieldBack = ScreenKit.Fill(fieldNode, ScreenPalette.Panel);
        var typed = ScreenKit.Label(fieldNode, "Text", Placement.FromTop(30f, 0f, width - 60f, 120f), 52f);
        var field = fieldNode.AddComponent(new TextField { textLabel = typed, targetGraphic = fieldBack, characterLimit = 24 });

        var ok = MenuButton.Add(menu, "PasscodeOK", Placement.FromTop(Column(2), 1520f, ColumnWidth, 120f), "OK", 52f, MenuArt.Icon(art, "confirm"), 64f);
        // The passcode is stored only when OK is pressed; typing alone changes nothing.
        var passcode = ok.Node.AddComponent(new PasscodeController { passcodeInput = field });
        ok.onClick.AddListener(passcode.Execute);
    }

    private static void BuildFooter(Node canvas, Node menu, IconAtlases art)
    {
        // Two equal halves of the 960 span around one gap: (960 - 30) / 2 = 465, so Credits starts
        // at 555 and ends at 1020.
        var width = (3 * ColumnWidth + 2 * ColumnGap - ColumnGap) / 2f;
        var statistics = MenuButton.Add(menu, "Statistics", Placement.FromTop(Column(0), 1720f, width, 130f), "Statistics", 48f, MenuArt.Icon(art, "stats"), 72f);
        // Built once here; each press of the button opens this same screen.
        var screen = StatisticsLayout.Build(canvas, menu);
        statistics.onClick.AddListener(() => StatisticsLayout.Open(screen, menu));
        statistics.Node.AddComponent(new RestrictUsingMaxLevel { targetLv = StatisticsMaxLevel, button = statistics });
        AddLockedHint(statistics, $"Reach Lv. {StatisticsMaxLevel} in a run", 1858f);

        var credits = MenuButton.Add(menu, "Credits", Placement.FromTop(Column(0) + width + ColumnGap, 1720f, width, 130f), "Icon credits", 48f, MenuArt.Icon(art, "info"), 72f);
        var website = credits.Node.AddComponent<OpenWebsite>();
        credits.onClick.AddListener(() => website.Execute(CreditsUrl));
    }

    /// <summary>A small line under a gated button that tells what opens it, shown while the button is locked.</summary>
    private static void AddLockedHint(Button button, string text, float top)
    {
        // Takes left edge and width from the button, so the button must already be placed and have
        // a parent. The hint becomes its sibling.
        var rect = Widget.Of(button.Node);
        var hint = ScreenKit.Label(button.Node.Parent!, button.Node.Name + " Hint",
            Placement.FromTop(rect.anchoredPosition.X, top, rect.sizeDelta.X, 44f), 32f, text, TextAlignment.Center, ScreenPalette.Hint);
        // LockedHint looks only at Interactable, so the line appears whichever component locked
        // the button.
        button.Node.AddComponent(new LockedHint { button = button, hint = hint, shownColor = ScreenPalette.Hint });
    }

    private static InGame.Data.Item.Item? ItemRegistryLookup(string name) => ContentLibrary.GetInstance().Find<InGame.Data.Item.Item>(name);

    /// <summary>
    /// What opens hard, in a player's words: the first boss of the normal world that reaches the
    /// progression, by name; the bare progression when the content names none.
    /// </summary>
    public static string HardHint()
    {
        // Lowest level wins, not lowest progression: with a level 30 boss at progression 4 and a
        // level 25 boss at progression 5, the level 25 one is named. Equal levels keep their list
        // order.
        var boss = InGame.Data.Mob.MobCollection.GetInstance().GetList().OfType<InGame.Data.Mob.Boss>()
            .Where(b => b.GetProgressionLevel() >= HardProgressionLevel && b.GetDifficulty() == "normal")
            .OrderBy(b => b.GetLV()).FirstOrDefault();
        return boss is null ? $"Beat a Boss Lv. {HardProgressionLevel}" : $"Beat the {boss.GetName()}";
    }
}
