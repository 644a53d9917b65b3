using System.Diagnostics;
using System.Runtime.InteropServices;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Hosting;

/// <summary>App information of a desktop run; opens web addresses with the system's own opener.</summary>
public sealed class DesktopAppInfo : IAppInfo
{
    private readonly Func<ProcessStartInfo, bool> start;

    /// <param name="start">Starts the opener; tests pass a recorder instead of launching a browser.</param>
    public DesktopAppInfo(DataRoot root, string? contentPath = null, Func<ProcessStartInfo, bool>? start = null)
    {
        PersistentDataPath = root.Saves;
        ContentPath = Path.GetFullPath(contentPath ?? DefaultContentPath);
        this.start = start ?? StartProcess;
    }

    /// <summary>The read-only content folder beside the executable.</summary>
    public static string DefaultContentPath => Path.Combine(AppContext.BaseDirectory, "content");

    public string Version => AppVersion.Current;
    public string Platform { get; } = OperatingSystemName();
    public string PersistentDataPath { get; }
    public string ContentPath { get; }

    public bool OpenUrl(string url)
    {
        if (!WebAddress.TryNormalize(url, out var address))
        {
            // The refused text is not echoed: it can be anything, of any length.
            Services.Platform.Log.Warning("Refused to open a web address that is not an absolute http or https address");
            return false;
        }
        try
        {
            return start(SystemOpener.For(address, CurrentOpener()));
        }
        catch (Exception e)
        {
            Services.Platform.Log.Error($"Could not open {address}: {e.Message}");
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null || info.UseShellExecute;
    }

    private static SystemOpener.Kind CurrentOpener() =>
        OperatingSystem.IsWindows() ? SystemOpener.Kind.ShellExecute
        : OperatingSystem.IsMacOS() ? SystemOpener.Kind.Open
        : SystemOpener.Kind.XdgOpen;

    private static string OperatingSystemName() =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsFreeBSD() ? "FreeBSD"
        : RuntimeInformation.OSDescription;
}
