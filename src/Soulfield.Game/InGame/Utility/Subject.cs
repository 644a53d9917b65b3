namespace InGame.Utility;

/// <summary>
/// Something whose state the screen shows. It keeps its own list of displays, in registration
/// order with duplicates allowed, and refreshes them with itself when it changes.
/// </summary>
public interface Subject
{
    List<IDisplayComponent> displayComponents { get; set; }

    void AddDisplayComponent(IDisplayComponent component);
}
