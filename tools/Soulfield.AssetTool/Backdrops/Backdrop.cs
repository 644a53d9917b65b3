namespace Soulfield.AssetTool.Backdrops;

/// <summary>
/// A map background being painted: one brightness per pixel, 1 for white. The game tints the
/// picture with the map's background colour, which is also the colour the camera clears to, so
/// white is that colour exactly and every shade below it is darker.
/// </summary>
public sealed class Backdrop
{
    /// <summary>160 pixels: five map cells of 32, the size the camera draws it at, so it is as crisp as the tiles.</summary>
    public const int Size = 160;

    readonly float[] shade = new float[Size * Size];

    public Backdrop() => Array.Fill(shade, 1f);

    public float Get(int x, int y) => shade[y * Size + x];

    public void Set(int x, int y, float value)
    {
        if ((uint)x < Size && (uint)y < Size) shade[y * Size + x] = Math.Clamp(value, 0f, 1f);
    }

    public void Fill(Func<int, int, float> paint)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                Set(x, y, paint(x, y));
    }

    /// <summary>
    /// The picture follows the camera and the map shows only a part of the view through its holes,
    /// so its rim must be the plain colour: everything eases to white over the outer
    /// <paramref name="width"/> pixels, and the camera's colour beyond it meets it without a seam.
    /// </summary>
    public void FadeRim(int width)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int edge = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
                if (edge >= width) continue;
                float t = edge / (float)width;
                t = t * t * (3 - 2 * t);
                Set(x, y, 1f + (Get(x, y) - 1f) * t);
            }
    }

    /// <summary>RGBA bytes, rows top down: grey levels in steps of an eighth, dithered, so gradients stay pixel art.</summary>
    public byte[] ToRgba()
    {
        int[] bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];
        var rgba = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float level = Get(x, y) * 8f + (bayer[(y % 4) * 4 + x % 4] + 0.5f) / 16f - 0.5f;
                byte grey = (byte)Math.Clamp((int)MathF.Round(MathF.Round(level) / 8f * 255f), 0, 255);
                int i = (y * Size + x) * 4;
                rgba[i] = rgba[i + 1] = rgba[i + 2] = grey;
                rgba[i + 3] = 255;
            }
        return rgba;
    }
}
