using Soulfield.Engine.Services;

namespace InGame.UI;

/// <summary>The first run's tutorial pages: a notice-board section in the modal window under one title.</summary>
public static class TutorialWindow
{
    public const string Title = "Tutorial";

    /// <summary>
    /// A page missing from the board content is a content fault, not a reason to stop the run:
    /// it is logged and the game goes on without the window.
    /// </summary>
    public static void Open(string sectionKey)
    {
        if (ModalWindowController.GetInstnace() is not { } window) return;
        if (!BoardSectionCollection.GetInstance().boardSections.TryGetValue(sectionKey, out var page))
        {
            Platform.Log.Error($"Error : No such tutorial page : {sectionKey}");
            return;
        }
        window.SetContent(page);
        window.SetTitle(Title);
        window.OpenWindow();
    }
}
