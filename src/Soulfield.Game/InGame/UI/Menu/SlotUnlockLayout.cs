/*
 * Builds the accessory-slot unlock dialog as a hidden backdrop with a centred window, then has
 * AddTo hand the resulting view to a SlotUnlockController placed on the backdrop's own node.
 */
using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;

namespace InGame.UI.Menu;

/// <summary>The unlock dialog: a dimmed backdrop that takes every tap, and a small window with the price and two buttons.</summary>
public static class SlotUnlockLayout
{
    public static readonly Vector2 WindowSize = new(840f, 520f);

    /// <summary>Builds the hidden dialog stretched over <paramref name="parent"/>.</summary>
    public static SlotUnlockView Build(Node parent)
    {
        var backdrop = ScreenKit.Page(parent, "SlotUnlock", ModalWindowLayout.Backdrop);
        backdrop.SetActive(false);

        var window = ScreenKit.Child(backdrop, "Window", Placement.At(new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize)).Node;
        ScreenKit.Fill(window, ScreenPalette.Panel);
        var width = WindowSize.X - 80f;
        ScreenKit.Label(window, "Title", Placement.FromTop(40f, 40f, width, 70f), 52f, "Unlock Accessory Slot", TextAlignment.Center, ScreenPalette.Title);
        // Created without text, so the price line has to be written through the view's Text.
        var text = ScreenKit.Label(window, "Text", Placement.FromTop(40f, 150f, width, 120f), 46f, alignment: TextAlignment.Center);

        float buttonY = WindowSize.Y - 160f;
        var confirm = ScreenKit.TextButton(window, "ConfirmButton", Placement.FromTop(60f, buttonY, 330f, 110f), "Unlock", 46f, ScreenPalette.Confirm);
        // At width 840, Unlock spans x 60 to 390 and Cancel 450 to 780, leaving 60 at each side.
        // Only Cancel follows WindowSize.X, so a window narrower than 780 makes the buttons
        // overlap.
        var cancel = ScreenKit.TextButton(window, "CancelButton", Placement.FromTop(WindowSize.X - 390f, buttonY, 330f, 110f), "Cancel", 46f, ScreenPalette.Danger);
        return new SlotUnlockView(backdrop, text, confirm, cancel);
    }

    public static SlotUnlockController AddTo(Node parent)
    {
        var view = Build(parent);
        // Take runs first, so the controller already holds its widgets when it joins the node.
        return view.Backdrop.AddComponent(new SlotUnlockController().Take(view));
    }
}
