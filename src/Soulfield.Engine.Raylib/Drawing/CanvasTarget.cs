using Raylib_cs;
using Soulfield.Engine.Rendering;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>
/// A canvas-sized off-screen picture, for screenshots: play frames go straight into the window
/// at its own size (software GL pays per pixel), but a saved picture is always 1080 × 1920.
/// </summary>
internal sealed class CanvasTarget : IDisposable
{
    private readonly RenderTexture2D target = LoadRenderTexture(CanvasSize.Width, CanvasSize.Height);

    public void Begin() => BeginTextureMode(target);

    public void End() => EndTextureMode();

    /// <summary>Shows the picture in the window with black bars; call between BeginDrawing and EndDrawing.</summary>
    public void Present(CanvasLetterbox box)
    {
        ClearBackground(Raylib_cs.Color.Black);
        var r = box.WindowRect;
        // Render textures are stored bottom-up: a negative source height turns them the right way round.
        var source = new Rectangle(0, 0, CanvasSize.Width, -CanvasSize.Height);
        DrawTexturePro(target.Texture, source, new Rectangle(r.X, r.Y, r.Width, r.Height), System.Numerics.Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    /// <summary>Writes the last finished picture as a PNG; false (and a log line) when it could not.</summary>
    public bool SavePng(string path)
    {
        var image = LoadImageFromTexture(target.Texture);
        ImageFlipVertical(ref image);
        var ok = ScreenshotFile.Save(image, path);
        UnloadImage(image);
        return ok;
    }

    public void Dispose() => UnloadRenderTexture(target);
}
