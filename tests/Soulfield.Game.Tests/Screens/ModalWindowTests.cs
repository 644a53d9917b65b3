/*
 * Tests the modal window that shows one piece of content at a time over the game. The constructor
 * builds a character, the window's node tree and its controller, then shows the screen; each test
 * sets content, opens and closes. SetContent puts title and size back to their defaults, so
 * SetTitle and SetSize belong after it. A close hides the content but keeps it, lets the character
 * move again, and drops the open and close handlers, so a caller has to subscribe again for each
 * use.
 */
using System.Numerics;
using InGame.Entity;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Screens;

public class ModalWindowTests : ScreenTest
{
    private static readonly Vector2 DefaultInnerSize = new(700f, 900f);

    /// <summary>A content part that, like the altar panel, subscribes to the close while it is created.</summary>
    private sealed class CloseListener : Component
    {
        /// <summary>
        /// Static, so a test can read the count without finding the listener inside the window. The
        /// value outlives a test, which is why the constructor resets it.
        /// </summary>
        public static int closes;
        /// <summary>
        /// Runs while SetContent creates the content, so the controller must already be reachable
        /// through its instance slot, and SetContent must not drop handlers added during that time.
        /// </summary>
        public override void OnCreate() => ModalWindowController.GetInstnace()!.onWindowClose += (_, _) => closes++;
    }

    private readonly ModalWindowController window;
    private readonly Node modalRoot;
    private readonly Node contentArea;
    private readonly Character character;

    public ModalWindowTests()
    {
        CloseListener.closes = 0;
        character = PlayStage.CharacterOnly();
        var controllerNode = Panel("ModalWindowController", CanvasNode, Vector2.Zero, new Vector2(1f, 1f));
        // Only this node is switched on and off. It starts inactive, so the window starts closed,
        // while the controller sits on the active parent.
        modalRoot = Panel("ModalWindow", controllerNode, Vector2.Zero, new Vector2(1080f, 1920f), active: false);
        var inner = Panel("InnerWindow", modalRoot, new Vector2(190f, 500f), DefaultInnerSize);
        var title = Panel("Title", inner, new Vector2(0f, 800f), new Vector2(700f, 100f)).AddComponent(new Label());
        contentArea = Panel("ContentArea", inner, new Vector2(0f, 100f), new Vector2(700f, 700f));
        // The parts are assigned before AddComponent, so they are in place when the controller is
        // created and takes the inner window's size as its default.
        window = controllerNode.AddComponent(new ModalWindowController
        {
            modalWindow = modalRoot,
            defaultModalTemplate = TextViewTemplate(),
            titleUI = title,
            contentArea = Widget.Of(contentArea),
            innerWindow = Widget.Of(inner),
        });
        Show();
    }

    /// <summary>
    /// The template has no parent: it is a pattern for content, not part of the canvas. The view
    /// needs both references, one to show the section's text and one to close the window.
    /// </summary>
    private static Node TextViewTemplate()
    {
        var template = new Node("SimpleTextView");
        template.AddComponent(new Widget());
        var text = Panel("Text", template, Vector2.Zero, new Vector2(600f, 500f)).AddComponent(new Label());
        var close = Panel("CloseButton", template, new Vector2(300f, 20f), new Vector2(200f, 80f)).AddComponent(new Button());
        template.AddComponent(new SimpleTextBoardSectionView { text = text, button = close });
        return template;
    }

    /// <summary>A page of a section's own, with its "ConfirmButton" (or a button of another name).</summary>
    private static Node PageTemplate(string buttonName = "ConfirmButton")
    {
        var template = new Node("TutorialPage");
        template.AddComponent(new Widget());
        Panel(buttonName, template, new Vector2(300f, 20f), new Vector2(200f, 80f)).AddComponent(new Button());
        return template;
    }

    /// <summary>
    /// A null page selects the default text view; otherwise the page given is shown.
    /// </summary>
    private static BoardSection Section(Node? page = null) =>
        new() { name = "tutorial000", content = "Walk by holding the screen.", boardSectionContent = page };

    private bool IsOpen => modalRoot.ActiveSelf;

    /// <summary>
    /// Searches the content of the moment, so call it after SetContent. A name that isn't there
    /// fails the test here.
    /// </summary>
    private Button ContentButton(string name) => window.GetContent()!.FindChild(name)!.GetComponent<Button>()!;

    [Fact]
    public void A_section_without_a_page_shows_its_text_in_the_default_view_whose_button_closes_the_window()
    {
        // Opens the window from inside a button's tap, with the content set before the window is
        // shown.
        var tutorial = ButtonOn(CanvasNode, "TutorialButton", () =>
        {
            window.SetContent(Section());
            window.OpenWindow();
        });

        Tap(tutorial);
        Assert.True(IsOpen);
        Assert.True(character.movementBlocked);
        Assert.Equal("Modal Window", window.titleUI!.text);
        var view = window.GetContent()!.GetComponent<SimpleTextBoardSectionView>()!;
        Assert.Equal("Walk by holding the screen.", view.text!.text);
        Assert.Same(window.GetContent(), view.text.Node.Parent);
        Assert.Same(contentArea, window.GetContent()!.Parent);

        Tap(ContentButton("CloseButton"));
        Assert.False(IsOpen);
        Assert.False(character.movementBlocked);
    }

