namespace Soulfield.Engine.Tiles;

/// <summary>A block of cells: the minimum cell and the size in cells.</summary>
public readonly record struct CellBounds(int XMin, int YMin, int SizeX, int SizeY)
{
    public int XMax => XMin + SizeX;
    public int YMax => YMin + SizeY;
    public int Count => SizeX * SizeY;
}
