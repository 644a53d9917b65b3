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
using static Main.UI.MenuWidgets;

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
    public const string VoidKeyItem = "Soul Lantern";
    /// <summary>The statistics open once a character of any run has gained a level.</summary>
    public const long StatisticsMaxLevel = 2;

    private const float Margin = 60f;
    private const float ColumnWidth = 300f;
    private const float ColumnGap = 30f;

    public static float Column(int index) => Margin + index * (ColumnWidth + ColumnGap);

    public static Node Build(Node canvas)
    {
        var art = IconAtlases.Of(Platform.AppInfo.ContentPath);
        var menu = new Node(MenuName);
        menu.AddComponent<Widget>().Stretch();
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
        Text(Centred(menu, "Title", 170f, 1020f, 160f), "Soulfield", 128f, TitleColor);
        var version = Centred(menu, "Version", 335f, 1020f, 50f);
        Text(version, "", 40f, HintColor);
        version.AddComponent<VersionDisplay>();
        var boss = Text(Centred(menu, "ProgressionLevel", 395f, 1020f, 60f), "", 48f, ChosenColor);
        menu.AddComponent(new ProgressionLevelDisplay { progressionLevelText = boss });
    }

    private static void BuildRunButtons(Node menu, IconAtlases art)
    {
        var continueButton = MenuButton(menu, "Continue", Column(0), 500f, 3 * ColumnWidth + 2 * ColumnGap, 160f,
            "Continue", MenuArt.Icon(art, "arrow_right"), 96f, 64f);
        var continueGame = continueButton.Node.AddComponent(new ContinueGame { continueButton = continueButton });
        continueButton.onClick.AddListener(continueGame.Execute);

        Text(Centred(menu, "NewGameHeader", 710f, 1020f, 60f), "New Game", 48f, HintColor);
        var difficulties = new[] { ("normal", "Normal", Character.NormalStartMap), ("hard", "Hard", Character.HardStartMap), ("void", "Void", Character.HardStartMap) };
        var icon = MenuArt.Icon(art, "difficulty");
        var buttons = new Button[difficulties.Length];
        for (var i = 0; i < difficulties.Length; i++)
        {
            var (difficulty, caption, scene) = difficulties[i];
            var button = MenuButton(menu, "NewGame " + caption, Column(i), 780f, ColumnWidth, 150f, caption, icon, 64f, 52f);
            var newGame = button.Node.AddComponent(new NewGame { playSceneName = scene, difficulty = difficulty });
            button.onClick.AddListener(newGame.Execute);
            buttons[i] = button;
        }
        var notice = Centred(menu, "RunNotice", 16f, 1020f, 148f);
        Fill(notice, ScreenPalette.Danger).raycastTarget = false;
        var noticeText = Text(Box(notice, "Text", 20f, 0f, 980f, 148f), "", 32f, TextColor);
        noticeText.wrap = true;
        notice.SetActive(false);
        menu.AddComponent(new StartButtonsGate { buttons = [continueButton, .. buttons], notice = notice, noticeText = noticeText });
        buttons[1].Node.AddComponent(new RestrictUsingProgressionLevel { targetLv = HardProgressionLevel, button = buttons[1] });
        Hint(buttons[1], HardHint(), 940f);
        var key = ItemRegistryLookup(VoidKeyItem);
        buttons[2].Node.AddComponent(new RestrictUsingItem { item = key, button = buttons[2] });
        Hint(buttons[2], $"Win a {VoidKeyItem}", 940f);
    }

    private static void BuildClassChoice(Node menu)
    {
        Text(Centred(menu, "ClassHeader", 1030f, 1020f, 60f), "Class", 48f, HintColor);
        var classes = new[] { (EnumEntityClass.Warrior, MenuArt.Warrior), (EnumEntityClass.Mage, MenuArt.Mage), (EnumEntityClass.Archer, MenuArt.Archer) };
        for (var i = 0; i < classes.Length; i++)
        {
            var (characterClass, figure) = classes[i];
            var frame = Box(menu, characterClass + "Frame", Column(i) - 8f, 1092f, ColumnWidth + 16f, 316f);
            var frameImage = Fill(frame, Color.Clear);
            frameImage.raycastTarget = false;
            var button = MenuButton(menu, "Class " + characterClass, Column(i), 1100f, ColumnWidth, 300f,
                characterClass.ToString(), figure, 128f, 48f, iconAbove: true);
            var select = button.Node.AddComponent(new SelectClass { characterClass = characterClass });
            button.onClick.AddListener(select.Execute);
            button.Node.AddComponent(new ChosenClassMarker { characterClass = characterClass, frame = frameImage, chosenColor = ChosenColor });
        }
    }

    private static void BuildPasscode(Node menu, IconAtlases art)
    {
        Text(Centred(menu, "PasscodeHeader", 1450f, 1020f, 60f), "Passcode", 48f, HintColor);
        var fieldNode = Box(menu, "PasscodeInput", Column(0), 1520f, 2 * ColumnWidth + ColumnGap, 120f);
        var fieldBack = Fill(fieldNode, PanelColor);
        var typed = Text(Box(fieldNode, "Text", 30f, 0f, 2 * ColumnWidth + ColumnGap - 60f, 120f), "", 52f, TextColor, TextAlignment.Left);
        var field = fieldNode.AddComponent(new TextField { textLabel = typed, targetGraphic = fieldBack, characterLimit = 24 });

        var ok = MenuButton(menu, "PasscodeOK", Column(2), 1520f, ColumnWidth, 120f, "OK", MenuArt.Icon(art, "confirm"), 64f, 52f);
        var passcode = ok.Node.AddComponent(new PasscodeController { passcodeInput = field });
        ok.onClick.AddListener(passcode.Execute);
    }

    private static void BuildFooter(Node canvas, Node menu, IconAtlases art)
    {
        var width = (3 * ColumnWidth + 2 * ColumnGap - ColumnGap) / 2f;
        var statistics = MenuButton(menu, "Statistics", Column(0), 1720f, width, 130f, "Statistics", MenuArt.Icon(art, "stats"), 72f, 48f);
        var screen = StatisticsLayout.Build(canvas, menu);
        statistics.onClick.AddListener(() => StatisticsLayout.Open(screen, menu));
        statistics.Node.AddComponent(new RestrictUsingMaxLevel { targetLv = StatisticsMaxLevel, button = statistics });
        Hint(statistics, $"Reach Lv. {StatisticsMaxLevel} in a run", 1858f);

        var credits = MenuButton(menu, "Credits", Column(0) + width + ColumnGap, 1720f, width, 130f, "Icon credits", MenuArt.Icon(art, "info"), 72f, 48f);
        var website = credits.Node.AddComponent<OpenWebsite>();
        credits.onClick.AddListener(() => website.Execute(CreditsUrl));
    }

    private static InGame.Data.Item.Item? ItemRegistryLookup(string name) => ContentLibrary.GetInstance().Find<InGame.Data.Item.Item>(name);

    /// <summary>
    /// What opens hard, in a player's words: the first boss of the normal world that reaches the
    /// progression, by name; the bare progression when the content names none.
    /// </summary>
    public static string HardHint()
    {
        var boss = InGame.Data.Mob.MobCollection.GetInstance().GetList().OfType<InGame.Data.Mob.Boss>()
            .Where(b => b.GetProgressionLevel() >= HardProgressionLevel && b.GetDifficulty() == "normal")
            .OrderBy(b => b.GetLV()).FirstOrDefault();
        return boss is null ? $"Beat a Boss Lv. {HardProgressionLevel}" : $"Beat the {boss.GetName()}";
    }
}
