/*
 * Builds a warning and a button on the given page, then hands the button and its caption to a
 * SaveDataDisplay, which counts the presses and does the deleting.
 */
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using static Main.UI.MenuWidgets;
using static Main.UI.Statistics.StatisticsLayout;

namespace Main.UI.Statistics;

/// <summary>The reset page: a warning and the button that must be pressed six times.</summary>
public static class ResetPageLayout
{
    public const string ButtonName = "ResetAll";
    public static readonly Color DangerColor = Color.FromBytes(170, 60, 60);

    public static Node Build(Node page)
    {
        var warning = TextBox(page, "ResetWarning", 60f, 40f, 960f, 240f, 40f, HintColor, TextAlignment.Center);
        warning.text = "Deletes every preference and save file of the game: class levels, play data, items, skills, extracted energy and the current run.";

        var node = Box(page, ButtonName, 140f, 340f, 800f, 160f);
        var back = Fill(node, DangerColor);
        // Left empty here: SaveDataDisplay writes the caption when it refreshes and replaces it
        // with the remaining count on each press.
        var caption = Text(Box(node, "Caption", 0f, 0f, 800f, 160f), "", 48f, TextColor);
        var button = node.AddComponent(new Button { targetGraphic = back });
        // Both fields are set before attaching, because OnCreate adds the click listener to the
        // button only once.
        page.AddComponent(new SaveDataDisplay { resetAllBtn = button, resetAllBtnText = caption });
        return page;
    }
}
