/*
 * Carries the objects of one object layer, empty by default.
 */
namespace Soulfield.Engine.Tiled;

public sealed class TiledObjectLayer : TiledLayer
{
    public IReadOnlyList<TiledObject> Objects { get; init; } = Array.Empty<TiledObject>();
}
