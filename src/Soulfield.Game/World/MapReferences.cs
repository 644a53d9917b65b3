using InGame.Entity.NPC;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Game.World;

/// <summary>What a property may point at while a map is built: its objects by ID or by name, the interface's pages, its NPC paths and its pictures.</summary>
public sealed class MapReferences
{
    public Func<int, Node?> ObjectById { get; init; } = _ => null;

    /// <summary>An object or layer of the map by its name; the check has made sure each name is one.</summary>
    public Func<string, Node?> ByName { get; init; } = _ => null;

    public Func<string, Node?> Page { get; init; } = _ => null;

    public Func<int, List<AbstractPathElement>> Path { get; init; } = _ => new();

    /// <summary>A picture by its file, relative to the map; the check has made sure it reads.</summary>
    public Func<string, Sprite?> Picture { get; init; } = _ => null;
}
