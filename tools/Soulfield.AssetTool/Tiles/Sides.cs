namespace Soulfield.AssetTool.Tiles;

/// <summary>Which neighbours of a tile are land: the four edges and the four diagonal corners.</summary>
[Flags]
public enum Sides
{
    None = 0,
    N = 1, E = 2, S = 4, W = 8,
    NE = 16, SE = 32, SW = 64, NW = 128,
}
