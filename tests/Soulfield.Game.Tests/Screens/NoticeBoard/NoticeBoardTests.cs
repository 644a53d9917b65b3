/*
 * Tests the notice board: its icon grid, the selection of a section, and opening a section's page
 * and coming back. Register fills the shared section registry and OpenBoard then creates the
 * board, in that order, since the board takes its icons from the registry when it is made. Tapping
 * an icon selects its section, and the open button hides the board and shows a page in its place.
 * Closing the page destroys it and shows the same board again, so the selection survives.
 */
using System.Numerics;
using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;
using Category = InGame.UI.BoardSection.BoardSectionCategory;

namespace Soulfield.Game.Tests.Screens.NoticeBoard;

public class NoticeBoardTests : ScreenTest
{
    /// <summary>
    /// Derives title, description and text from the name, so an assertion can tell which section,
    /// and which of its fields, is shown. The section is returned for comparison by identity.
    /// </summary>
    private static BoardSection Register(string name, Category category = Category.Tutorial, int order = 0, Node? page = null)
    {
        var section = new BoardSection
        {
            name = name, category = category, order = order,
            sectionTitle = name + " title", description = name + " description", content = name + " text",
            boardSectionContent = page,
        };
        BoardSectionCollection.GetInstance().AddBoardSection(section);
        return section;
    }

    private BoardModalController OpenBoard()
    {
        var board = BoardLayout.AddTo(CanvasNode);
        Show();
        return board;
    }

    [Theory]
    [InlineData(0, 150f)]
    [InlineData(5, 150f)]
    [InlineData(6, 300f)]
    [InlineData(7, 300f)]
    [InlineData(12, 450f)]
    public void Icons_fill_rows_of_six_and_the_content_area_keeps_a_spare_row(int count, float height)
    {
        for (int k = 0; k < count; k++) Register("s" + k.ToString("D2"), order: k);

        var board = OpenBoard();

        // The height is (count / 6 + 1) rows of 150 with integer division: 5 icons give 150, while
        // 6 fill the first row and already give 300.
        Assert.Equal(new Vector2(600f, height), board.contentArea!.sizeDelta);
        Assert.Equal(count, board.boardSectionIcons.Count);
        for (int k = 0; k < count; k++)
        {
            var icon = board.boardSectionIcons[k];
            Assert.Same(board.contentArea.Node, icon.Node.Parent);
            // Icons run left to right, then down, and y falls with each row. Icon 7 has column 7 %
            // 6 = 1 and row 7 / 6 = 1, so it sits at (100, -150).
            Assert.Equal(new Vector2(k % 6 * 100f, k / 6 * -150f), Widget.Of(icon.Node).anchoredPosition);
            Assert.Equal("s" + k.ToString("D2"), icon.GetBoardSection()!.GetID());
        }
    }

    [Fact]
    public void Icons_follow_the_registry_order_as_it_was_when_the_board_was_made()
    {
        Register("quest", Category.Quest, 1);
        Register("second", Category.Tutorial, 2);
        Register("first", Category.Tutorial, 1);

        var board = OpenBoard();
        // Registered after the board was made, so it must not appear among the icons.
        Register("late");

        Assert.Equal(["first", "second", "quest"], board.boardSectionIcons.Select(i => i.GetBoardSection()!.GetID()));
    }

    [Fact]
    public void Tapping_an_icon_selects_its_section_and_shows_its_title_description_and_the_open_button()
    {
        Register("a");
        var b = Register("b");
        var board = OpenBoard();

        // Nothing is selected at first, so there is no section to open and the open button is
        // hidden.
        Assert.Null(board.GetSelectedBoardSection());
        Assert.Equal("", board.titleText!.text);
        Assert.Equal("", board.descText!.text);
        Assert.False(board.openButton!.Node.ActiveSelf);
        Assert.All(board.boardSectionIcons, i => Assert.Equal(BoardSectionIcon.Status.Default, i.status));

        var second = board.boardSectionIcons[1];
        Tap(second);

        Assert.Same(b, board.GetSelectedBoardSection());
        Assert.Equal("b title", board.titleText.text);
        Assert.Equal("b description", board.descText.text);
        Assert.True(board.openButton.Node.ActiveSelf);
        Assert.Equal(BoardSectionIcon.Status.Selected, second.status);
        Assert.Equal(BoardLayout.IconSelected, second.Node.GetComponent<Image>()!.color);
        Assert.Equal(BoardSectionIcon.Status.Default, board.boardSectionIcons[0].status);
        Assert.Equal(BoardLayout.IconDefault, board.boardSectionIcons[0].Node.GetComponent<Image>()!.color);

        // One icon is selected at a time: choosing another puts the previous one back to its
        // default status.
        Tap(board.boardSectionIcons[0]);
        Assert.Equal(BoardSectionIcon.Status.Default, second.status);
        Assert.Equal("a title", board.titleText.text);
    }

