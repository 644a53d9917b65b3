namespace Soulfield.Engine.Tiles;

/// <summary>A grid cell: column x to the right, row y up.</summary>
public readonly record struct Cell(int X, int Y);
