using System.Collections.Concurrent;
using System.Reflection;

namespace Soulfield.Engine.Core;

/// <summary>
/// Which per-step hooks a component type overrides, found once per type, so the frame loop only
/// visits components that have work in a step.
/// </summary>
internal static class ComponentHooks
{
    [Flags]
    internal enum Kind { None = 0, Frame = 1, PhysicsStep = 2 }

    private static readonly ConcurrentDictionary<Type, Kind> cache = new();

    internal static Kind Of(Type type) => cache.GetOrAdd(type, Find);

    private static Kind Find(Type type)
    {
        var kind = Kind.None;
        if (Overrides(type, nameof(Component.OnFrame))) kind |= Kind.Frame;
        if (Overrides(type, nameof(Component.OnPhysicsStep))) kind |= Kind.PhysicsStep;
        return kind;
    }

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
