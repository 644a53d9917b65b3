using System.Numerics;
using Raylib_cs;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// The off-screen picture every frame is drawn into at the canvas's own size, then scaled into
/// the window with black bars. Screenshots come from here, so they are canvas-sized whatever
/// the window is.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private RenderTexture2D target;

    public CanvasTarget()
    {
        target = LoadRenderTexture(CanvasSize.Width, CanvasSize.Height);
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
    }

    public void End()
    {
        EndBlendMode();
        EndTextureMode();
    }

    /// <summary>Draws the canvas into the window; call between BeginDrawing and EndDrawing.</summary>
    public void Present(CanvasLetterbox box)
    {
        ClearBackground(Raylib_cs.Color.Black);
        var r = box.WindowRect;
        // Render textures are stored bottom-up: a negative source height turns them the right way round.
        var source = new Rectangle(0, 0, CanvasSize.Width, -CanvasSize.Height);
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
