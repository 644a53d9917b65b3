/*
 * Holds child layers, which may be groups themselves, so a full walk must recurse.
 */
namespace Soulfield.Engine.Tiled;

public sealed class TiledGroupLayer : TiledLayer
{
    public IReadOnlyList<TiledLayer> Layers { get; init; } = Array.Empty<TiledLayer>();
}
