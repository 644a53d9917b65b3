namespace Soulfield.AssetTool.Icons;

/// <summary>
/// One cell of an atlas: the game's name for it and the set's icon drawn there; an outlined cell
/// draws only the icon's edge, the "off" look of a toggle whose "on" picture is the filled icon.
/// </summary>
public sealed record IconEntry(string Name, string Icon, float Rotate, bool Mirror, bool Outline = false);
