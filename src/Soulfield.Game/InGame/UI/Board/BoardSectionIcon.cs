using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.UI;

namespace InGame.UI;

/// <summary>One section's icon on the notice board: tapping it selects the section.</summary>
public sealed class BoardSectionIcon : Component
{
    public enum Status
    {
        Selected = 0,
        Default = 1,
        Disabled = 2,
    }

    [Setting] public Color selectedColor = Color.White;
    [Setting] public Color defaultColor = Color.White;
    /// <summary>Kept for the scene data; no rule ever disables an icon.</summary>
    [Setting] public Color disabledColor = Color.White;

    public BoardSection? boardSection;
    public BoardModalController? boardModalController;
    public Status status = Status.Default;

    public void Initialize(BoardSection section, BoardModalController board)
    {
        boardSection = section;
        boardModalController = board;
        status = Status.Default;
        // Bound here rather than in the template: a template's listeners would point at the template.
        Node.GetComponent<Button>()?.onClick.AddListener(OnClick);
        Refresh();
    }

    public void Refresh()
    {
        bool selected = boardSection is not null && boardModalController?.GetSelectedBoardSection() == boardSection;
        status = selected ? Status.Selected : Status.Default;
        if (Node.GetComponent<Image>() is { } image) image.color = selected ? selectedColor : defaultColor;
        if (Node.GetComponent<Button>() is { } button) button.Interactable = true;
    }

    public void OnClick()
    {
        if (boardModalController is null) return;
        boardModalController.selectedBoardSection = boardSection;
        boardModalController.Refresh();
    }

    public BoardSection? GetBoardSection() => boardSection;
}
