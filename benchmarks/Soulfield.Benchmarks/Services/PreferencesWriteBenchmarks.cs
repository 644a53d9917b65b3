using BenchmarkDotNet.Attributes;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Benchmarks.Services;

/// <summary>
/// The cost of one preference change on the frame thread: the whole file is rewritten and
/// flushed to disk each time, so this is what a click that changes a setting pays.
/// </summary>
[MemoryDiagnoser]
public class PreferencesWriteBenchmarks
{
    private string folder = "";
    private FilePreferences preferences = null!;
    private int counter;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "soulfield-bench-" + Guid.NewGuid().ToString("N"));
        Platform.UseHeadless(folder);
        preferences = new FilePreferences(Path.Combine(folder, FilePreferences.FileName));
        // About as many keys as a long-played game holds.
        for (var i = 0; i < 30; i++) preferences.SetString($"CharacterClassLevel/{i}", (i * 1234567).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true)]
    public void SetChangedValue() => preferences.SetInt("collectionPage", ++counter);

    [Benchmark]
    public void SetSameValue() => preferences.SetInt("sortingOrder", 1);
}
