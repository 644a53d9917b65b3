using Soulfield.Engine.Core;

namespace Soulfield.Engine.UI;

public static class WidgetNodes
{
    /// <summary>Adds a named child object carrying a fresh rectangle and returns the rectangle: how screens are built in code.</summary>
    public static Widget AddWidgetChild(this Node parent, string name)
    {
        var node = new Node(name);
        parent.AddChild(node);
        return node.AddComponent(new Widget());
    }

    /// <summary>Adds a named child object whose rectangle sits at <paramref name="place"/>.</summary>
    public static Widget AddWidgetChild(this Node parent, string name, Placement place) => parent.AddWidgetChild(name).Apply(place);
}
