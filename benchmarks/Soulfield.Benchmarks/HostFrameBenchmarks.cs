/*
 * Measures what a host frame costs with no objects and with 1000. Setup puts the objects under one
 * root, each with a Ticker whose routine is started in OnStart, and Frame then advances the same
 * host again and again.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks;

/// <summary>One host frame with a population of objects that each have a frame step and a running routine.</summary>
[MemoryDiagnoser]
public class HostFrameBenchmarks
{
    private GameHost host = null!;

    [Params(0, 1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Platform.UseHeadless(Path.GetTempPath());
        host = EngineHost.Create();
        var root = host.Scenes.AddRoot(new Node("root"));
        for (var i = 0; i < Objects; i++)
        {
            var node = root.AddChild(new Node("object " + i));
            node.AddComponent<Ticker>();
        }
        // Frames run here keep the start of the components out of the measured time.
        host.RunFrames(2);
    }

    [Benchmark]
    public void Frame() => host.Frame(1f / 60f);

    private sealed class Ticker : Component
    {
        private int frames;
        private int resumes;

        public override void OnStart() => StartRoutine(Loop());

        public override void OnFrame() => frames++;

        private IEnumerable Loop()
        {
            // The routine never ends, so it stays a load on each measured frame.
            while (true)
            {
                yield return null;
                resumes++;
            }
        }
    }
}
