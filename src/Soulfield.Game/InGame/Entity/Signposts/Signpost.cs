using InGame.UI;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace InGame.Entity.Signposts;

/// <summary>
/// A trigger area the character can stand on and read: the HUD hint button shows while it stands
/// there, and pressing it opens this signpost's page in the modal window.
/// </summary>
public class Signpost : Component
{
    public const int DefaultWidth = 800;
    public const int DefaultHeight = 600;

    [Setting] public Node? modal;
    [Setting] public string signpostTitle = "";
    [Setting] public int modalWidth = DefaultWidth;
    [Setting] public int modalHeight = DefaultHeight;

    public virtual void Interact()
    {
        if (Window() is not { } window) return;
        window.SetContent(modal!, signpostTitle);
        window.SetSize(modalWidth, modalHeight);
        window.OpenWindow();
    }

    /// <summary>The window to fill, or null (logged) when the scene gave this signpost no page or has no window.</summary>
    protected ModalWindowController? Window()
    {
        if (!modal.Exists())
        {
            Platform.Log.Warning($"Signpost \"{Node.Name}\" has no page to show");
            return null;
        }
        var window = ModalWindowController.GetInstnace();
        if (window is null) Platform.Log.Warning($"Signpost \"{Node.Name}\" has no modal window in its scene");
        return window;
    }
}
