/*
 * Builds the leave-the-run dialog as a hidden subtree of the given canvas and returns the
 * component that runs it. That component gets the description label and the start scene's name,
 * and two of the three buttons call straight into it, while the third only hides the dialog.
 * Nothing here shows the dialog, so that is left to whoever holds the returned component.
 */
using System.Numerics;
using Common.UI;
using InGame.Action;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;
using Soulfield.Game.Boot;
using static InGame.UI.HudWidgets;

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

    public static GoBackToMain AddTo(Node canvas)
    {
        var dialog = new Node(NodeName);
        dialog.AddComponent(new Widget().Stretch());
        dialog.AddComponent(new Image { color = new Color(0f, 0f, 0f, 0.7f) });
        canvas.AddChild(dialog);
        // Hidden from the start, so adding it to a canvas does not put it on screen.
        dialog.SetActive(false);

        var window = Box(dialog, "Window", new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize);
        window.AddComponent(new Image { color = ScreenPalette.Panel });
        var title = Box(window, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(WindowSize.X - 80f, 90f));
        title.AddComponent(new Label { text = "Leave the run?", fontSize = 64f, color = ScreenPalette.Title, alignment = TextAlignment.Center, wrap = false, raycastTarget = false });
        var text = Box(window, "DescText", new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(WindowSize.X - 100f, 480f));
        var desc = text.AddComponent(new Label { fontSize = 42f, color = ScreenPalette.Text, wrap = true, raycastTarget = false });

        // Created after the label it writes to and before the buttons, whose callbacks are bound
        // to this instance.
        var leave = dialog.AddComponent(new GoBackToMain { mainSceneName = StartScene.Name, descText = desc });
        // The last number is the offset from the window's bottom edge. Offsets step by 130 and
        // buttons are 110 high, which leaves a gap of 20; a fourth button would go at 420.
        Action(window, "EndRunButton", 290f, "End the run", ScreenPalette.Danger, leave.AfterGameOver);
        Action(window, "KeepRunButton", 160f, "Main menu, keep the run", ScreenPalette.Button, leave.Execute);
        Action(window, "CancelButton", 30f, "Stay", ScreenPalette.Tab, () => dialog.SetActive(false));
        return leave;
    }

    private static void Action(Node window, string name, float bottom, string caption, Color color, System.Action onClick)
    {
        var node = Box(window, name, new Vector2(0.5f, 0f), new Vector2(0f, bottom), ActionSize);
        PlainButton(node, color, onClick);
        CaptionOver(node, "Caption", 46f).text = caption;
    }
}
