namespace Soulfield.Engine.Tiled;

/// <summary>
/// One custom property. <see cref="Value"/> is a string (string, file), int (int, object id),
/// float, bool, <see cref="Rendering.Color"/> or a nested <see cref="TiledProperties"/> (class).
/// </summary>
public sealed record TiledProperty(string Name, TiledPropertyType Type, object Value, string PropertyType = "");
