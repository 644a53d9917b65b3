using System.Numerics;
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

    /// <summary>A plain colour at full alpha, not cut short by its fill: a picture may have clear pixels.</summary>
    public override bool PaintsOpaque => sprite is null && DrawColor.A >= 1f && (!filled || FillGeometry.Clamp(fillAmount) >= 1f);

    /// <summary>In one pass: a plain colour as the bands of its frame, a picture through the renderer's outline drawing.</summary>
    public override void DrawOutline(IRenderer renderer, RectF rect, Vector2 distance, Color color)
    {
        if (!Shown(rect, out var dest, out var part)) return;
        if (sprite is null) OutlineGeometry.DrawRectOutline(renderer, dest, distance, color, hiddenInside: PaintsOpaque);
        else renderer.DrawSpriteOutline(filled ? FillGeometry.Cut(sprite, part) : sprite, dest, distance, color);
    }

    public override void DrawIn(IRenderer renderer, RectF rect, Color drawColor, bool effectPass = false)
    {
        // A clear image (one that only catches presses) would change no pixel, at the cost of all of them.
        if (!(drawColor.A > 0f) || !Shown(rect, out var dest, out var part)) return;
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

    // The part of the rectangle and of the picture that shows; false when the fill shows nothing.
    private bool Shown(RectF rect, out RectF dest, out RectF part)
    {
        dest = rect;
        part = new RectF(0f, 0f, 1f, 1f);
        if (!filled) return true;
        (dest, part) = FillGeometry.Compute(rect, fillMethod, fillOrigin, fillAmount);
        return dest.Width > 0f && dest.Height > 0f;
    }
}
