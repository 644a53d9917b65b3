using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>Every notice-board section by asset name; each board package replaces the lot.</summary>
public sealed class BoardSectionCollection
{
    private static BoardSectionCollection? instance;

    static BoardSectionCollection() => ProcessSingletons.OnReset(() => instance = null);

    public readonly Dictionary<string, BoardSection> boardSections = new(StringComparer.Ordinal);

    private BoardSectionCollection() { }

    public static BoardSectionCollection GetInstance() => instance ??= new BoardSectionCollection();

    /// <summary>Registers a section; a second one of the same name throws, as a duplicate dictionary key does.</summary>
    public void AddBoardSection(BoardSection section) => boardSections.Add(section.name, section);

    public void ClearCollection() => boardSections.Clear();

    /// <summary>A new list sorted by category, then order, then asset name.</summary>
    public List<BoardSection> GetBoardSections() =>
        boardSections.Values.OrderBy(s => s.category).ThenBy(s => s.order).ThenBy(s => s.name, StringComparer.Ordinal).ToList();
}
