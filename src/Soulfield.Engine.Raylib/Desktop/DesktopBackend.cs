using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Raylib.Logging;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>
/// The desktop run: reads the command line, installs the services, opens the window and runs
/// the host's frames until the window closes (or a scripted run's frames are done).
/// </summary>
public static class DesktopBackend
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitBadCommandLine = 2;

    /// <summary>
    /// Runs the game. <paramref name="boot"/> registers the scenes and loads the first one, or
    /// the one named by "--scene" when it is given; <paramref name="isScene"/> (a scene name and
    /// the content folder) tells a name "--scene" may give before anything is opened or written;
    /// <paramref name="prepare"/> starts work that needs no window, while the window opens;
    /// <paramref name="moreUsage"/> lists the options the executable answers itself, below the
    /// window's own in the usage text. Returns the process exit code.
    /// </summary>
    public static int Run(string[] args, Action<GameHost, string?> boot, Func<string, string, bool>? isScene = null, Action? prepare = null,
        string? moreUsage = null)
    {
        var options = DesktopOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(DesktopOptions.Usage);
            if (moreUsage is not null) Console.Error.WriteLine(moreUsage);
            return ExitBadCommandLine;
        }
        // Before the data folder, its log and the window: a mistyped name leaves nothing behind.
        if (options.Scene is { } scene && isScene is not null && !isScene(scene, DesktopAppInfo.DefaultContentPath))
        {
            Console.Error.WriteLine($"Unknown scene: {scene}");
            return ExitBadCommandLine;
        }

        // The display and its GL are tried on another thread while the services start; the window waits for the answer.
        var probe = DisplayProbe.Start();
        NativeHeap.ReturnFreedMemory();
        var root = DataRoot.Resolve(args, Environment.GetEnvironmentVariable);
        using var log = DesktopServices.Install(root);
        RaylibLogBridge.Install(new PrefixedLog(log, "raylib: "));
        // Saves leave the frame thread from here on; whatever way the run ends, they reach the disk first.
        SaveQueue.Start();
        int exitCode;
        try
        {
            prepare?.Invoke();
            exitCode = RunWindow(options, root, probe, boot);
        }
        catch (Exception e)
        {
            Platform.Log.Error($"The game stopped on an unexpected error: {e}");
            exitCode = ExitFailed;
        }
        finally
        {
            Platform.Preferences.Flush();
            if (!SaveQueue.Flush(ExitFlushLimit)) Platform.Log.Error($"Saves were still being written {ExitFlushLimit.TotalSeconds:0} s after the game ended; the newest may be lost");
        }
        return exitCode == ExitOk ? ExitCodeAfterSaves() : exitCode;
    }

    /// <summary>A run whose saves did not all reach the disk did not end well, whatever the player saw: say so, with exit code 1.</summary>
    private static int ExitCodeAfterSaves()
    {
        if (AtomicFile.FirstFailure is not { } first) return ExitOk;
        Console.Error.WriteLine($"{AtomicFile.FailedWrites} save(s) could not be written; the first: {first.Path}: {first.Reason}");
        return ExitFailed;
    }

    // A disk that takes longer than this for a run's last saves is not coming back.
    private static readonly TimeSpan ExitFlushLimit = TimeSpan.FromSeconds(30);

    private static int RunWindow(DesktopOptions options, DataRoot root, Task<DisplayProbe.Answer> probe, Action<GameHost, string?> boot)
    {
        using var window = DesktopWindow.Open(root, options.WindowSize, probe.GetAwaiter().GetResult(), out var problem);
        if (window == null)
        {
            Console.Error.WriteLine(DesktopWindow.OpenFailure + problem);
            return ExitFailed;
        }
        var host = EngineHost.Create();
        boot(host, options.Scene);
        if (options.Scene != null && !host.Scenes.IsRegistered(options.Scene))
        {
            Console.Error.WriteLine($"Unknown scene: {options.Scene}");
            return ExitBadCommandLine;
        }
        return window.Run(host, options);
    }
}
