namespace Soulfield.AssetTool.Characters;

/// <summary>The four directions a walking figure is drawn in; right is left mirrored.</summary>
public enum Facing { Down, Up, Left, Right }
