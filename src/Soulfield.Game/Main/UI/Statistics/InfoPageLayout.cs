/*
 * Adds an ETCDisplay to the given page with both labels already set, so its OnCreate can write the
 * version and path into them, and returns the same node.
 */
using Soulfield.Engine.Core;
using static Main.UI.MenuWidgets;
using static Main.UI.Statistics.StatisticsLayout;

namespace Main.UI.Statistics;

/// <summary>The page with the version and the save folder.</summary>
public static class InfoPageLayout
{
    public static Node Build(Node page)
    {
        page.AddComponent(new ETCDisplay
        {
            gameVersionText = TextBox(page, "GameVersion", 60f, 40f, 960f, 80f, 48f, TextColor),
            gameDataPathText = TextBox(page, "GameDataPath", 60f, 160f, 960f, 400f, 40f, HintColor),
        });
        return page;
    }
}