    [Fact]
    public void A_section_page_closes_through_its_confirm_button_and_one_without_it_is_logged()
    {
        window.SetContent(Section(PageTemplate()));
        window.SetTitle("Tutorial");
        window.OpenWindow();
        Tap(ContentButton("ConfirmButton"));
        Assert.False(IsOpen);

        // This page has no "ConfirmButton", so nothing is wired to close the window: tapping its
        // other button leaves it open, and the missing name is logged as an error.
        window.SetContent(Section(PageTemplate("OkButton")));
        window.OpenWindow();
        Tap(ContentButton("OkButton"));

        Assert.True(IsOpen);
        Assert.True(Log.Contains(LogLevel.Error, "\"ConfirmButton\""));
    }

    [Fact]
    public void The_size_adds_the_margin_and_the_next_content_restores_the_size_and_title_of_creation()
    {
        window.SetContent(PageTemplate(), "Old Signpost");
        // The height asked for covers the content only: 600 becomes 1000 with a margin of 400,
        // while the width stays 800.
        window.SetSize(800, 600);
        Assert.Equal(new Vector2(800f, 1000f), window.innerWindow!.sizeDelta);
        Assert.Equal("Old Signpost", window.titleUI!.text);

        window.SetContent(Section());

        Assert.Equal(DefaultInnerSize, window.innerWindow.sizeDelta);
        Assert.Equal("Modal Window", window.titleUI.text);
        Assert.Equal(DefaultInnerSize, window.defaultSizeDelta);
    }

    [Fact]
    public void Handlers_run_in_order_at_one_close_only_and_an_open_handler_goes_with_them()
    {
        var calls = new List<string>();
        window.SetContent(PageTemplate(), "Old Man");
        window.onWindowOpen += (sender, _) => calls.Add(sender == window ? "open" : "open from elsewhere");
        window.onWindowClose += (_, _) => calls.Add("first close");
        window.onWindowClose += (_, args) => calls.Add(args == EventArgs.Empty ? "second close" : "odd arguments");

        // Opening twice raises the open event twice. The first close runs both close handlers in
        // the order they were added and removes all handlers, so the second close and the third
        // opening add nothing: four calls in all.
        window.OpenWindow();
        window.OpenWindow();
        Assert.True(character.movementBlocked);
        window.CloseWindow();
        window.CloseWindow();
        window.OpenWindow();

        Assert.Equal(new[] { "open", "open", "first close", "second close" }, calls);
    }

    [Fact]
    public void Closing_lets_the_character_walk_even_when_the_window_was_not_open()
    {
        // Movement is blocked without the window, so the close must release it without first
        // checking that it was open.
        character.BlockMovement();

        window.CloseWindow();

        Assert.False(character.movementBlocked);
        Assert.False(IsOpen);
    }

    [Fact]
    public void A_content_part_subscribing_while_it_is_created_hears_its_own_close_once()
    {
        var template = PageTemplate();
        template.AddComponent(new CloseListener());

        window.SetContent(template, "Altar");
        window.OpenWindow();
        window.CloseWindow();
        window.OpenWindow();
        window.CloseWindow();

        // The listener was created once, by SetContent. Opening the window again doesn't create
        // the content anew, so its handler is gone after the first close and the second isn't
        // counted.
        Assert.Equal(1, CloseListener.closes);
    }

    [Fact]
    public void A_closed_window_keeps_its_content_hidden_until_the_next_content_replaces_it_at_the_end_of_the_frame()
    {
        window.SetContent(PageTemplate(), "Signpost");
        window.OpenWindow();
        window.CloseWindow();
        // A frame passes so that a destruction delayed to the end of the frame would show: closing
        // must only hide the content.
        Host.RunFrames(1);
        var old = window.GetContent()!;
        Assert.True(old.Exists());
        Assert.False(old.ActiveInHierarchy);

        window.SetContent(Section());
        Assert.True(old.IsDestroyed);
        // The old content is marked destroyed at once but stays a child until the frame ends, so
        // old and new are both counted here. Code that walks the children in the same frame has to
        // allow for that.
        Assert.Equal(2, contentArea.Children.Count);

        Host.RunFrames(1);
        Assert.Equal(new[] { "SimpleTextView" }, contentArea.Children.Select(c => c.Name));

        window.ClearContent();
        Assert.Null(window.GetContent());
    }

    [Fact]
    public void The_first_window_keeps_the_slot_and_its_destruction_empties_it()
    {
        // The second controller has no parts assigned, so creating it must work without them, and
        // its default size stays zero.
        var second = Panel("SecondWindow", CanvasNode, Vector2.Zero, Vector2.One).AddComponent(new ModalWindowController());
        Assert.Same(window, ModalWindowController.GetInstnace());
        Assert.Equal(Vector2.Zero, second.defaultSizeDelta);

        window.Node.Destroy();
        // The slot is empty as soon as Destroy is called, and it stays empty after the frame: the
        // second window doesn't take it over.
        Assert.Null(ModalWindowController.GetInstnace());
        Host.RunFrames(1);
        Assert.Null(ModalWindowController.GetInstnace());
    }
}
