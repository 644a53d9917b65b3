using System.Numerics;
using BenchmarkDotNet.Attributes;
using InGame.Utility;

namespace Soulfield.Benchmarks.Rules;

/// <summary>The short text of a HUD number: a 60-digit one, and a 13-digit one for scale.</summary>
[MemoryDiagnoser]
public class MinimizeBenchmarks
{
    private readonly BigInteger sixtyDigits = BigInteger.Parse("123456789012345678901234567890123456789012345678901234567890");
    private readonly BigInteger thirteenDigits = BigInteger.Pow(10, 12) * 3 + 7;

    [Benchmark]
    public string SixtyDigits() => MinimizeNumText.Minimize(sixtyDigits);

    [Benchmark(Baseline = true)]
    public string ThirteenDigits() => MinimizeNumText.Minimize(thirteenDigits);
}
