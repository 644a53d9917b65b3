/*
 * Turns the argument list into one record in a single left-to-right pass, then checks the rules
 * that join several options. Parse is the way in: a flag is noted at once, any other known option
 * takes the argument after it, and ParseSize reads the window size. The first mistake ends the
 * parse with null and a message, so a caller must test for null before using the result.
 * DesktopBackend.Run does so before it starts any service and answers a mistake with exit code 2.
 */
using System.Globalization;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>The executable's command line: where data lives, and the scripted runs the smoke tests use.</summary>
public sealed record DesktopOptions(string? DataDir, int? Frames, string? ScreenshotPath, string? Scene, bool FrameStats = false, bool Uncapped = false)
{
    public const string Usage =
        "Usage: Soulfield [--data-dir DIR] [--scene NAME] [--window WxH] [--frames N [--screenshot PATH | --window-screenshot PATH]] [--frame-stats] [--uncapped]\n" +
        "  --data-dir DIR            keep saves, preferences, logs and screenshots in DIR\n" +
        "  --scene NAME              start in the registered scene NAME\n" +
        "  --window WxH              open the window W × H pixels large (at least the smallest size it allows)\n" +
        "  --frames N                run N frames, then exit\n" +
        "  --screenshot PATH         after the last frame write the canvas to PATH as PNG (needs --frames)\n" +
        "  --window-screenshot PATH  after the last frame write the window as drawn to PATH as PNG (needs --frames)\n" +
        "  --frame-stats             at exit print one line of frame figures (after a warm-up)\n" +
        "  --uncapped                draw frames as fast as the machine allows, not at 60 per second";

    /// <summary>The window's size in pixels when the command line gives one.</summary>
    public (int Width, int Height)? WindowSize { get; init; }

    /// <summary>Where the last scripted frame is written as the window shows it, at the window's size.</summary>
    public string? WindowScreenshotPath { get; init; }

    /// <summary>
    /// Each name here needs its own case in Parse's switch, except --frames, which the default
    /// branch handles: a name added only here would have its value read as a frame count.
    /// </summary>
    private static readonly string[] WithValue = { "--data-dir", "--frames", "--screenshot", "--scene", "--window", "--window-screenshot" };

    /// <summary>Reads the arguments; on a mistake returns null and says what was wrong in <paramref name="error"/>.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        string? dataDir = null, screenshot = null, windowShot = null, scene = null;
        int? frames = null;
        (int, int)? window = null;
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
            if (!WithValue.Contains(option))
            {
                error = $"Unknown option: {option}";
                return null;
            }
            // A following option does not count as a value: "--scene --uncapped" reports that
            // --scene needs one. A single leading dash passes this test.
            if (i + 1 >= args.Count || string.IsNullOrWhiteSpace(args[i + 1]) || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                error = $"Option {option} needs a value";
                return null;
            }
            // Steps i onto the value, so the loop's own i++ lands on the next option. An option
            // given twice keeps its last value.
            var value = args[++i];
            switch (option)
            {
                case "--data-dir": dataDir = value; break;
                case "--screenshot": screenshot = value; break;
                case "--window-screenshot": windowShot = value; break;
                case "--scene": scene = value; break;
                case "--window":
                    window = ParseSize(value);
                    if (window == null)
                    {
                        error = $"Option --window needs a size such as 576x1024, not \"{value}\"";
                        return null;
                    }
                    break;
                default:
                    // NumberStyles.None accepts digits only, so "-5", "+5" and " 5" fail, as does
                    // a number too large for an int; "0" parses and is stopped by n < 1.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < 1)
                    {
                        error = $"Option --frames needs a whole number of at least 1, not \"{value}\"";
                        return null;
                    }
                    frames = n;
                    break;
            }
        }
        // Checked after the loop so that --frames may stand before or after the picture option.
        foreach (var (path, name) in new[] { (screenshot, "--screenshot"), (windowShot, "--window-screenshot") })
        {
            if (path == null || frames != null) continue;
            error = $"Option {name} needs --frames N to say when to take the picture";
            return null;
        }
        // DesktopWindow.DrawFrame returns from its canvas branch before it reaches the window
        // picture, so only one of the two could be written.
        if (screenshot != null && windowShot != null)
        {
            error = "Options --screenshot and --window-screenshot draw the last frame differently: give one of them";
            return null;
        }
        return new DesktopOptions(dataDir, frames, screenshot, scene, frameStats, uncapped) { WindowSize = window, WindowScreenshotPath = windowShot };
    }

    /// <summary>
    /// Splits on a lower-case x: "576x1024" gives (576, 1024), while "576X1024" and "1x2x3" give
    /// null.
    /// </summary>
    private static (int, int)? ParseSize(string value)
    {
        var parts = value.Split('x');
        if (parts.Length != 2) return null;
        var ok = int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w);
        ok &= int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h);
        // Both ends of 1 to 16384 are allowed. A size below the window's minimum passes here and
        // is raised in DesktopWindow.Open.
        return ok && w is > 0 and <= 16384 && h is > 0 and <= 16384 ? (w, h) : null;
    }
}
