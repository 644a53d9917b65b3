/*
 * Times the loading of the content packages in two ways. Setup makes a temporary data folder and
 * reads the package paths from the manifest once; Fresh then rebuilds the process-wide state
 * before each iteration. One benchmark runs the loader frame by frame on a host, the other reads
 * the same packages in a plain loop.
 */
using BenchmarkDotNet.Attributes;
using Initialize;
using Soulfield.Engine.Core;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;
using Soulfield.Game.Content;

namespace Soulfield.Benchmarks.Content;

/// <summary>
/// The start-up load of every committed package, cold: empty registries, files read from disk,
/// through the loader on a headless host (frames included). Beside it, the reader alone.
/// </summary>
[MemoryDiagnoser]
public class ContentLoadBenchmarks
{
    private string folder = "";
    private string content = "";
    private List<string> paths = new();

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "soulfield-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        content = CommittedContent.Folder();
        paths = ContentManifest.Read(content)!.paths;
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// An iteration setup makes BenchmarkDotNet call the benchmark once per iteration by default,
    /// so no load finds registries filled by the one before.
    /// </summary>
    [IterationSetup]
    public void Fresh()
    {
        ProcessSingletons.ResetAll();
        var log = new MemoryLog();
        Platform.Install(log, new MemoryPreferences(), new SeededRandom(1), new HeadlessAppInfo(folder, content));
    }

    [Benchmark(Baseline = true)]
    public int LoadAllPackagesThroughTheLoader()
    {
        var host = EngineHost.Create();
        var loader = ContentLoading.AddTo(host)!;
        host.RunUntil(() => loader.Finished, maxFrames: 1000);
        // A failed load throws, so its time is not reported as a result.
        if (loader.Failed) throw new InvalidOperationException("the committed content did not load");
        return host.Clock.FrameCount;
    }

    [Benchmark]
    public int ReadPackagesOnly()
    {
        // The index and atlases are shared by the packages of one call but new for the next.
        var index = new ContentIndex();
        var icons = new IconAtlases(content);
        var count = 0;
        foreach (var path in paths)
            count += new PackageReader(index, icons).Read(path, File.ReadAllBytes(Path.Combine(content, path))).Assets.Count;
        return count;
    }
}
