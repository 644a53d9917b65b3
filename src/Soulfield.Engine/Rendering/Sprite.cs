using System.Numerics;

namespace Soulfield.Engine.Rendering;

/// <summary>
/// A picture cut from a texture: the texture's content-relative path, the pixel rectangle inside
/// it (y up from the texture's bottom), the pivot as a fraction of the size, and pixels per world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string texture, RectF pixels, Vector2? pivot = null, float pixelsPerUnit = 100f)
    {
        Name = name;
        Texture = texture;
        Pixels = pixels;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Name { get; }
    public string Texture { get; }
    public RectF Pixels { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    public override string ToString() => Name;
}
