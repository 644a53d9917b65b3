using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>A picture (or a plain colour when it has none), optionally filled part-way and optionally grey.</summary>
public sealed class Image : Graphic
{
    [Setting] public Sprite? sprite;
    /// <summary>When on, only <see cref="fillAmount"/> of the picture shows, from the fill origin.</summary>
    [Setting] public bool filled;
    [Setting] public FillMethod fillMethod = FillMethod.Horizontal;
    [Setting] public FillOrigin fillOrigin = FillOrigin.Start;
    [Setting] public float fillAmount = 1f;
    [Setting] public bool greyScale;

    public override void DrawIn(IRenderer renderer, RectF rect, Color drawColor, bool effectPass = false)
    {
        var dest = rect;
        var part = new RectF(0f, 0f, 1f, 1f);
        if (filled)
        {
            (dest, part) = FillGeometry.Compute(rect, fillMethod, fillOrigin, fillAmount);
            if (dest.Width <= 0f || dest.Height <= 0f) return;
        }
        if (sprite is null)
        {
            renderer.FillRect(dest, drawColor);
            return;
        }
        var picture = filled ? FillGeometry.Cut(sprite, part) : sprite;
        if (effectPass)
        {
            renderer.SetSilhouette(true);
            renderer.DrawSprite(picture, dest, drawColor);
            renderer.SetSilhouette(false);
            return;
        }
        if (greyScale) renderer.SetGreyScale(true);
        renderer.DrawSprite(picture, dest, drawColor);
        if (greyScale) renderer.SetGreyScale(false);
    }
}
