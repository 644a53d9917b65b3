namespace Soulfield.Engine.Services;

/// <summary>A repeatable random source for a given seed.</summary>
public sealed class SeededRandom : IRandom
{
    private readonly Random random;

    public SeededRandom(int seed) => random = new Random(seed);

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value;

    // NextSingle never reaches 1: draw over 2^24 + 1 steps so both ends come up.
    public float Value => random.Next(0, (1 << 24) + 1) / (float)(1 << 24);
}