    [Fact]
    public void A_section_without_a_page_opens_in_the_text_view_and_closing_it_brings_back_the_board_as_it_was()
    {
        var section = Register("rules");
        var board = OpenBoard();
        Tap(board.boardSectionIcons[0]);

        Tap(board.openButton!);

        // The board is only switched off, not destroyed, which is how its selection and texts are
        // still there afterwards.
        Assert.False(board.Node.ActiveSelf);
        // The page is added beside the board, under the same parent, and is found by its view
        // component. Single also fails if more than one was created.
        var page = CanvasNode.Children.Single(c => c.GetComponent<SimpleTextBoardSectionView>() is not null);
        var view = page.GetComponent<SimpleTextBoardSectionView>()!;
        Assert.Equal("rules text", view.text!.text);

        Tap(view.button!);

        Assert.True(board.Node.ActiveSelf);
        Assert.True(page.IsDestroyed);
        Assert.DoesNotContain(page, CanvasNode.Children);
        Assert.Same(section, board.GetSelectedBoardSection());
        Assert.Equal("rules title", board.titleText!.text);
        Assert.True(board.openButton!.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_section_with_a_page_of_its_own_opens_that_page_and_its_close_button_returns_to_the_board()
    {
        var template = new Node("QuestPage");
        template.AddComponent(new Widget().Stretch());
        var close = ModalWindowLayout.CloseButton(template, "CloseButton", "Back");
        // The view's button is the page's way back. The copy that gets shown must refer to its own
        // button, which the tap further down relies on.
        template.AddComponent(new BoardSectionView { button = close });
        Register("quest", Category.Quest, page: template);
        var board = OpenBoard();
        Tap(board.boardSectionIcons[0]);

        Tap(board.openButton!);

        var page = CanvasNode.FindChild("QuestPage")!;
        Assert.True(page.ActiveInHierarchy);
        // What opens is a copy, so destroying it on close leaves the section's template usable for
        // another opening.
        Assert.NotSame(template, page);
        Assert.False(board.Node.ActiveSelf);

        Tap(page.GetComponent<BoardSectionView>()!.button!);
        Assert.True(board.Node.ActiveSelf);
        Assert.True(page.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_page_that_could_not_be_closed_is_refused_and_the_board_stays_open(bool viewWithoutButton)
    {
        var template = new Node("BrokenPage");
        template.AddComponent(new Widget().Stretch());
        // The two cases are a page with no section view at all and one whose view has no button.
        // Either would leave the player without a way back, so the board must not hide itself.
        if (viewWithoutButton) template.AddComponent(new BoardSectionView());
        Register("broken", page: template);
        var board = OpenBoard();
        Tap(board.boardSectionIcons[0]);

        Tap(board.openButton!);

        Assert.True(board.Node.ActiveSelf);
        Assert.True(Log.Contains(LogLevel.Error, "\"broken\" has no section view with a close button"));
        // Nodes already marked destroyed are ignored, so a copy that was made and then discarded
        // is allowed, but a live one is not.
        Assert.DoesNotContain(CanvasNode.Children, c => c.Name == "BrokenPage" && !c.IsDestroyed);
    }

    [Fact]
    public void Inside_the_modal_window_a_section_page_takes_the_board_s_place_in_the_window()
    {
        Register("rules");
        var window = ModalWindowLayout.AddTo(CanvasNode);
        Show();
        window.SetContent(BoardLayout.Template(), "Notice Board");
        window.OpenWindow();
        // The window shows its own instance of the board template, so the board is looked up
        // inside the window's content.
        var board = window.GetContent()!.GetComponentsInChildren<BoardModalController>().Single();
        Tap(board.boardSectionIcons.Single());

        Tap(board.openButton!);

        // The page is looked for among the board's siblings and must sit under the window's
        // content, not on the canvas, so that it stays within the window.
        var page = board.Node.Parent!.Children.Single(c => c.GetComponent<SimpleTextBoardSectionView>() is not null);
        Assert.True(page.ActiveInHierarchy);
        Assert.Same(window.GetContent(), page.Parent);
        Tap(page.GetComponent<SimpleTextBoardSectionView>()!.button!);
        // ActiveInHierarchy also needs the parents to be active, so this shows that closing the
        // page leaves the window itself open.
        Assert.True(board.Node.ActiveInHierarchy);
    }
}
