using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using InGame.Data.Item;
using InGame.Data.Mob;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks.Rules;

/// <summary>
/// 100,000 drop rolls of a mob with six rows, as battles pay them one by one. The counters are
/// read from their file at the first roll and kept; each roll writes them back once (encrypted
/// plus its plain copy, on this thread: no save queue runs here), so this is mostly the cost of
/// that write; the in-memory roll is shown beside it with every row at its stack limit, where no
/// counter is touched. No memory diagnoser: it would pay the file-bound rolls a second time.
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 0, iterationCount: 1)]
public class DropRollBenchmarks
{
    private const int Rolls = 100_000;
    private static readonly float[] chances = [0.5f, 0.2f, 0.1f, 0.05f, 0.01f, 0.001f];

    private string folder = "";
    private Mob mob = null!;
    private Mob fullMob = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "soulfield-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Platform.Install(new DiscardLog(), new MemoryPreferences(), new SeededRandom(7), new HeadlessAppInfo(folder));
        mob = MobWithRows("Slime", maxStack: int.MaxValue);
        fullMob = MobWithRows("Golem", maxStack: 0);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(OperationsPerInvoke = Rolls)]
    public int RollWithCounters() => RollMany(mob);

    [Benchmark(OperationsPerInvoke = Rolls)]
    public int RollEveryRowAtItsLimit() => RollMany(fullMob);

    private static int RollMany(Mob target)
    {
        int dropped = 0;
        for (int i = 0; i < Rolls; i++) dropped += target.RollDrop().Count;
        return dropped;
    }

    private static Mob MobWithRows(string name, int maxStack)
    {
        var inventory = ItemCollection.GetInstance();
        var rows = new List<DropProperty>();
        for (int i = 0; i < chances.Length; i++)
        {
            var item = new Material { name = $"{name} Part {i}", level = i, maxStack = maxStack };
            inventory.AddItem(item);
            rows.Add(new DropProperty { item = item, probablity = chances[i] });
        }
        return new Mob { name = name, lv = 10, dropTable = rows };
    }

    private sealed class DiscardLog : ILog
    {
        public void Write(LogLevel level, string message) { }
    }
}
