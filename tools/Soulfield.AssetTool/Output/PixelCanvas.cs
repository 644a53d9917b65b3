using Soulfield.AssetTool.Tiles;

namespace Soulfield.AssetTool.Output;

/// <summary>
/// A plain RGBA sheet for the procedural art. It never passes through Skia, whose optimised
/// paths may round differently on another processor, so tiles and figures are the same bytes
/// on every machine.
/// </summary>
public sealed class PixelCanvas(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = new byte[width * height * 4];

    public void Put(TileImage tile, int left, int top)
    {
        for (int y = 0; y < TileImage.Size; y++)
            for (int x = 0; x < TileImage.Size; x++)
            {
                var c = tile.Get(x, y);
                int i = ((top + y) * Width + left + x) * 4;
                Rgba[i] = Byte(c.R);
                Rgba[i + 1] = Byte(c.G);
                Rgba[i + 2] = Byte(c.B);
                Rgba[i + 3] = Byte(tile.AlphaAt(x, y));
            }
    }

    static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255), 0, 255);
}
