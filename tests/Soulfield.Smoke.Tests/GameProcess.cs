using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Soulfield.Smoke.Tests;

/// <summary>What one run of the executable left behind.</summary>
public sealed record GameRun(int ExitCode, string Output, string Errors, string DataDir)
{
    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Output}\n--- stderr\n{Errors}";
}

/// <summary>
/// Starts the built game as a child process, under a virtual display when the machine has no
/// display, and waits for it with a time-out. Raylib never runs inside the test process.
/// </summary>
public static class GameProcess
{
    public static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(120);

    /// <summary>Runs the game in a fresh data folder for <paramref name="frames"/> frames and decodes its screenshot of the canvas.</summary>
    public static (GameRun Run, PngImage Picture) Screenshot(string? scene = null, int frames = 60) => Shot(scene, frames, "--screenshot");

    /// <summary>As <see cref="Screenshot"/>, in a window of <paramref name="width"/> × <paramref name="height"/>, pictured as the window shows it.</summary>
    public static (GameRun Run, PngImage Picture) WindowScreenshot(string? scene, int frames, int width, int height) =>
        Shot(scene, frames, "--window-screenshot", "--window", $"{width}x{height}");

    private static (GameRun Run, PngImage Picture) Shot(string? scene, int frames, string shotOption, params string[] more)
    {
        var dataDir = NewDataDir();
        var shot = Path.Combine(dataDir, "shot.png");
        var args = new List<string> { "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), shotOption, shot };
        args.AddRange(more);
        if (scene != null) args.AddRange(new[] { "--scene", scene });
        var run = Run(dataDir, args.ToArray());
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(shot), "no screenshot written\n" + run);
        return (run, PngImage.Read(File.ReadAllBytes(shot)));
    }

    public static string NewDataDir()
    {
        var dir = Path.Combine(Path.GetTempPath(), "soulfield-smoke-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>Runs the game with <c>--data-dir</c> <paramref name="dataDir"/> followed by <paramref name="args"/>.</summary>
    public static GameRun Run(string dataDir, params string[] args) => Run(dataDir, new Dictionary<string, string>(), args);

    /// <summary>As <see cref="Run(string, string[])"/>, with <paramref name="environment"/> set for the child (a set DISPLAY skips the virtual display).</summary>
    public static GameRun Run(string dataDir, IReadOnlyDictionary<string, string> environment, params string[] args) =>
        Run(GameFolder, dataDir, environment, args);

    /// <summary>
    /// As <see cref="Run(string, IReadOnlyDictionary{string, string}, string[])"/>, with the game
    /// in <paramref name="gameFolder"/> (a <see cref="GameCopy"/> whose content a test damaged).
    /// A start that failed for want of a display on a virtual one (several starting at once on a
    /// loaded machine) is tried once more, and the run says so.
    /// </summary>
    public static GameRun Run(string gameFolder, string dataDir, IReadOnlyDictionary<string, string> environment, params string[] args)
    {
        var run = RunOnce(gameFolder, dataDir, environment, args);
        if (environment.ContainsKey("DISPLAY") || !NoWindow(run)) return run;
        var note = "The game could not open its window (" + FirstLine(run.Errors) + "); started it once more";
        Console.Error.WriteLine(note);
        var retried = RunOnce(gameFolder, dataDir, environment, args);
        return retried with { Output = note + "\n" + retried.Output };
    }

    // The game's own line, or xvfb-run's when its server did not come up.
    private static bool NoWindow(GameRun run) =>
        run.ExitCode == 1 && (run.Errors.Contains("Could not open the game window", StringComparison.Ordinal)
            || run.Errors.Contains("Xvfb failed to start", StringComparison.Ordinal));

    private static string FirstLine(string text) => text.Split('\n', 2)[0].Trim();

    private static GameRun RunOnce(string gameFolder, string dataDir, IReadOnlyDictionary<string, string> environment, string[] args)
    {
        var display = environment.TryGetValue("DISPLAY", out var d) ? d : Environment.GetEnvironmentVariable("DISPLAY");
        var start = StartInfo(gameFolder, new[] { "--data-dir", dataDir }.Concat(args), string.IsNullOrEmpty(display) ? dataDir : null);
        foreach (var (key, value) in environment) start.Environment[key] = value;
        return Execute(start, dataDir);
    }

    /// <summary>Runs the built game with exactly <paramref name="args"/>, with no display and no data folder: for commands that open no window.</summary>
    public static GameRun RunWithoutWindow(params string[] args)
    {
        var start = StartInfo(GameFolder, args, null);
        start.Environment["DISPLAY"] = "";
        return Execute(start, "");
    }

    private static GameRun Execute(ProcessStartInfo start, string dataDir)
    {
        using var process = new Process { StartInfo = start };
        var output = new StringBuilder();
        var errors = new StringBuilder();
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (output) output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        try { process.Start(); }
        catch (System.ComponentModel.Win32Exception e)
        {
            Assert.Fail($"could not start {start.FileName} ({e.Message}); with no DISPLAY the smoke tests need xvfb-run: bash .ci/run installs it");
        }
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeOut))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            Assert.Fail($"the game did not exit within {TimeOut.TotalSeconds} s\n{output}\n{errors}");
        }
        process.WaitForExit(); // drains the redirected streams
        return new GameRun(process.ExitCode, output.ToString(), errors.ToString(), dataDir);
    }

    /// <summary>With <paramref name="virtualDisplayFolder"/> the game runs under xvfb-run, its X authority file in that folder.</summary>
    private static ProcessStartInfo StartInfo(string gameFolder, IEnumerable<string> gameArgs, string? virtualDisplayFolder)
    {
        var game = GameAssembly(gameFolder);
        var start = new ProcessStartInfo(virtualDisplayFolder != null ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(game)!,
        };
        if (virtualDisplayFolder != null)
        {
            // Our own authority file: with xvfb-run's temporary one, its clean-up can fail when runs
            // overlap on a shared machine and replace the game's exit code with its own.
            var auth = Path.Combine(virtualDisplayFolder, "Xauthority");
            foreach (var a in new[] { "-a", "-f", auth, "-s", "-screen 0 1280x1024x24", "dotnet" }) start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(game);
        foreach (var a in gameArgs) start.ArgumentList.Add(a);
        return start;
    }

    /// <summary>The built game's folder, with the content folder beside the executable.</summary>
    public static string GameFolder { get; } = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "GameOutputFolder").Value!;

    private static string GameAssembly(string gameFolder)
    {
        var dll = Path.Combine(gameFolder, "Soulfield.dll");
        Assert.True(File.Exists(dll), $"the game is not built at {dll}");
        return dll;
    }
}
