using System.Globalization;

namespace Soulfield.Engine.Diagnostics;

/// <summary>
/// Frame figures of one run for "--frame-stats": whole frame, update and draw times and the bytes
/// the frame thread allocated, over the frames after a warm-up (textures, fonts and the first
/// scene load land in the first ones), printed as one line at exit.
/// </summary>
public sealed class FrameStats
{
    public const int WarmUpFrames = 120;

    private readonly List<double> frameMs = new(4096);
    private double updateMs;
    private double slowestUpdateMs;
    private double drawMs;
    private long allocated;
    private int seen;

    /// <summary>Milliseconds from the process start to the end of the first frame drawn; null until then.</summary>
    public double? FirstFrameMs { get; private set; }

    /// <summary>Milliseconds from the process start to the end of the frame in which the game said it was usable.</summary>
    public double? UsableMs { get; private set; }

    public int Measured => frameMs.Count;

    public void Add(double frame, double update, double draw, long allocatedBytes)
    {
        seen++;
        if (seen <= WarmUpFrames) return;
        frameMs.Add(frame);
        updateMs += update;
        slowestUpdateMs = Math.Max(slowestUpdateMs, update);
        drawMs += draw;
        allocated += allocatedBytes;
    }

    public void FirstFrameAt(double msSinceStart) => FirstFrameMs ??= msSinceStart;

    public void UsableAt(double msSinceStart) => UsableMs ??= msSinceStart;

    /// <summary>
    /// The line "frame-stats: frames=N mean_ms=… p95_ms=… max_ms=… update_ms=… draw_ms=… alloc_per_frame_b=…",
    /// then the start-up and memory figures and the slowest update (a fight's finish, a map's arrival).
    /// </summary>
    public string Format(long peakBytes)
    {
        var n = frameMs.Count;
        var sorted = frameMs.Order().ToArray();
        var mean = n == 0 ? 0 : frameMs.Sum() / n;
        // Nearest rank: the smallest frame time that at least 95 % of the frames do not exceed.
        var p95 = n == 0 ? 0 : sorted[Math.Clamp((int)Math.Ceiling(n * 0.95) - 1, 0, n - 1)];
        var max = n == 0 ? 0 : sorted[^1];
        return string.Create(CultureInfo.InvariantCulture,
            $"frame-stats: frames={n} mean_ms={mean:0.000} p95_ms={p95:0.000} max_ms={max:0.000} " +
            $"update_ms={Per(updateMs, n):0.000} draw_ms={Per(drawMs, n):0.000} alloc_per_frame_b={(n == 0 ? 0 : allocated / n)} " +
            $"first_frame_ms={FirstFrameMs ?? -1:0.0} usable_ms={UsableMs ?? -1:0.0} peak_mb={peakBytes / (1024.0 * 1024.0):0.0} max_update_ms={slowestUpdateMs:0.000}");
    }

    private static double Per(double total, int n) => n == 0 ? 0 : total / n;
}
