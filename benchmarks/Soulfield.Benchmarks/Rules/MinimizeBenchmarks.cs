using System.Numerics;
using BenchmarkDotNet.Attributes;
using InGame.Utility;

namespace Soulfield.Benchmarks.Rules;

/// <summary>The short text of a HUD number: 30,000-digit ones (a power of ten, where the digit count needs an exact check, and one far from it), a 60-digit one, and a 13-digit one for scale.</summary>
[MemoryDiagnoser]
public class MinimizeBenchmarks
{
    private readonly BigInteger sixtyDigits = BigInteger.Parse("123456789012345678901234567890123456789012345678901234567890");
    private readonly BigInteger thirteenDigits = BigInteger.Pow(10, 12) * 3 + 7;

    private readonly BigInteger thirtyThousandDigits = BigInteger.Pow(7, 35_500);
    private readonly BigInteger powerOfTen = BigInteger.Pow(10, 29_999);

    [Benchmark]
    public string ThirtyThousandDigits() => MinimizeNumText.Minimize(thirtyThousandDigits);

    [Benchmark]
    public string ThirtyThousandDigitPowerOfTen() => MinimizeNumText.Minimize(powerOfTen);

    [Benchmark]
    public string SixtyDigits() => MinimizeNumText.Minimize(sixtyDigits);

    [Benchmark(Baseline = true)]
    public string ThirteenDigits() => MinimizeNumText.Minimize(thirteenDigits);
}
