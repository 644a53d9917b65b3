using System.Numerics;
using Common.UI;
using InGame.Action;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Boot;

namespace Soulfield.Game.World;

/// <summary>
/// The dialog that leaves the run for the main menu, over everything but the loading overlay:
/// what the gold left will become, then ending the run for good, leaving it to continue later,
/// or staying. Its text is written each time it is shown.
/// </summary>
public static class LeaveRunDialog
{
    public const string NodeName = "GoBackToMain";
    public static readonly Vector2 WindowSize = new(900f, 1100f);
    public static readonly Vector2 ActionSize = new(780f, 110f);

    private static readonly Vector2 Top = new(0.5f, 1f);

    public static GoBackToMain AddTo(Node canvas)
    {
        var dialog = ScreenKit.Page(canvas, NodeName, new Color(0f, 0f, 0f, 0.7f));
        dialog.SetActive(false);

        var window = ScreenKit.Child(dialog, "Window", Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize)).Node;
        ScreenKit.Fill(window, ScreenPalette.Panel);
        ScreenKit.Label(window, "Title", Placement.At(Top, new Vector2(0f, -30f), new Vector2(WindowSize.X - 80f, 90f)), 64f, "Leave the run?",
            TextAlignment.Center, ScreenPalette.Title);
        var desc = ScreenKit.Label(window, "DescText", Placement.At(Top, new Vector2(0f, -150f), new Vector2(WindowSize.X - 100f, 480f)), 42f,
            alignment: TextAlignment.TopLeft, wrap: true);

        var leave = dialog.AddComponent(new GoBackToMain { mainSceneName = StartScene.Name, descText = desc });
        Action(window, "EndRunButton", 290f, "End the run", ScreenPalette.Danger, leave.AfterGameOver);
        Action(window, "KeepRunButton", 160f, "Main menu, keep the run", ScreenPalette.Button, leave.Execute);
        Action(window, "CancelButton", 30f, "Stay", ScreenPalette.Tab, () => dialog.SetActive(false));
        return leave;
    }

    private static void Action(Node window, string name, float bottom, string caption, Color color, System.Action onClick) =>
        ScreenKit.TextButton(window, name, Placement.At(new Vector2(0.5f, 0f), new Vector2(0f, bottom), ActionSize), caption, 46f, color, onClick, PlayScreenLayout.Look);
}
