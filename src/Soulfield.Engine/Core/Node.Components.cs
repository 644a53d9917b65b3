namespace Soulfield.Engine.Core;

public sealed partial class Node
{
    private readonly List<Component> components = new();

    public IReadOnlyList<Component> Components => components;

    internal List<Component> ComponentList => components;

    /// <summary>Adds a new <typeparamref name="T"/>; on an active object its creation and enable run inside this call.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a prepared component, so fields set beforehand are in place for its creation.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.NodeOrNull is not null) throw new InvalidOperationException($"{component.GetType().Name} already sits on \"{component.NodeOrNull.Name}\".");
        component.Attach(this);
        components.Add(component);
        Lifecycle.Refresh(component);
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/> (subclasses and interfaces count), or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>Every component that is a <typeparamref name="T"/>, in component order.</summary>
    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        return found;
    }

    /// <summary>Self first, then each child subtree in order; inactive objects only when asked.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, includeInactive, found);
        return found;
    }

    private static void Collect<T>(Node node, bool includeInactive, List<T> found) where T : class
    {
        if (!includeInactive && !node.activeInHierarchy) return;
        foreach (var component in node.components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in node.children) Collect(child, includeInactive, found);
    }

    /// <summary>
    /// Tells the components of this active object that <paramref name="other"/> entered one of its
    /// trigger areas. Switched-off components hear contacts too, as scene authors expect.
    /// </summary>
    public void NotifyTriggerEnter(Node other) => Notify(other, static (c, o) => c.OnTriggerEnter(o));

    public void NotifyTriggerExit(Node other) => Notify(other, static (c, o) => c.OnTriggerExit(o));

    public void NotifySolidTouch(Node other) => Notify(other, static (c, o) => c.OnSolidTouch(o));

    private void Notify(Node other, Action<Component, Node> hook)
    {
        if (components.Count == 0 || IsDestroyed) return;
        foreach (var component in components.ToArray())
        {
            if (component.created && !component.IsDestroyed && activeInHierarchy) hook(component, other);
        }
    }

    internal void DetachComponent(Component component) => components.Remove(component);
}
