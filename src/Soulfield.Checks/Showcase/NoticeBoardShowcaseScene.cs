using InGame.UI;
using Soulfield.Engine.Core;
using Category = InGame.UI.BoardSection.BoardSectionCategory;

namespace Soulfield.Checks.Showcase;

/// <summary>
/// The notice board in the modal window, for the smoke test and for eyes: eight sections in two
/// rows, the third selected with its title and description and the open button shown.
/// </summary>
public static class NoticeBoardShowcaseScene
{
    public const string Name = "board-showcase";

    public static void Build(GameHost host)
    {
        var registry = BoardSectionCollection.GetInstance();
        // Only a bare process (the showcase started on its own) gets the sample sections.
        if (registry.boardSections.Count == 0)
            foreach (var section in Samples()) registry.AddBoardSection(section);

        var canvas = ShowcaseCanvas.New();
        ShowcaseCanvas.Backdrop(canvas);
        var window = ModalWindowLayout.AddTo(canvas);
        host.Scenes.AddRoot(canvas);

        window.SetContent(BoardLayout.Template(), "Notice Board");
        window.OpenWindow();
        var board = window.GetContent()!.GetComponentsInChildren<BoardModalController>().Single();
        board.SelectBoardSection(registry.GetBoardSections()[2]);
    }

    private static IEnumerable<BoardSection> Samples()
    {
        yield return Sample("walking", Category.Tutorial, 0, "Walking", "Hold the screen and your hero walks toward your finger.");
        yield return Sample("battles", Category.Tutorial, 1, "Battles", "Battles start on their own in the zones and play out by themselves.");
        yield return Sample("classes", Category.Tutorial, 2, "Classes", "Every class keeps its own levels and points between runs.");
        yield return Sample("souls", Category.SpecialTutorial, 0, "Souls", "Bosses leave souls behind; the altar takes them.");
        yield return Sample("zones", Category.GeneralInformation, 0, "Zones", "Each zone has a base level; deeper zones cost more energy.");
        yield return Sample("crafting", Category.GeneralInformation, 1, "Crafting", "Materials from battles become gear at the workbench.");
        yield return Sample("events", Category.SpecialInformation, 0, "Events", "Seasonal zones open for a while each year.");
        yield return Sample("first-boss", Category.Quest, 0, "First boss", "Beat the guardian of the valley.");
    }

    private static BoardSection Sample(string name, Category category, int order, string title, string description) =>
        new() { name = name, category = category, order = order, sectionTitle = title, description = description, content = description };
}
