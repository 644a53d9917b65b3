using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>
/// The notice board: a grid of section icons, six to a row, with the selected section's title
/// and description and a button that swaps the board for the section's page.
/// </summary>
public sealed class BoardModalController : Component
{
    public const int IconsPerRow = 6;
    public const float IconStepX = 100f;
    public const float IconStepY = 150f;

    [Setting] public Widget? contentArea;
    [Setting] public Node? boardSectionIconTemplate;
    [Setting] public Node? defaultBoardSectionModalTemplate;
    [Setting] public Label? titleText;
    [Setting] public Label? descText;
    [Setting] public Button? openButton;

    public BoardSection? selectedBoardSection;
    public List<BoardSectionIcon> boardSectionIcons = new();

    /// <summary>Takes the widgets <see cref="BoardLayout.Build"/> made; call before the controller goes on its node.</summary>
    public BoardModalController Take(BoardView view)
    {
        contentArea = view.Content;
        boardSectionIconTemplate = view.IconTemplate;
        defaultBoardSectionModalTemplate = view.TextView;
        titleText = view.Title;
        descText = view.Description;
        openButton = view.Open;
        return this;
    }

    /// <summary>The icons come from what the registry holds now; later loads do not rebuild them.</summary>
    public override void OnCreate()
    {
        boardSectionIcons = new List<BoardSectionIcon>();
        selectedBoardSection = null;
        openButton?.onClick.AddListener(OpenSelectedBoardSection);
        InitBoard(BoardSectionCollection.GetInstance().GetBoardSections());
    }

    public void InitBoard(List<BoardSection> sections)
    {
        var area = Required(contentArea, nameof(contentArea));
        var template = Required(boardSectionIconTemplate, nameof(boardSectionIconTemplate));
        for (int k = 0; k < sections.Count; k++)
        {
            var icon = Node.Clone(template, area.Node);
            icon.SetActive(true);
            Widget.Of(icon).anchoredPosition = new Vector2(k % IconsPerRow * IconStepX, k / IconsPerRow * -IconStepY);
            var component = icon.GetComponent<BoardSectionIcon>()
                ?? throw new InvalidOperationException($"The board icon template \"{template.Name}\" has no BoardSectionIcon");
            boardSectionIcons.Add(component);
            component.Initialize(sections[k], this);
        }
        // One row more than a full last row needs, as the board has always been sized.
        area.sizeDelta = new Vector2(IconsPerRow * IconStepX, (sections.Count + IconsPerRow) / IconsPerRow * IconStepY);
        Refresh();
    }

    public void Refresh()
    {
        foreach (var icon in boardSectionIcons) icon.Refresh();
        var section = selectedBoardSection;
        if (titleText is not null) titleText.text = section?.sectionTitle ?? "";
        if (descText is not null) descText.text = section?.description ?? "";
        openButton?.Node.SetActive(section is not null);
    }

    public void SelectBoardSection(BoardSection section)
    {
        selectedBoardSection = section;
        Refresh();
    }

    public BoardSection? GetSelectedBoardSection() => selectedBoardSection;

    /// <summary>
    /// Swaps the board for the selected section's page. A page without a view and close button
    /// is refused and logged, so the player is never left without the board.
    /// </summary>
    public void OpenSelectedBoardSection()
    {
        if (selectedBoardSection is not { } section) return;
        bool ownPage = section.boardSectionContent.Exists();
        var template = ownPage ? section.boardSectionContent! : Required(defaultBoardSectionModalTemplate, nameof(defaultBoardSectionModalTemplate));
        var page = Node.Clone(template, Node.Parent);
        page.SetActive(true);
        BoardSectionView? view = ownPage ? page.GetComponent<BoardSectionView>() : page.GetComponent<SimpleTextBoardSectionView>();
        if (view?.button is null)
        {
            Platform.Log.Error($"The page of section \"{section.name}\" has no section view with a close button; the board stays open");
            page.Destroy();
            return;
        }
        System.Action close = () => ClosePage(page);
        if (view is SimpleTextBoardSectionView textView && !ownPage) textView.Init(section.content, close);
        else view.Init(close);
        Node.SetActive(false);
    }

    private void ClosePage(Node page)
    {
        Node.SetActive(true);
        page.Destroy();
    }

    private T Required<T>(T? value, string field) where T : class =>
        value ?? throw new InvalidOperationException($"The notice board \"{Node.Name}\" has no {field}");
}
