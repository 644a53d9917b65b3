namespace Soulfield.AssetTool.Tiles;

public static class TilesetBuilder
{
    public static IReadOnlyList<string> BuildAll(string outputFolder) => [];
}
