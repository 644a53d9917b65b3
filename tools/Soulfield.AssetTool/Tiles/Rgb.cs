using System.Globalization;

namespace Soulfield.AssetTool.Tiles;

/// <summary>A colour in 0..1 channels, for mixing and shading before it is stored as bytes.</summary>
public readonly record struct Rgb(float R, float G, float B)
{
    public static Rgb Hex(string hex)
    {
        var h = hex.TrimStart('#');
        return new Rgb(Channel(h, 0), Channel(h, 2), Channel(h, 4));
    }

    static float Channel(string hex, int at) =>
        int.Parse(hex.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;

    public static Rgb Lerp(Rgb a, Rgb b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t);

    /// <summary>Brighter above 1, darker below; keeps the hue.</summary>
    public Rgb Times(float f) => new(Math.Clamp(R * f, 0, 1), Math.Clamp(G * f, 0, 1), Math.Clamp(B * f, 0, 1));
}
