using System.Numerics;
using BenchmarkDotNet.Attributes;
using InGame.Data.Mob;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks.Rules;

/// <summary>
/// The three figures a battle reads from a fresh mob, over levels 1 to 10^6. The EXP figure
/// formats a log line on every call, which is most of its cost.
/// </summary>
[MemoryDiagnoser]
public class MobCurveBenchmarks
{
    private Mob mob = null!;

    [Params(1L, 1_000L, 35_001L, 1_000_000L)]
    public long Level { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        Platform.Install(new DiscardLog(), new MemoryPreferences(), new SeededRandom(7), new HeadlessAppInfo(Path.GetTempPath()));
        mob = new Mob { name = "Slime", lv = Level };
    }

    [Benchmark]
    public BigInteger GetHP() => mob.GetHP();

    [Benchmark]
    public BigInteger GetATK() => mob.GetATK();

    [Benchmark]
    public BigInteger GetEXP() => mob.GetEXP();

    private sealed class DiscardLog : ILog
    {
        public void Write(LogLevel level, string message) { }
    }
}
