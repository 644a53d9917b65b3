/*
 * Drives buttons, lists, text fields, dropdowns and toggles as a user would, with a simulated
 * pointer. Every MoveTo, Press, Release or Step from UiTest sets the pointer and runs one frame,
 * so a Tap takes three frames and checks placed between the calls see the state after that frame.
 * The router decides which widget is hit, and the tests then read the widgets' state or the calls
 * their listeners collected. Coordinates are canvas units with y upwards, so lists start at the
 * top edge and scroll towards lower y.
 */
using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace Soulfield.Engine.Tests.UI;

public class WidgetInteractionTests : UiTest
{
    /// <summary>
    /// Box gives the node an image before the button is added. The target graphic is not set here,
    /// yet tests read it, so they rely on the button finding that image.
    /// </summary>
    private Button ButtonAt(Vector2 min, Vector2 size, Action onClick, Node? parent = null)
    {
        var node = Box("Button", min, size, parent);
        var button = node.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    [Fact]
    public void A_click_fires_on_release_over_the_pressed_button_and_tints_while_pressed()
    {
        var clicks = 0;
        var button = ButtonAt(new(100, 100), new(200, 100), () => clicks++);
        button.colors.pressedColor = new Color(0.5f, 0.5f, 0.5f);

        MoveTo(new(150, 150));
        Assert.True(button.IsHighlighted);
        Press();
        Assert.True(button.IsPressed);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), button.targetGraphic!.DrawColor);
        // The button is still held at this point; a click counted here would mean it fires on the
        // press.
        Assert.Equal(0, clicks);
        Release();

