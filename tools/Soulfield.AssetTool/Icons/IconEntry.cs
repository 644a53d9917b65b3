namespace Soulfield.AssetTool.Icons;

/// <summary>One cell of an atlas: the game's name for it and the set's icon drawn there.</summary>
public sealed record IconEntry(string Name, string Icon, float Rotate, bool Mirror);
