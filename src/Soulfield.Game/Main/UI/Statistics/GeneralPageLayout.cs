/*
 * Builds the general page's widgets on the given node and connects them to one GeneralDisplay. The
 * class buttons call its SelectClass, and the labels and bar are handed to its fields. The display
 * is attached last, so those fields are set whenever its OnCreate runs.
 */
using InGame.Data;
using Main.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static Main.UI.MenuWidgets;
using static Main.UI.Statistics.StatisticsLayout;

namespace Main.UI.Statistics;

/// <summary>The general page: a button per class with its level, the chosen class's progress bar, and the play data.</summary>
public static class GeneralPageLayout
{
    public static readonly Color BarColor = Color.FromBytes(90, 170, 110);

    public static Node Build(Node page)
    {
        var display = new GeneralDisplay();
        // The order matters: the index picks the column, and levels 0, 1 and 2 are handed below to
        // the warrior, mage and archer fields.
        var classes = new[] { (EnumEntityClass.Warrior, MenuArt.Warrior), (EnumEntityClass.Mage, MenuArt.Mage), (EnumEntityClass.Archer, MenuArt.Archer) };
        var levels = new Label[classes.Length];
        for (var i = 0; i < classes.Length; i++)
        {
            var (characterClass, figure) = classes[i];
            var button = MenuButton(page, "Class " + characterClass, MainMenuLayout.Column(i), 20f, 300f, 260f,
                characterClass.ToString(), figure, 128f, 44f, iconAbove: true);
            // Declared inside the loop so each listener captures its own class; it must be the
            // enum member's name, which SelectClass parses.
            var name = characterClass.ToString();
            button.onClick.AddListener(() => display.SelectClass(name));
            levels[i] = Text(Box(page, characterClass + " Level", MainMenuLayout.Column(i), 290f, 300f, 60f), "", 44f, ChosenColor);
        }
        display.warriorLevelText = levels[0];
        display.mageLevelText = levels[1];
        display.archerLevelText = levels[2];

        var status = TextBox(page, "LevelStatus", 60f, 380f, 960f, 60f, 44f, TextColor, TextAlignment.Center);
        display.levelStatusText = status;
        var barBack = Box(page, "LevelBarBack", 60f, 450f, 960f, 50f);
        Fill(barBack, PanelColor).raycastTarget = false;
        // As large as its back, so the back's colour shows wherever the fill amount leaves the bar
        // short.
        var bar = Box(barBack, "LevelBar", 0f, 0f, 960f, 50f);
        display.levelBar = Fill(bar, BarColor);
        display.levelBar.raycastTarget = false;

        display.playDataText = TextBox(page, "PlayData", 60f, 560f, 960f, 700f, 44f, TextColor);
        page.AddComponent(display);
        return page;
    }
}
