using System.Globalization;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>The executable's command line: where data lives, and the scripted runs the smoke tests use.</summary>
public sealed record DesktopOptions(string? DataDir, int? Frames, string? ScreenshotPath, string? Scene, bool FrameStats = false, bool Uncapped = false)
{
    public const string Usage =
        "Usage: Soulfield [--data-dir DIR] [--scene NAME] [--frames N [--screenshot PATH]] [--frame-stats] [--uncapped]\n" +
        "  --data-dir DIR     keep saves, preferences, logs and screenshots in DIR\n" +
        "  --scene NAME       start in the registered scene NAME\n" +
        "  --frames N         run N frames, then exit\n" +
        "  --screenshot PATH  after the last frame write the canvas to PATH as PNG (needs --frames)\n" +
        "  --frame-stats      at exit print one line of frame figures (after a warm-up)\n" +
        "  --uncapped         draw frames as fast as the machine allows, not at 60 per second";

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong in <paramref name="error"/>.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        string? dataDir = null, screenshot = null, scene = null;
        int? frames = null;
        bool frameStats = false, uncapped = false;
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            if (option == "--frame-stats" || option == "--uncapped")
            {
                if (option == "--uncapped") uncapped = true;
                else frameStats = true;
                continue;
            }
            if (option is not ("--data-dir" or "--frames" or "--screenshot" or "--scene"))
            {
                error = $"Unknown option: {option}";
                return null;
            }
            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]) || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"Option {option} needs a value";
                return null;
            }
            var value = args[++i];
            switch (option)
            {
                case "--data-dir": dataDir = value; break;
                case "--screenshot": screenshot = value; break;
                case "--scene": scene = value; break;
                default:
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                    {
                        error = $"Option --frames needs a whole number of at least 1, not \"{value}\"";
                        return null;
                    }
                    frames = n;
                    break;
            }
        }
        if (screenshot != null && frames == null)
        {
            error = "Option --screenshot needs --frames N to say when to take the picture";
            return null;
        }
        return new DesktopOptions(dataDir, frames, screenshot, scene, frameStats, uncapped);
    }
}
