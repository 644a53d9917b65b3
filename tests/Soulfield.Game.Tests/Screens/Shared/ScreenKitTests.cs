/*
 * Checks the helpers that build screen parts: which ones let a tap pass to what lies beneath, how
 * a disabled button is tinted, and how Find follows a path of node names. Each test builds its
 * parts on the shared canvas, mostly at the same Spot, so that they overlap.
 */
using Common.UI;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Screens.Shared;

public class ScreenKitTests : ScreenTest
{
    private static readonly Placement Spot = Placement.FromTop(100f, 300f, 400f, 200f);

    [Fact]
    public void Labels_pictures_bars_and_hints_let_a_tap_through_to_the_button_under_them_and_a_page_does_not()
    {
        var taps = 0;
        var slotTaps = 0;
        var button = ScreenKit.TextButton(CanvasNode, "Go", Spot, "Go", 40f, ScreenPalette.Button, () => taps++);
        ScreenKit.Label(CanvasNode, "Over", Spot, 40f, "over the button");
        ScreenKit.Picture(CanvasNode, "Picture", Spot);
        // Filled completely, so that the bar lies over the whole button.
        ScreenKit.Bar(CanvasNode, "Bar", Spot, ScreenPalette.Confirm).fillAmount = 1f;
        ScreenKit.Hint(CanvasNode, Spot, "a hint");
        // Placed away from Spot, so of all these parts only the page added later covers it.
        var slot = ScreenKit.Slot(CanvasNode, "Slot", Placement.FromTop(600f, 300f, 200f, 200f), () => slotTaps++);
        Show();

        Tap(button);
        Tap(slot.Button);
        Assert.Equal((1, 1), (taps, slotTaps));

        // The page covers both buttons, so the counters must stay at 1.
        ScreenKit.Page(CanvasNode, "Page");
        Tap(button);
        Tap(slot.Button);
        Assert.Equal((1, 1), (taps, slotTaps));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_text_button_dims_its_frame_and_its_caption_only_when_the_look_says_so(bool captionTinted)
    {
        var button = ScreenKit.TextButton(CanvasNode, "Buy", Spot, "Buy", 36f, ScreenPalette.Button, look: new ButtonLook(CaptionTinted: captionTinted));
        var caption = ScreenKit.Find<Label>(CanvasNode, "Buy/Caption");
        Show();

        button.Interactable = false;

        // Disabling changes Tint and leaves color alone, so the caption keeps its own white and
        // its text in both cases.
        Assert.NotEqual(Color.White, button.targetGraphic!.Tint);
        Assert.Equal(captionTinted ? button.targetGraphic.Tint : Color.White, caption.Tint);
        Assert.Equal(("Buy", Color.White), (caption.text, caption.color));
    }

    [Fact]
    public void Find_walks_a_path_through_switched_off_objects_and_a_wrong_path_says_where_it_stopped()
    {
        var page = ScreenKit.Page(CanvasNode, "Equipment");
        var row = ScreenKit.Child(page, "Row", Spot).Node;
        var slot = ScreenKit.Slot(row, "Slot0", Placement.FromTop(0f, 0f, 150f, 150f), () => { });
        // Switched off before the searches, to show that Find does not depend on active nodes.
        row.SetActive(false);

        Assert.Same(slot.Button, ScreenKit.Find<Button>(CanvasNode, "Equipment/Row/Slot0"));
        Assert.Same(slot.Icon, ScreenKit.Find<Image>(CanvasNode, "Equipment/Row/Slot0/Icon"));
        var wrong = Assert.Throws<InvalidOperationException>(() => ScreenKit.Find<Button>(CanvasNode, "Equipment/Rows/Slot0"));
        Assert.Contains("no \"Rows\" under \"Equipment\"", wrong.Message);
        // This path exists, but its node carries no Label; a missing component fails with the same
        // exception type as a missing node.
        Assert.Throws<InvalidOperationException>(() => ScreenKit.Find<Label>(CanvasNode, "Equipment/Row/Slot0"));
    }
}
