using System.Diagnostics;
using System.Globalization;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Game.Boot.Showcase;

/// <summary>
/// Measures whole frames by the wall clock (update, draw and present), skipping the first ones
/// while textures and fonts load, and logs the mean and the worst frame every
/// <see cref="ReportEvery"/> frames. Only the drawing benchmark scene carries it.
/// </summary>
public sealed class FrameTimer : Component
{
    public const int WarmUpFrames = 30;
    public const int ReportEvery = 300;

    private readonly Stopwatch watch = new();
    private int frames;
    private int measured;
    private double total;
    private double worst;

    public override void OnFrame()
    {
        frames++;
        if (frames > WarmUpFrames && watch.IsRunning)
        {
            var ms = watch.Elapsed.TotalMilliseconds;
            total += ms;
            worst = Math.Max(worst, ms);
            measured++;
            if (measured % ReportEvery == 0)
                Platform.Log.Info(string.Create(CultureInfo.InvariantCulture,
                    $"Frame time over {measured} frames: mean {total / measured:0.00} ms, worst {worst:0.00} ms"));
        }
        watch.Restart();
    }
}
