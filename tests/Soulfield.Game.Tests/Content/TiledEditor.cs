using System.Diagnostics;

namespace Soulfield.Game.Tests.Content;

/// <summary>
/// The map editor's command line (Debian's package "tiled"), run without a display: it opens a
/// map and saves it as a map maker's Save would, in the editor's JSON format.
/// </summary>
public static class TiledEditor
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);

    /// <summary>The editor on the PATH, or null when it is not installed.</summary>
    public static string? Find() =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, "tiled"))
            .FirstOrDefault(File.Exists);

    /// <summary>Opens <paramref name="input"/> and saves it as <paramref name="output"/>; throws with the editor's words when it fails.</summary>
    /// <param name="scratch">A folder for the editor's settings and runtime files, so the user's own stay untouched.</param>
    public static void Save(string editor, string input, string output, string scratch)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        var runtime = Path.Combine(scratch, "runtime");
        Directory.CreateDirectory(runtime);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(runtime, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var start = new ProcessStartInfo(editor)
        {
            ArgumentList = { "--export-map", "json", input, output },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.Environment["QT_QPA_PLATFORM"] = "offscreen";
        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(scratch, "config");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(scratch, "cache");
        start.Environment["XDG_DATA_HOME"] = Path.Combine(scratch, "data");

        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the editor did not save {Path.GetFileName(input)} within {Timeout.TotalSeconds} s");
        }
        var said = (stdout.Result + stderr.Result).Trim();
        if (process.ExitCode != 0 || !File.Exists(output))
            throw new InvalidOperationException($"the editor could not save {Path.GetFileName(input)} (exit {process.ExitCode}): {said}");
    }
}
