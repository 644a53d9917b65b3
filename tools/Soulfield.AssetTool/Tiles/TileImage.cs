namespace Soulfield.AssetTool.Tiles;

/// <summary>One 32 px tile being painted: straight (not premultiplied) colour with alpha.</summary>
public sealed class TileImage
{
    public const int Size = 32;

    readonly Rgb[] colour = new Rgb[Size * Size];
    readonly float[] alpha = new float[Size * Size];

    public Rgb Get(int x, int y) => colour[y * Size + x];
    public float AlphaAt(int x, int y) => alpha[y * Size + x];

    /// <summary>Paints over what is there; <paramref name="opacity"/> below 1 lets it show through.</summary>
    public void Set(int x, int y, Rgb c, float opacity = 1)
    {
        if ((uint)x >= Size || (uint)y >= Size || opacity <= 0) return;
        int i = y * Size + x;
        float below = alpha[i];
        float outA = opacity + below * (1 - opacity);
        colour[i] = outA <= 0 ? c : Rgb.Lerp(colour[i], c, opacity / outA);
        alpha[i] = outA;
    }

    public void Fill(Func<int, int, Rgb> paint)
    {
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                Set(x, y, paint(x, y));
    }
}
