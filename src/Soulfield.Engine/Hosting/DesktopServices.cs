using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Hosting;

/// <summary>The services of a desktop run, installed into <see cref="Platform"/> in the order they need each other.</summary>
public static class DesktopServices
{
    /// <summary>
    /// Creates the data folders, then the log (console and rolling file), then the preferences
    /// store and the app information, and installs them. The returned log is the one to route the
    /// window library's own log into; dispose it at exit.
    /// </summary>
    public static CompositeLog Install(DataRoot root, string? contentPath = null)
    {
        var problems = root.CreateFolders();
        var log = new CompositeLog(new ConsoleLog(), new RollingFileLog(root.Logs));
        // The log goes in first: reading the preferences file may already have something to report.
        Platform.Install(log, Platform.Preferences, Platform.Random, Platform.AppInfo);
        foreach (var problem in problems) log.Error(problem);
        // Before the preferences are read and anything is written: the preferences' own leftover sits in the root.
        AtomicFile.SweepLeftovers(root.Root, withSubfolders: false, log);
        AtomicFile.SweepLeftovers(root.Saves, withSubfolders: true, log);

        // Start-up and New Game change a dozen keys in a row: one write a frame is enough.
        var preferences = new FilePreferences(root.PreferencesFile, coalesced: true);
        var random = new SeededRandom(System.Random.Shared.Next());
        var appInfo = new DesktopAppInfo(root, contentPath);
        Platform.Install(log, preferences, random, appInfo);
        log.Info($"Soulfield {appInfo.Version} on {appInfo.Platform}; data in {root.Root}");
        return log;
    }
}
