namespace Soulfield.Engine.Services;

/// <summary>
/// A random source for tests: hands out queued values in order. Integer draws take the next
/// queued integer (clamped into the asked range); float draws take the next queued unit value
/// and scale it into the asked range. An empty queue answers the low end.
/// </summary>
public sealed class ScriptedRandom : IRandom
{
    private readonly Queue<int> ints = new();
    private readonly Queue<float> units = new();

    public int IntDraws { get; private set; }
    public int FloatDraws { get; private set; }

    public ScriptedRandom QueueInts(params int[] values)
    {
        foreach (var v in values) ints.Enqueue(v);
        return this;
    }

    public ScriptedRandom QueueUnits(params float[] values)
    {
        foreach (var v in values) units.Enqueue(v);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        IntDraws++;
        if (maxExclusive <= minInclusive) return minInclusive;
        var v = ints.Count > 0 ? ints.Dequeue() : minInclusive;
        return Math.Clamp(v, minInclusive, maxExclusive - 1);
    }

    public float Range(float minInclusive, float maxInclusive) => UnitRange.Lerp(minInclusive, maxInclusive, Value);

    public float Value
    {
        get
        {
            FloatDraws++;
            return units.Count > 0 ? Math.Clamp(units.Dequeue(), 0f, 1f) : 0f;
        }
    }
}
