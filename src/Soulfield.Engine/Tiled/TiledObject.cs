using System.Numerics;

namespace Soulfield.Engine.Tiled;

/// <summary>
/// One object of an object layer in the editor's pixel space (y down). <see cref="Points"/> of a
/// polyline or polygon are relative to (<see cref="X"/>, <see cref="Y"/>).
/// </summary>
public sealed class TiledObject
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    /// <summary>The object's class (older files call it "type"): the game's component name.</summary>
    public string Class { get; init; } = "";
    public TiledObjectShape Shape { get; init; }
    public float X { get; init; }
    public float Y { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public float Rotation { get; init; }
    public bool Visible { get; init; } = true;
    public uint Gid { get; init; }
    public IReadOnlyList<Vector2> Points { get; init; } = Array.Empty<Vector2>();
    public TiledProperties Properties { get; init; } = TiledProperties.Empty;
}
