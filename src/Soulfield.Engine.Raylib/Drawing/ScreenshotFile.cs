using Raylib_cs;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Drawing;

/// <summary>Writes a picture as a PNG, making its folder; false (and a log line) when it could not.</summary>
internal static class ScreenshotFile
{
    public static bool Save(Image image, string path)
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
        var ok = (bool)ExportImage(image, full);
        if (ok) Platform.Log.Info($"Screenshot saved: {full}");
        else Platform.Log.Error($"Could not write screenshot {full}");
        return ok;
    }

    /// <summary>The window's back buffer as drawn so far this frame; call before the frame ends.</summary>
    public static bool SaveWindow(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        var ok = Save(image, path);
        UnloadImage(image);
        return ok;
    }
}
