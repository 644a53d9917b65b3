/*
 * Times AbilitySet.GetAbilityAmount for Attack. Setup wires seven abilities into a dependency
 * chain, adds eight unrelated ones, registers them together and fills one set with contributions
 * to both groups. The benchmark then reads that same set again and again without changing it.
 */
using BenchmarkDotNet.Attributes;
using InGame.Data.Ability;
using Soulfield.Engine.Services;

namespace Soulfield.Benchmarks.Rules;

/// <summary>
/// A statistic read through three levels of dependencies (Attack → Strength → its point and
/// percent statistics → the all-stat ones) in a set of 40 contributions, evaluated afresh each read.
/// </summary>
[MemoryDiagnoser]
public class AbilityReadBenchmarks
{
    private AbilitySet set = null!;

    [GlobalSetup]
    public void Setup()
    {
        Platform.UseHeadless(Path.GetTempPath());
        var allPoints = new PercentPointStat { name = "All Stat Percent Point" };
        var allPercent = new PercentStat { name = "All Stat Percent" };
        var points = new PercentPointStat { name = StatNames.StrengthPercentPoint, percentPointStatDependency = [allPoints] };
        var percent = new PercentStat { name = "Strength Percent", percentStatDependency = [allPercent] };
        var flat = new AdditionalStat { name = StatNames.AdditionalStrength };
        var strength = new BaseStat
        {
            name = StatNames.Strength,
            additionalStatDependency = [flat],
            percentPointStatDependency = [points],
            percentStatDependency = [percent],
        };
        // Attack takes Strength as an additive dependency with multiplier 2, so reading it has to
        // work out Strength and everything below it first.
        var attack = new AdditionalStat
        {
            name = StatNames.Attack,
            additionalStatDependency = [new() { ability = strength, multiplier = 2 }],
        };
        var others = Enumerable.Range(0, 8).Select(i => new AdditionalRateStat { name = "Other " + i }).ToArray();
        Ability[] chain = [attack, strength, flat, points, percent, allPoints, allPercent];
        AbilityCollection.GetInstance().RegisterPackage([.. chain, .. others]);

        var contributions = new List<AbilityData>();
        for (var i = 0; i < 40; i++)
        {
            // Even i walks the chain and odd i the others: i = 16 gives chain[8 % 7], which is
            // strength, with amount 1 + 16 % 5 = 2. Odd i modulo 8 stays odd, so the others used
            // are 1, 3, 5 and 7.
            var ability = i % 2 == 0 ? chain[i / 2 % chain.Length] : others[i % others.Length];
            contributions.Add(new AbilityData(ability, 1 + i % 5));
        }
        set = new AbilitySet();
        set.SetAbility(contributions);
    }

    [Benchmark]
    public double ReadAttack() => set.GetAbilityAmount(StatNames.Attack);
}
