namespace Soulfield.Engine.Core;

/// <summary>
/// The one way to ask "is there one": a destroyed object still has a reference, so a plain null
/// test would treat it as alive until the end of the frame.
/// </summary>
public static class NodeExtensions
{
    public static bool Exists(this Node? node) => node is not null && !node.IsDestroyed;

    public static bool Exists(this Component? component) => component is not null && !component.IsDestroyed;
}
