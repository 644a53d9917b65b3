using Soulfield.Engine.Services;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>
/// raylib does not return from a window start whose window layer failed (a display that went away
/// after the probe, or that takes no further client): it goes on into its first GL call and
/// crashes. Its log says so first, so while the window starts, raylib's lines are watched and
/// such a line ends the game at once, with the reason and the exit code of a failed start.
/// </summary>
internal static class WindowStartWatch
{
    private static volatile bool watching;
    private static string lastLayerError = "";

    public static void Begin()
    {
        lastLayerError = "";
        watching = true;
    }

    public static void End() => watching = false;

    /// <summary>Called with each of raylib's log lines.</summary>
    public static void Seen(string line)
    {
        if (!watching) return;
        const string description = "Description: ";
        if (line.StartsWith("GLFW: Error:", StringComparison.Ordinal))
        {
            var at = line.IndexOf(description, StringComparison.Ordinal);
            lastLayerError = at >= 0 ? line[(at + description.Length)..] : line;
        }
        if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal) || line.Contains("Failed to initialize Platform", StringComparison.Ordinal))
            Fail(lastLayerError.Length > 0 ? $"{lastLayerError} ({line})" : line);
    }

    private static void Fail(string reason)
    {
        watching = false;
        var message = $"{DesktopWindow.OpenFailure}{reason}";
        Platform.Log.Error(message);
        Console.Error.WriteLine(message);
        // Not a return: the native window start this line came from would crash on.
        Environment.Exit(DesktopBackend.ExitFailed);
    }
}
