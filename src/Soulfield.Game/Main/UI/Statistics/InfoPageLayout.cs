/*
 * Puts two wrapped labels on the page it is given and hands them to an ETCDisplay component on
 * that same page, which holds them as its text fields.
 */
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>The page with the version and the save folder.</summary>
public static class InfoPageLayout
{
    public static Node Build(Node page)
    {
        // The initializer runs before AddComponent, so both label fields are already set when the
        // component joins the page.
        page.AddComponent(new ETCDisplay
        {
            gameVersionText = ScreenKit.Label(page, "GameVersion", Placement.FromTop(60f, 40f, 960f, 80f), 48f, alignment: TextAlignment.TopLeft, wrap: true),
            gameDataPathText = ScreenKit.Label(page, "GameDataPath", Placement.FromTop(60f, 160f, 960f, 400f), 40f,
                alignment: TextAlignment.TopLeft, color: ScreenPalette.Hint, wrap: true),
        });
        return page;
    }
}
