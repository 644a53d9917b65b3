using System.Diagnostics;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>What the frame figures say about the whole process: time since it started and its peak memory.</summary>
internal static class ProcessFigures
{
    private static readonly DateTime StartedAt = Process.GetCurrentProcess().StartTime;

    public static double MillisecondsSinceStart() => (DateTime.Now - StartedAt).TotalMilliseconds;

    /// <summary>The largest resident set the process has had (VmHWM on Linux).</summary>
    public static long PeakMemoryBytes()
    {
        using var self = Process.GetCurrentProcess();
        return self.PeakWorkingSet64;
    }
}
