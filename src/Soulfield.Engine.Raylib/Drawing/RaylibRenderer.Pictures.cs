using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using static Raylib_cs.Raylib;
using Color = Soulfield.Engine.Rendering.Color;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// Kept pictures: painted once into a texture of their own, at the size they cover on screen,
/// and then drawn as one quad on whole pixels. Under a software GL every quad costs about a
/// microsecond whatever its size, so a screen of map tiles drawn one by one costs more than all
/// of its pixels. A kept copy holds premultiplied colours (painting onto clear pixels with the
/// frame's blending gives them), so it is drawn with premultiplied blending, and the next other
/// drawing switches back.
/// </summary>
internal sealed partial class RaylibRenderer
{
    // A picture no frame has drawn for this long (its map was left) gives its texture back.
    private const int UnusedFramesBeforeRelease = 300;

    private readonly Dictionary<KeptPicture, KeptCopy> kept = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<KeptPicture, (int width, int height)> toPaint = new(ReferenceEqualityComparer.Instance);
    private int frameNumber;
    private bool premultipliedBlend;

    public void DrawPicture(KeptPicture picture, RectF dest, Color tint)
    {
        // The size the picture covers in the target: kept at that size, a copy is drawn one to one.
        var width = Math.Clamp((int)MathF.Round(dest.Width * pixelScale), 1, CanvasSize.Width);
        var height = Math.Clamp((int)MathF.Round(dest.Height * pixelScale), 1, CanvasSize.Height);
        if (kept.TryGetValue(picture, out var copy) && copy.version == picture.Version && copy.width == width && copy.height == height)
        {
            copy.lastDrawn = frameNumber;
            DrawKeptCopy(copy, dest, tint);
            return;
        }
        // Textures can only be painted between frames: draw the pieces this once and keep a copy afterwards.
        picture.Paint(this, dest, tint);
        toPaint[picture] = (width, height);
    }

    /// <summary>Paints the pictures the last frame asked for and releases those no longer drawn; call outside any frame.</summary>
    public void KeepPictures()
    {
        frameNumber++;
        foreach (var (picture, (width, height)) in toPaint) Keep(picture, width, height);
        toPaint.Clear();
        foreach (var (picture, copy) in kept)
        {
            if (frameNumber - copy.lastDrawn <= UnusedFramesBeforeRelease) continue;
            UnloadRenderTexture(copy.target);
            kept.Remove(picture);
        }
    }

    private void DrawKeptCopy(KeptCopy copy, RectF dest, Color tint)
    {
        if (!premultipliedBlend)
        {
            BeginBlendMode(BlendMode.AlphaPremultiply);
            premultipliedBlend = true;
        }
        // Snapped to whole target pixels, each edge on its own, so neighbouring copies still meet exactly.
        var left = MathF.Round(pixelOrigin.X + dest.X * pixelScale);
        var right = MathF.Round(pixelOrigin.X + dest.XMax * pixelScale);
        var bottom = MathF.Round(pixelOrigin.Y + (CanvasSize.Height - dest.Y) * pixelScale);
        var top = MathF.Round(pixelOrigin.Y + (CanvasSize.Height - dest.YMax) * pixelScale);
        var screen = new Rectangle((left - pixelOrigin.X) / pixelScale, (top - pixelOrigin.Y) / pixelScale, (right - left) / pixelScale, (bottom - top) / pixelScale);
        // Render textures are stored bottom-up: a negative source height turns them the right way round.
        var source = new Rectangle(0, 0, copy.width, -copy.height);
        var premultipliedTint = new Color(tint.R * tint.A, tint.G * tint.A, tint.B * tint.A, tint.A);
        DrawTexturePro(copy.target.Texture, source, screen, Vector2.Zero, 0f, premultipliedTint.ToRaylib());
    }

    private void Keep(KeptPicture picture, int width, int height)
    {
        if (kept.TryGetValue(picture, out var copy) && (copy.width != width || copy.height != height))
        {
            UnloadRenderTexture(copy.target);
            kept.Remove(picture);
            copy = null;
        }
        if (copy is null)
        {
            copy = new KeptCopy(LoadRenderTexture(width, height), width, height);
            // Drawn one to one on whole pixels, a copy needs no filtering (software GL pays for it per
            // pixel), and its edges must not wrap round to the far side.
            SetTextureFilter(copy.target.Texture, TextureFilter.Point);
            SetTextureWrap(copy.target.Texture, TextureWrap.Clamp);
            kept[picture] = copy;
        }
        BeginTextureMode(copy.target);
        ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        BeginFrame(Vector2.Zero, 1f);
        picture.Paint(this, new RectF(0f, CanvasSize.Height - height, width, height), Color.White);
        EndFrame();
        EndTextureMode();
        copy.version = picture.Version;
        copy.lastDrawn = frameNumber;
    }

    /// <summary>Every drawing but a kept copy's blends straight (not premultiplied) colours.</summary>
    private void StraightBlend()
    {
        if (!premultipliedBlend) return;
        BeginBlendMode(BlendMode.CustomSeparate);
        premultipliedBlend = false;
    }

    private void ReleasePictures()
    {
        foreach (var copy in kept.Values) UnloadRenderTexture(copy.target);
        kept.Clear();
        toPaint.Clear();
    }

    private sealed class KeptCopy(RenderTexture2D target, int width, int height)
    {
        public readonly RenderTexture2D target = target;
        public readonly int width = width;
        public readonly int height = height;
        public int version = -1;
        public int lastDrawn;
    }
}
