namespace Soulfield.Engine.Tiled;

/// <summary>The value kinds a custom property can hold in the map editor.</summary>
public enum TiledPropertyType { String, Int, Float, Bool, Color, File, Object, Class }
