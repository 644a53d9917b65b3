using Soulfield.Engine.Content;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.Tiles;

/// <summary>A tile asset: the picture a cell shows. Cells hold the same shared tile object, so "the same tile" is reference equality.</summary>
public sealed class Tile : DataAsset
{
    public Sprite? sprite;
    public Color color = Color.White;
}
