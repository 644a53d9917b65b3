using System.Globalization;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Storage;

/// <summary>
/// A file that exists but cannot be read is moved aside before anything can overwrite it, so the
/// player's data is never silently replaced by defaults.
/// </summary>
public static class UnreadableFile
{
    /// <summary>Moves <paramref name="path"/> to "path.unreadable-{UTC timestamp}" and logs why, without its content.</summary>
    public static string? SetAside(string path, string reason, DateTime? utcNow = null)
    {
        var stamp = (utcNow ?? DateTime.UtcNow).ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = $"{path}.unreadable-{stamp}";
        for (var n = 1; File.Exists(target); n++) target = $"{path}.unreadable-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            Platform.Log.Error($"Unreadable file {path} ({reason}); kept as {Path.GetFileName(target)}");
            return target;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Unreadable file {path} ({reason}) could not be set aside: {e.Message}");
            return null;
        }
    }
}
