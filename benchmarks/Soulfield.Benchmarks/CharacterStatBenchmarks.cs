/*
 * Times CharacterStat.UpdateStat on inputs that Setup builds once and every call reuses, so
 * creating the lines stays out of the measurement.
 */
using BenchmarkDotNet.Attributes;
using InGame.Data;
using InGame.Data.Ability;
using InGame.Data.Item;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks;

/// <summary>One rebuild of the character's statistics from a full equipment set and a skill book's worth of lines.</summary>
[MemoryDiagnoser]
public class CharacterStatBenchmarks
{
    private readonly RawCharacterStat raw = new(5000, 0, 4000, 3000, 2000, 1000, 500);
    private List<ItemAbility> itemLines = null!;
    private List<AbilityData> skillLines = null!;

    [GlobalSetup]
    public void Setup()
    {
        ProcessSingletons.ResetAll();
        Platform.UseHeadless(Path.GetTempPath());
        var registry = AbilityCollection.GetInstance();
        // The lists below look their abilities up by name and assume a hit, so registration has to
        // come first.
        foreach (var name in StatNames.All) registry.AddAbility(new AdditionalRateStat { name = name });
        var names = StatNames.All;
        // Sixty lines over the first 20 names give each name three lines; the flag is true for
        // nine of them (0, 7, ... 56).
        itemLines = Enumerable.Range(0, 60).Select(i => new ItemAbility(new AbilityData(registry.GetAbility(names[i % 20])!, i), i % 7 == 0)).ToList();
        skillLines = Enumerable.Range(0, 20).Select(i => new AbilityData(registry.GetAbility(names[(i * 3) % names.Count])!, i + 0.5)).ToList();
    }

    [Benchmark]
    public void UpdateStat() => CharacterStat.UpdateStat(raw, itemLines, skillLines);
}
