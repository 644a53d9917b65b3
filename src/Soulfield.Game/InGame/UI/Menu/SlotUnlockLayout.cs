/*
 * Builds the slot purchase dialog as a node tree under the given parent and returns the controller
 * that runs it. The backdrop node is the root: it carries the controller and starts inactive, so
 * opening and closing the dialog switches the whole tree at once. The price label starts empty,
 * because its text is written at each opening.
 */
using System.Numerics;
using Common.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.UI;
using static InGame.UI.Menu.EquipmentMenuWidgets;

namespace InGame.UI.Menu;

/// <summary>The unlock dialog: a dimmed backdrop that takes every tap, and a small window with the price and two buttons.</summary>
public static class SlotUnlockLayout
{
    public static readonly Vector2 WindowSize = new(840f, 520f);

    /// <summary>Builds the hidden dialog stretched over <paramref name="parent"/>.</summary>
    public static SlotUnlockController AddTo(Node parent)
    {
        var backdrop = parent.AddWidgetChild("SlotUnlock").Stretch();
        backdrop.Node.AddComponent(new Image { color = ModalWindowLayout.Backdrop });
        backdrop.Node.SetActive(false);

        var window = backdrop.Node.AddWidgetChild("Window").Place(new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize);
        window.Node.AddComponent(new Image { color = ScreenPalette.Panel });
        Text(window.Node, "Title", 40f, 40f, WindowSize.X - 80f, 70f, 52f, TextAlignment.Center, ScreenPalette.Title, text: "Unlock Accessory Slot");
        var text = Text(window.Node, "Text", 40f, 150f, WindowSize.X - 80f, 120f, 46f, TextAlignment.Center);

        // The controller exists before the buttons because their click handlers are its methods;
        // it joins the node only once both button fields are filled.
        var controller = new SlotUnlockController { text = text };
        float buttonY = WindowSize.Y - 160f;
        controller.confirmButton = TextButton(window.Node, "ConfirmButton", 60f, buttonY, 330f, 110f, ScreenPalette.Confirm, "Unlock", 46f, controller.Confirm);
        // Mirrors the confirm button: 840 - 390 = 450, and 450 + 330 = 780 leaves the same 60 at
        // the right edge.
        controller.cancelButton = TextButton(window.Node, "CancelButton", WindowSize.X - 390f, buttonY, 330f, 110f, ScreenPalette.Danger, "Cancel", 46f, controller.Cancel);
        return backdrop.Node.AddComponent(controller);
    }
}
