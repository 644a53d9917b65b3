namespace Soulfield.Engine.Services;

/// <summary>A repeatable random source for a given seed.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) => UnitRange.Lerp(minInclusive, maxInclusive, Value);

    public float Value => FromStep(random.Next(0, Steps + 1));

    // NextSingle never reaches 1: draw one of 2^24 + 1 evenly spaced steps so both ends come up.
    internal const int Steps = 1 << 24;

    internal static float FromStep(int step) => step / (float)Steps;
}
