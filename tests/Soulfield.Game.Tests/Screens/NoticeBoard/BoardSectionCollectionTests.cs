/*
 * Checks the order in which the registry returns board sections, and that it refuses a name it
 * already holds.
 */
using InGame.UI;
using Category = InGame.UI.BoardSection.BoardSectionCategory;

namespace Soulfield.Game.Tests.Screens.NoticeBoard;

public class BoardSectionCollectionTests : GameTest
{
    private static BoardSection Section(string name, Category category, int order) => new() { name = name, category = category, order = order };

    [Fact]
    public void Sections_sort_by_category_then_order_then_name_and_a_second_of_one_name_is_refused()
    {
        var board = BoardSectionCollection.GetInstance();
        // The quest goes in first but must come last, because category outranks order. The
        // sections ta and tb tie on order 1, so their names decide.
        board.AddBoardSection(Section("q", Category.Quest, 1));
        board.AddBoardSection(Section("t2", Category.Tutorial, 2));
        board.AddBoardSection(Section("tb", Category.Tutorial, 1));
        board.AddBoardSection(Section("ta", Category.Tutorial, 1));

        Assert.Equal(["ta", "tb", "t2", "q"], board.GetBoardSections().Select(s => s.GetID()));
        // Category and order differ here; the name alone makes it a duplicate.
        Assert.Throws<ArgumentException>(() => board.AddBoardSection(Section("q", Category.Tutorial, 0)));
        board.ClearCollection();
        Assert.Empty(board.GetBoardSections());
    }
}
