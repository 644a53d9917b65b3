namespace Soulfield.AssetTool.Sprites;

/// <summary>One world sprite: an icon of the set filled with its own colour.</summary>
public sealed record SpriteEntry(string Name, string Icon, string Fill, bool Mirror);
