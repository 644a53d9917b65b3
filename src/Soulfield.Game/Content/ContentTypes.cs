using System.Reflection;
using Soulfield.Engine.Content;

namespace Soulfield.Game.Content;

/// <summary>
/// The classes a package may name in "kind": every concrete class of the game assembly, by its
/// exact simple name. A name two classes share cannot be named at all, so a new class never
/// silently changes what an old package means.
/// </summary>
public static class ContentTypes
{
    private static readonly Lazy<Dictionary<string, Type?>> byName = new(Build);

    public static Type? Find(string kind) => byName.Value.GetValueOrDefault(kind);

    private static Dictionary<string, Type?> Build()
    {
        var map = new Dictionary<string, Type?>(StringComparer.Ordinal);
        var types = typeof(ContentTypes).Assembly.GetTypes()
            .Concat(typeof(DataAsset).Assembly.GetTypes())
            .Where(t => t is { IsClass: true, IsAbstract: false, IsPublic: true });
        foreach (var type in types)
        {
            if (type.IsGenericTypeDefinition || type.GetCustomAttribute<System.Runtime.CompilerServices.CompilerGeneratedAttribute>() is not null) continue;
            map[type.Name] = map.ContainsKey(type.Name) ? null : type;
        }
        return map;
    }
}
