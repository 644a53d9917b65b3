namespace InGame.Entity;

// The character as a subject: every registration and removal runs a full statistics update, so
// the new display (and every other) shows the current state at once.
public sealed partial class Character : Subject
{
    public List<IDisplayComponent> displayComponents { get; set; } = new();

    public void AddDisplayComponent(IDisplayComponent component)
    {
        displayComponents.Add(component);
        CharacterStatUpdate();
    }

    public void RemoveDisplayComponent(IDisplayComponent component)
    {
        displayComponents.Remove(component);
        CharacterStatUpdate();
    }
}
