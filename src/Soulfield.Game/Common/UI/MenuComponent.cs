using Soulfield.Engine.Core;

namespace Common.UI;

/// <summary>
/// One component of the character screens' menu tree: an inner node (<see cref="Menu"/>) that
/// shows one child at a time, or a single page (<see cref="MenuPage"/>). Buttons of the scene
/// open children by name, or by a path of names separated by "/".
/// </summary>
public abstract class MenuComponent : Component
{
    public abstract void OpenChild(string menuName);

    public abstract void Open();

    public abstract void Close();

    /// <summary>The name of the component's scene object; children are looked up by it.</summary>
    public abstract string Name { get; }
}
