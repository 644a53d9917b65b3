using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using static Raylib_cs.Raylib;
using Color = Soulfield.Engine.Rendering.Color;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// Draws onto the canvas target. The engine's canvas is y up from the bottom left; raylib's is
/// y down from the top left, so every rectangle is flipped here (<see cref="ToScreen"/>) and
/// nowhere else. Partial: further kinds of drawing sit in files of their own beside this one.
/// </summary>
internal sealed partial class RaylibRenderer : IRenderer, IDisposable
{
    // OpenGL blend factors and equation.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    private readonly FontAtlasSet fonts;
    private readonly TextureCache textures;
    private Vector2 pixelOrigin;
    private float pixelScale = 1f;

    public RaylibRenderer(FontAtlasSet fonts, TextureCache textures)
    {
        this.fonts = fonts;
        this.textures = textures;
    }

    public ITextMetrics TextMetrics => fonts;

    /// <summary>
    /// Starts a frame whose canvas sits at <paramref name="origin"/> (top-left, in the target's
    /// pixels) at <paramref name="scale"/> pixels per canvas unit. The game draws in canvas units
    /// only; the transform and a clip to the canvas keep it inside its own rectangle, so a frame
    /// can go straight into the window around the letterbox bars or into a canvas-sized picture.
    /// Call inside the target's begin and end.
    /// </summary>
    public void BeginFrame(Vector2 origin, float scale)
    {
        pixelOrigin = origin;
        pixelScale = scale;
        // Plain alpha blending also multiplies the target's own alpha by the source's, so every
        // soft edge or see-through panel would leave a hole in a saved picture. Colours blend as
        // usual; alpha only accumulates.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        Rlgl.PushMatrix();
        Rlgl.Translatef(origin.X, origin.Y, 0f);
        Rlgl.Scalef(scale, scale, 1f);
        clips.Clear();
        PushClip(new RectF(0f, 0f, CanvasSize.Width, CanvasSize.Height));
    }

    public void EndFrame()
    {
        clips.Clear();
        EndScissorMode();
        Rlgl.PopMatrix();
        EndBlendMode();
        pixelOrigin = Vector2.Zero;
        pixelScale = 1f;
    }

    public void Clear(Color color) => ClearBackground(color.ToRaylib());

    public void FillRect(RectF rect, Color color)
    {
        var pixels = rect.Width * rect.Height * pixelScale * pixelScale;
        if (pixels >= LargePanelPixels && color.A >= 1f)
        {
            ClearRect(rect, color);
            return;
        }
        UseShapesTextureFor(pixels);
        DrawRectangleRec(ToScreen(rect), color.ToRaylib());
    }

    /// <summary>
    /// A large opaque panel as a clear of its pixels: software GL fills a clear at memory speed,
    /// where a quad is shaded, blended and written pixel by pixel (about 2 ms for a full window).
    /// The same whole pixels as the quad's, inside the clip in force.
    /// </summary>
    private void ClearRect(RectF rect, Color color)
    {
        var area = clips.Count > 0 ? Intersect(clips.Peek(), rect) : rect;
        var left = MathF.Round(pixelOrigin.X + area.X * pixelScale);
        var right = MathF.Round(pixelOrigin.X + area.XMax * pixelScale);
        var top = MathF.Round(pixelOrigin.Y + (CanvasSize.Height - area.YMax) * pixelScale);
        var bottom = MathF.Round(pixelOrigin.Y + (CanvasSize.Height - area.Y) * pixelScale);
        if (right <= left || bottom <= top) return;
        // The scissor ends the batch, so everything drawn before stays under the panel.
        BeginScissorMode((int)left, (int)top, (int)(right - left), (int)(bottom - top));
        ClearBackground(color.ToRaylib());
        if (clips.Count > 0) ApplyClip(clips.Peek());
        else EndScissorMode();
    }

    // Past about this many target pixels a panel costs more in filtered texel reads from a font
    // atlas than a break of the batch costs: a full window of them, about 3 ms under software GL.
    private const float LargePanelPixels = 20_000f;

    /// <summary>
    /// Panels and labels alternate on every screen; drawn from two textures, each switch would
    /// end raylib's batch, and under a software GL each draw call costs more than the pixels of a
    /// small panel. A large panel is drawn from raylib's one-texel white texture instead: read
    /// without filtering, each of its many pixels costs less.
    /// </summary>
    private void UseShapesTextureFor(float pixels)
    {
        if (pixels < LargePanelPixels && fonts.LastDrawnAtlas is { } atlas)
        {
            if (GetShapesTexture().Id != atlas.Id) SetShapesTexture(atlas, FontAtlasSet.WhiteCell(atlas));
        }
        else if (GetShapesTexture().Id != Rlgl.GetTextureIdDefault())
        {
            UseDefaultShapesTexture();
        }
    }

    // raylib's own one-texel white texture.
    private static void UseDefaultShapesTexture() => SetShapesTexture(
        new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        new Rectangle(0, 0, 1, 1));

    public void DrawText(string text, Vector2 position, float fontSize, Color color)
    {
        var size = fonts.Measure(text, fontSize);
        fonts.Draw(text, new Vector2(position.X, FlipY(position.Y + size.Y)), fontSize, color.ToRaylib(), pixelScale);
    }

    public void DrawSprite(Sprite sprite, RectF dest, Color tint)
    {
        if (textures.Get(sprite.Texture) is not { } texture) return;
        var px = sprite.Pixels;
        // Sprite pixels count y up from the texture's bottom; the texture's rows run top-down.
        var source = new Rectangle(px.X, texture.Height - px.YMax, px.Width, px.Height);
        DrawTexturePro(texture, source, ToScreen(dest), Vector2.Zero, 0f, tint.ToRaylib());
    }

    public void Dispose()
    {
        UseDefaultShapesTexture();
    }

    private static float FlipY(float y) => CanvasSize.Height - y;

    private static Rectangle ToScreen(RectF r) => new(r.X, FlipY(r.YMax), r.Width, r.Height);
}
