using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Main.UI.Statistics;

/// <summary>The reset page: a warning and the button that must be pressed six times.</summary>
public static class ResetPageLayout
{
    public const string ButtonName = "ResetAll";
    public static readonly Color DangerColor = Color.FromBytes(170, 60, 60);

    public static Node Build(Node page)
    {
        ScreenKit.Label(page, "ResetWarning", Placement.FromTop(60f, 40f, 960f, 240f), 40f,
            "Deletes every preference and save file of the game: class levels, play data, items, skills, extracted energy and the current run.",
            TextAlignment.Center, ScreenPalette.Hint, wrap: true);
        // The display writes the caption: what is left to press, or the countdown.
        var button = ScreenKit.TextButton(page, ButtonName, Placement.FromTop(140f, 340f, 800f, 160f), "", 48f, DangerColor,
            look: new ButtonLook(CaptionColor: ScreenPalette.Text));
        page.AddComponent(new SaveDataDisplay { resetAllBtn = button, resetAllBtnText = ScreenKit.Find<Label>(button.Node, ButtonLook.DefaultCaptionName) });
        return page;
    }
}
