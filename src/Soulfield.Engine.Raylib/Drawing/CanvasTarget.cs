using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// The off-screen picture a frame is drawn into, then shown in the window with black bars. The
/// game always draws in canvas units; <see cref="Scale"/> maps them onto the picture's pixels, so
/// a play frame can be drawn at the window's own size (software GL pays per pixel) while a
/// screenshot target stays canvas-sized.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private RenderTexture2D target;

    public CanvasTarget(int width = CanvasSize.Width, int height = CanvasSize.Height) => Allocate(width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Picture pixels per canvas unit.</summary>
    public float Scale => Width / (float)CanvasSize.Width;

    /// <summary>Keeps the picture at <paramref name="width"/> × <paramref name="height"/>, reallocating only when that changes.</summary>
    public void Resize(int width, int height)
    {
        width = Math.Clamp(width, 1, CanvasSize.Width);
        height = Math.Clamp(height, 1, CanvasSize.Height);
        if (width == Width && height == Height) return;
        UnloadRenderTexture(target);
        Allocate(width, height);
    }

    private void Allocate(int width, int height)
    {
        Width = width;
        Height = height;
        target = LoadRenderTexture(width, height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    // OpenGL blend factors and equation.
    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    public void Begin()
    {
        BeginTextureMode(target);
        // Plain alpha blending also multiplies the canvas's own alpha by the source's, so every
        // soft edge or see-through panel would leave a hole the window's black shows through
        // (and a half-transparent screenshot). Colours blend as usual; alpha only accumulates.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        RaylibRenderer.PixelScale = Scale;
        Rlgl.PushMatrix();
        Rlgl.Scalef(Scale, Scale, 1f);
    }

    public void End()
    {
        Rlgl.PopMatrix();
        RaylibRenderer.PixelScale = 1f;
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>Draws the canvas into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present(CanvasLetterbox box)
    {
        ClearBackground(Raylib_cs.Color.Black);
        var r = box.WindowRect;
        // Render textures are stored bottom-up: a negative source height turns them the right way round.
        var source = new Rectangle(0, 0, Width, -Height);
        DrawTexturePro(target.Texture, source, new Rectangle(r.X, r.Y, r.Width, r.Height), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>Writes the last finished canvas picture as a PNG; false (and a log line) when it could not.</summary>
    public bool SavePng(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Could not create the folder for screenshot {full}: {e.Message}");
            return false;
        }
        var image = LoadImageFromTexture(target.Texture);
        ImageFlipVertical(ref image);
        var ok = (bool)ExportImage(image, full);
        UnloadImage(image);
        if (ok) Platform.Log.Info($"Screenshot saved: {full}");
        else Platform.Log.Error($"Could not write screenshot {full}");
        return ok;
    }

    public void Dispose() => UnloadRenderTexture(target);
}
