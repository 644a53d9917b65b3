/*
 * Checks how the colour that a CustomButtonController works out for its button reaches the
 * graphics listed in a SyncColor. The constructor puts an icon and a caption under one button and
 * shows the canvas; each test then changes colours, transition or interactability, moves the
 * pointer and compares. GetTintColor answers at once for the current state, while the graphics are
 * compared only after frames have run.
 */
using System.Numerics;
using Main.UI;
using Soulfield.Engine.Input;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.MainMenu;

public class ButtonTintTests : ScreenTest
{
    private readonly Button button;
    private readonly CustomButtonController controller;
    private readonly Image icon;
    private readonly Label caption;

    public ButtonTintTests()
    {
        button = ButtonOn(CanvasNode, "Tinted", () => { });
        button.colors = button.colors with { pressedColor = new Color(0.5f, 0.5f, 0.5f, 1f), colorMultiplier = 2f };
        controller = button.Node.AddComponent(new CustomButtonController { button = button });
        icon = Panel("Icon", button.Node, Vector2.Zero, new Vector2(10f, 10f)).GetComponent<Image>()!;
        caption = Panel("Caption", button.Node, Vector2.Zero, new Vector2(10f, 10f)).AddComponent(new Label());
        button.Node.AddComponent(new SyncColor { button = controller, graphics = { icon, caption } });
        Show();
    }

    private Vector2 ButtonCentre => Widget.Of(button.Node).Rect.Center;

    [Fact]
    public void A_pressed_button_gives_its_tint_unclamped_to_every_synced_graphic()
    {
        Host.Pointer = new PointerFrame(ButtonCentre, true);
        Host.RunFrames(2);

        Assert.True(controller.CheckIfPressed());
        // Pressed colour times multiplier: 0.5 × 2 = 1 for red, green and blue, and 1 × 2 = 2 for
        // alpha. The 2 would come out as 1 if anything on the way clamped it.
        Assert.Equal(new Color(1f, 1f, 1f, 2f), controller.GetTintColor());
        Assert.Equal(new Color(1f, 1f, 1f, 2f), icon.color);
        Assert.Equal(new Color(1f, 1f, 1f, 2f), caption.color);
    }

    [Fact]
    public void States_pick_their_colour_by_precedence_and_a_normal_button_keeps_the_graphic_colour()
    {
        button.targetGraphic!.color = new Color(0.5f, 1f, 1f, 1f);
        // A zero normalColor would blank the result if the normal state were multiplied in, so the
        // unchanged colour below shows that it is not.
        button.colors = button.colors with { normalColor = new Color(0f, 0f, 0f, 0f), highlightedColor = new Color(1f, 0f, 1f, 1f), colorMultiplier = 1f };

        Assert.Equal(new Color(0.5f, 1f, 1f, 1f), controller.GetTintColor());

        Host.Pointer = new PointerFrame(ButtonCentre, false);
        Host.RunFrames(1);
        Assert.True(controller.CheckIfHighlighted());
        // The highlight multiplies the target colour channel by channel: 0.5 × 1, 1 × 0, 1 × 1.
        Assert.Equal(new Color(0.5f, 0f, 1f, 1f), controller.GetTintColor());

        // The pointer still rests on the button, so this also shows that disabled wins over
        // highlighted.
        button.Interactable = false;
        Assert.Equal(button.targetGraphic.color * button.colors.disabledColor, controller.GetTintColor());
    }

    [Fact]
    public void Without_a_colour_tint_the_graphics_copy_the_target_colour()
    {
        button.transition = Transition.None;
        button.targetGraphic!.color = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        // Pressed on purpose: a tint still at work would alter the copied colour.
        Host.Pointer = new PointerFrame(ButtonCentre, true);
        Host.RunFrames(2);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), icon.color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.8f), caption.color);
    }
}
