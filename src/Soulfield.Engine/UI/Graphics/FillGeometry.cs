using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// The part of a filled image that shows: the same fraction of the rectangle and of the
/// picture, cut from the origin edge. Amounts outside 0..1 show empty or full; NaN shows empty.
/// </summary>
public static class FillGeometry
{
    public static float Clamp(float amount) => float.IsNaN(amount) ? 0f : Math.Clamp(amount, 0f, 1f);

    /// <summary>The shown part of <paramref name="rect"/>, and the same part as a fraction (0..1, y up) of the picture.</summary>
    public static (RectF dest, RectF part) Compute(RectF rect, FillMethod method, FillOrigin origin, float amount)
    {
        var a = Clamp(amount);
        if (method == FillMethod.Horizontal)
        {
            var w = rect.Width * a;
            var x = origin == FillOrigin.Start ? rect.X : rect.XMax - w;
            var px = origin == FillOrigin.Start ? 0f : 1f - a;
            return (new RectF(x, rect.Y, w, rect.Height), new RectF(px, 0f, a, 1f));
        }
        var h = rect.Height * a;
        var y = origin == FillOrigin.Start ? rect.Y : rect.YMax - h;
        var py = origin == FillOrigin.Start ? 0f : 1f - a;
        return (new RectF(rect.X, y, rect.Width, h), new RectF(0f, py, 1f, a));
    }

    /// <summary>The sprite cut down to <paramref name="part"/> (a fraction of it, y up).</summary>
    public static Sprite Cut(Sprite sprite, RectF part)
    {
        var p = sprite.Pixels;
        var pixels = new RectF(p.X + p.Width * part.X, p.Y + p.Height * part.Y, p.Width * part.Width, p.Height * part.Height);
        return new Sprite(sprite.Name, sprite.Texture, pixels, sprite.Pivot, sprite.PixelsPerUnit);
    }
}
