using Soulfield.Engine.Content;
using Soulfield.Engine.Core;

namespace InGame.UI;

/// <summary>One notice-board section (a tutorial, an information page, a quest), keyed by its asset name.</summary>
public sealed class BoardSection : DataAsset
{
    public enum BoardSectionCategory
    {
        Tutorial = 0,
        SpecialTutorial = 1,
        GeneralInformation = 2,
        SpecialInformation = 3,
        Quest = 4,
        SpecialQuest = 5,
    }

    public BoardSectionCategory category;
    public int order;
    public string sectionTitle = "";
    public string description = "";
    public string content = "";
    /// <summary>A page of its own (scene data); without one the board's default text view shows <see cref="content"/>.</summary>
    public Node? boardSectionContent;

    public BoardSectionCategory GetCategory() => category;

    public int GetOrder() => order;

    public string GetSectionTitle() => sectionTitle;

    public string GetDescription() => description;

    public string GetContent() => content;

    public Node? GetBoardSectionContent() => boardSectionContent;

    public string GetID() => name;
}
