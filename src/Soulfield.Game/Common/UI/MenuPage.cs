namespace Common.UI;

/// <summary>A leaf of the menu tree: opening and closing show and hide its own object.</summary>
public class MenuPage : MenuComponent
{
    public override void OpenChild(string menuName) =>
        throw new NotSupportedException($"The menu page \"{Name}\" has no children to open (\"{menuName}\").");

    public override void Open() => Node.SetActive(true);

    public override void Close() => Node.SetActive(false);

    public override string Name => Node.Name;
}
