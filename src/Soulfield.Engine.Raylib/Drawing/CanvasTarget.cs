using Raylib_cs;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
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
