/*
 * Times one LvUp call that has to spend a very large amount of EXP. Setup registers the stat
 * abilities and works out that amount once, so SumExp is not part of the measured time.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using InGame.Data;
using InGame.Data.Ability;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks;

/// <summary>A level-up from level 1 with the EXP for 10^15 and for 10^3000 levels at once.</summary>
[MemoryDiagnoser]
public class LevelUpBenchmarks
{
    private BigInteger exp;

    [Params(15, 3000)]
    public int LevelDigits { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        ProcessSingletons.ResetAll();
        Platform.UseHeadless(Path.GetTempPath());
        foreach (var name in StatNames.All) AbilityCollection.GetInstance().AddAbility(new AdditionalRateStat { name = name });
        exp = RawCharacterStat.SumExp(1, BigInteger.Pow(10, LevelDigits));
    }

    [Benchmark]
    public BigInteger LvUp()
    {
        // LvUp changes the stat, so each call starts from a new one.
        var raw = new RawCharacterStat();
        raw.SetCurrentEXP(exp);
        raw.LvUp();
        return raw.level;
    }
}