        Assert.Equal(1, clicks);
        Assert.False(button.IsPressed);
        Assert.True(Router.IsPointerOverWidget());
    }

    [Fact]
    public void The_caption_of_a_button_takes_its_state_tint_so_a_disabled_button_reads_as_disabled()
    {
        var button = ButtonAt(new(100, 100), new(200, 100), () => { });
        // A white label makes its drawn colour equal to the tint itself, which is what the checks
        // below compare.
        var caption = Box("Caption", new(10, 10), new(50, 20), button.Node).AddComponent(new Label { color = Color.White, raycastTarget = false });
        button.alsoTinted.Add(caption);
        button.colors.pressedColor = new Color(0.5f, 0.5f, 0.5f);

        MoveTo(new(150, 150));
        Press();
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), caption.DrawColor);
        Release();
        // The pointer hasn't left the button, so after the release it goes back to highlighted and
        // not to its normal colour.
        Assert.Equal(button.colors.highlightedColor, caption.DrawColor);

        // No frame runs before the next check, so the disabled tint must show as soon as the flag
        // is set.
        button.Interactable = false;
        Assert.Equal(button.colors.disabledColor, caption.DrawColor);
        Assert.Equal(button.targetGraphic!.DrawColor, caption.DrawColor);
    }

    [Fact]
    public void No_click_when_released_elsewhere_or_pressed_elsewhere_first()
    {
        var clicks = 0;
        ButtonAt(new(100, 100), new(200, 100), () => clicks++);

        // Two half gestures: the first presses on the button and lets go outside, the second
        // presses outside and lets go on it. A click needs both ends on the same button.
        MoveTo(new(150, 150));
        Press();
        MoveTo(new(600, 600));
        Release();
        MoveTo(new(600, 600));
        Press();
        MoveTo(new(150, 150));
        Release();

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_clear_panel_draws_nothing_and_still_takes_the_presses_over_it()
    {
        Box("Blocker", new(0, 0), new(100, 100)).GetComponent<Image>()!.color = Color.Clear;
        var renderer = new Soulfield.Engine.Tests.World.RecordingRenderer();

        Host.Draw(renderer);

        Assert.Empty(renderer.Calls);
        // Hit testing goes by the widget and not by what was drawn, so an invisible panel can
        // shield what lies beneath it.
        Assert.True(Router.IsOverWidget(new(50, 50)));
    }

    [Fact]
    public void Hidden_disabled_or_covered_buttons_never_fire()
    {
        var clicks = new List<string>();
        var hidden = ButtonAt(new(0, 0), new(100, 100), () => clicks.Add("hidden"));
        var locked = ButtonAt(new(200, 0), new(100, 100), () => clicks.Add("locked"));
        var covered = ButtonAt(new(400, 0), new(100, 100), () => clicks.Add("covered"));
        Box("Panel", new(380, 0), new(200, 200)); // drawn later, so on top
        // This one is enabled when pressed and hidden before the release, so the check has to be
        // made again at release time.
        var goneMidPress = ButtonAt(new(600, 0), new(100, 100), () => clicks.Add("gone"));
        hidden.Node.SetActive(false);
        locked.Interactable = false;

        Tap(new(50, 50));
        Tap(new(250, 50));
        Tap(new(450, 50));
        MoveTo(new(650, 50));
        Press();
        goneMidPress.Node.SetActive(false);
        Release();

        Assert.Empty(clicks);
        Assert.Equal(SelectionState.Disabled, locked.State);
        // A hidden button leaves its place free for the world below, while the panel over the
        // covered button still counts as a widget.
        Assert.False(Router.IsOverWidget(new(50, 50)));
        Assert.True(Router.IsOverWidget(new(450, 50)));
    }

    [Fact]
    public void The_pointer_reports_its_phases_and_whether_the_press_began_over_a_widget()
    {
        Box("Panel", new(0, 0), new(100, 100));
        var phases = new List<(PointerPhase, bool)>();
        // Must be called after a step, since it reads the phase that the last frame left in the
        // router.
        void Record() => phases.Add((Router.Pointer.Phase, Router.PressBeganOverWidget));

        MoveTo(new(500, 500)); Record();
        Press(); Record();
        // Same point and still held, so the phase becomes Stationary and not a second Began.
        Press(); Record();
        MoveTo(new(50, 50)); Record(); // dragged onto the panel: the press still began over the world
        Release(); Record();
        // The flag is set anew at each press. This one starts on the panel, so it turns true
        // although the earlier drag across the same spot left it false.
        Press(); Record();

        Assert.Equal(new[]
        {
            (PointerPhase.None, false), (PointerPhase.Began, false), (PointerPhase.Stationary, false),
            (PointerPhase.Moved, false), (PointerPhase.Ended, false), (PointerPhase.Began, true),
        }, phases);
    }

    [Fact]
    public void A_higher_canvas_takes_the_pointer_over_a_lower_one()
    {
        var clicks = new List<string>();
        ButtonAt(new(0, 0), new(300, 300), () => clicks.Add("low"));
        var top = Host.Scenes.AddRoot(new Node("Top"));
        top.AddComponent(new Canvas { sortOrder = 5 });
        ButtonAt(new(100, 100), new(100, 100), () => clicks.Add("high"), top);

        // Both buttons cover the first point, and the canvas with the higher order wins. The
        // second point misses the upper button, and a canvas without a widget there lets the tap
        // through to the lower one.
        Tap(new(150, 150));
        Tap(new(20, 20));

        Assert.Equal(new[] { "high", "low" }, clicks);
    }

    /// <summary>
    /// Thirty rows of 100 make a content 3000 high in a viewport of 400, so the offset can run from
    /// 0 to 2600.
    /// </summary>
    private (ScrollView view, List<Node> rows) List30()
    {
        var viewport = Box("Viewport", new(0, 0), new(500, 400));
        var view = viewport.AddComponent<ScrollView>();
        var content = new Node("Content");
        var c = content.AddComponent<Widget>();
        // Anchors and pivot at the top make offset 0 show the first row, with the offset growing
        // as the content moves up.
        c.anchorMin = new(0, 1);
        c.anchorMax = new(1, 1);
        c.pivot = new(0.5f, 1);
        c.sizeDelta = new(0, 30 * 100);
        viewport.AddChild(content);
        view.content = c;
        var rows = new List<Node>();
        for (var i = 0; i < 30; i++)
        {
            var row = Box("Row " + i, Vector2.Zero, new(500, 100), content);
            var w = row.GetComponent<Widget>()!;
            // Replaces the placement made by Box: row i hangs 100 × i below the top of the
            // content.
            w.Place(new(0, 1), new(0, -100 * i), new(500, 100), new(0, 1));
            row.AddComponent<Button>();
            rows.Add(row);
        }
        return (view, rows);
    }

    [Fact]
    public void Scrolling_by_wheel_and_drag_stays_inside_the_content_and_clips_the_pointer()
    {
        var (view, rows) = List30();

        Step(new(250, 200), false, wheel: -3f); // wheel down: later rows come up
        // One wheel notch moves 60 units, so three give 180.
        Assert.Equal(180f, view.ContentOffset.Y);
        Step(new(250, 200), false, wheel: 100f); // far past the top: stops at the top
        Assert.Equal(0f, view.ContentOffset.Y);

        var clicked = -1;
        rows[5].GetComponent<Button>()!.onClick.AddListener(() => clicked = 5);
        MoveTo(new(250, 50));
        Press();
        MoveTo(new(250, 250));
        MoveTo(new(250, 450)); // dragging past the viewport keeps scrolling
        Release();

        // The pointer went from y 50 to 450 and the content followed one to one, by 400, including
        // the part beyond the viewport's top edge.
        Assert.Equal(400f, view.ContentOffset.Y);
        Assert.Equal(-1, clicked); // a drag is not a click on the row it began on
        // Row 4 now fills the viewport's top 100 units; rows above it are scrolled out and cannot be hit.
        Assert.Same(rows[4].GetComponent<Image>(), Router.HitTest(new(250, 350)));
        // Row 3 now lies at y 400 to 500, just above the viewport. Without clipping it would be
        // hit here.
        Assert.Null(Router.HitTest(new(250, 450)));

        Step(new(250, 200), false, wheel: -1000f);
        Assert.Equal(2600f, view.ContentOffset.Y); // the bottom of the content meets the bottom of the viewport
        view.ContentOffset = new Vector2(0, 1000f);
        Assert.Equal(1000f, view.ContentOffset.Y);
    }

    /// <summary>A list of rows 100 high every 150 in a viewport of its own, as a widget with no picture of its own.</summary>
    private static (ScrollView view, Widget content) GappedList(Node parent, Vector2 min, Vector2 size, int rows)
    {
        var viewportNode = new Node("InnerViewport");
        viewportNode.AddComponent<Widget>().Place(Vector2.Zero, min, size, Vector2.Zero);
        parent.AddChild(viewportNode);
        var view = viewportNode.AddComponent<ScrollView>();
        var content = new Node("InnerContent").AddComponent<Widget>();
        content.anchorMin = new(0, 1);
        content.anchorMax = new(1, 1);
        content.pivot = new(0.5f, 1);
        // The length counts a gap of 50 after the last row too: 20 rows give 3000, which leaves
        // 2700 to scroll in a viewport of 300.
        content.sizeDelta = new(0, 150 * rows);
        viewportNode.AddChild(content.Node);
        view.content = content;
        for (var i = 0; i < rows; i++)
        {
            var row = new Node("InnerRow " + i);
            row.AddComponent<Widget>().Place(new(0, 1), new(0, -150 * i), new(size.X, 100), new(0, 1));
            row.AddComponent(new Image());
            content.Node.AddChild(row);
        }
        return (view, content);
    }

    [Fact]
    public void The_wheel_moves_the_innermost_list_under_the_pointer_over_its_rows_and_gaps_alike_down_to_its_end()
    {
        // An outer list whose content holds a page (with a picture) and, on it, an inner list of 20 gapped rows.
        var (outer, _) = List30();
        var page = Box("Page", new(0, 0), new(500, 2000), outer.content!.Node);
        // The inner viewport has no image, so over a gap the topmost picture is the page behind
        // it. The wheel therefore can't be routed by the hit picture alone.
        var (inner, content) = GappedList(page, new(50, 1650), new(400, 300), rows: 20);
        var cover = Box("Cover", new(50, 1650), new(400, 60), outer.content.Node);   // drawn over the inner list's bottom
        Host.RunFrames(1);
        outer.ContentOffset = new Vector2(0, 950f);   // the inner list at the bottom of the outer viewport
        var overRows = new Vector2(250, inner.ViewportRect.YMax - 20);

        // Sixty notches would be 3600 units, more than the 2700 available. The surplus must be
        // dropped, not handed on to the outer list, whose offset is checked below.
        for (var notch = 0; notch < 60; notch++) Step(overRows, false, wheel: -1f);

        Assert.Equal(150f * 20 - 300f, content.anchoredPosition.Y);   // the last row reached by the wheel alone
        Assert.Equal(950f, outer.ContentOffset.Y);

        // The cover lies over the inner list but belongs to the outer content, so a notch over it
        // moves the outer list.
        var overCover = new Vector2(250, inner.ViewportRect.Y + 30);
        Assert.Same(cover.GetComponent<Image>(), Router.HitTest(overCover));
        Step(overCover, false, wheel: 1f);
        // The viewport's position is read again because the notch before moved the whole page by
        // 60.
        Step(new(20, inner.ViewportRect.Y + 150), false, wheel: 1f);   // on the page beside the inner list
        Assert.Equal(150f * 20 - 300f, content.anchoredPosition.Y);
        // Two notches, one over the cover and one beside the inner list, both go to the outer
        // list: 2 × 60 = 120.
        Assert.Equal(950f - 120f, outer.ContentOffset.Y);
    }

    [Fact]
    public void An_offset_past_the_end_of_a_content_that_shrank_is_clamped_at_the_next_frame()
    {
        var (view, rows) = List30();
        Step(new(250, 200), false, wheel: -40f);
        // A step without wheel leaves a resting pointer in place before the frames run further
        // down.
        Step(new(250, 200), false);
        Assert.Equal(2400f, view.ContentOffset.Y);

        view.content!.sizeDelta = new Vector2(0, 1000);
        Host.RunFrames(1);
        // The new limit is 1000 - 400 = 600. The frame alone pulls the offset back, with no
        // scrolling needed.
        Assert.Equal(600f, view.ContentOffset.Y);

        view.content.sizeDelta = new Vector2(0, 100);
        Host.RunFrames(1);
        Assert.Equal(0f, view.ContentOffset.Y);   // shorter than the viewport: at its top
        Assert.Same(rows[0].GetComponent<Image>(), Router.HitTest(new(250, 350)));
    }

    [Fact]
    public void Typing_into_a_focused_field_until_enter()
    {
        var fieldNode = Box("Field", new(100, 100), new(400, 80));
        var label = new Node("Text");
        label.AddComponent<Widget>().Stretch();
        // The label covers the whole field and is drawn over it, so it must not take the pointer
        // or the tap would miss the field.
        var text = label.AddComponent(new Label { raycastTarget = false });
        fieldNode.AddChild(label);
        var field = fieldNode.AddComponent(new TextField { textLabel = text, characterLimit = 6 });
        var ended = new List<string>();
        field.onEndEdit.AddListener(ended.Add);

        // Nothing has the focus yet, so this text must be lost and not saved up for the field.
        Step(new(20, 20), false, typed: "ignored");
        Tap(new(150, 150));
        Assert.True(field.IsFocused);
        Step(new(150, 150), false, typed: "ab<c");
        Step(new(150, 150), false, backspace: true);
        // The backspace left "ab<". Adding five characters would make eight, so only the first
        // three fit the limit of 6.
        Step(new(150, 150), false, typed: "defgh");
        Assert.Equal("ab<def", field.Text); // cut at the limit
        Assert.Equal("ab<def", text.text);
        Step(new(150, 150), false, enter: true);
        Step(new(150, 150), false, typed: "z");

        Assert.False(field.IsFocused);
        Assert.Equal("ab<def", field.Text);
        // The end is reported once, with the final text; typing after enter neither changes the
        // field nor reports again.
        Assert.Equal(new[] { "ab<def" }, ended);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit()
    {
        // No label is assigned, so focusing and leaving must work without one.
        var field = Box("Field", new(100, 100), new(400, 80)).AddComponent<TextField>();
        Tap(new(150, 150));
        Tap(new(900, 900));
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void Choosing_a_dropdown_option()
    {
        var node = Box("Dropdown", new(100, 1000), new(400, 90));
        var caption = new Node("Caption");
        caption.AddComponent<Widget>().Stretch();
        var captionLabel = caption.AddComponent(new Label { raycastTarget = false });
        node.AddChild(caption);
        var dropdown = node.AddComponent(new Dropdown { captionLabel = captionLabel });
        dropdown.AddOptions(new[] { "STR", "INT", "DEX", "Defence" });
        var changes = new List<int>();
        // Attached after the options are in, so the list records only what the taps and the later
        // assignment cause.
        dropdown.onValueChanged.AddListener(changes.Add);
        Assert.Equal("STR", captionLabel.text);

        Tap(new(300, 1040));
        Assert.True(dropdown.IsOpen);
        // Options open below the caption, 90 units each: "Defence" is the fourth.
        Tap(new(300, 1000 - 90 * 3 - 45));

        Assert.False(dropdown.IsOpen);
        // The tap at y 1000 - 270 - 45 = 685 is the middle of the fourth option, which spans 640
        // to 730. Values count from 0, hence 3.
        Assert.Equal(3, dropdown.Value);
        Assert.Equal("Defence", captionLabel.text);
        Assert.Equal(new[] { 3 }, changes);

        Tap(new(300, 1040));
        Tap(new(900, 1800)); // beside the list: closes without a change
        Assert.False(dropdown.IsOpen);
        dropdown.Value = 99;
        Assert.Equal(new[] { 3 }, changes); // clamped to the last option, which it already was
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_check()
    {
        var node = Box("Toggle", new(0, 0), new(100, 100));
        // The check fills only the lower left quarter, so the taps at (80, 80) land on the
        // toggle's own image.
        var check = Box("Check", new(0, 0), new(50, 50), node);
        var toggle = node.AddComponent(new Toggle { checkGraphic = check.GetComponent<Image>() });
        var seen = new List<bool>();
        toggle.onValueChanged.AddListener(seen.Add);

        Tap(new(80, 80));
        Tap(new(80, 80));

        // The first value is false because a new toggle starts switched on; the second tap brings
        // it back, and the check with it.
        Assert.Equal(new[] { false, true }, seen);
        Assert.True(check.GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_run()
    {
        var ran = false;
        // Added first, so the exception comes before the second listener has had its turn.
        var button = ButtonAt(new(0, 0), new(100, 100), () => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => ran = true);

        Tap(new(50, 50));

        // Reaching this line also shows that the exception didn't escape from the frame.
        Assert.True(ran);
        Assert.Contains(Log.Entries, e => e.Message.Contains("boom"));
    }
}
