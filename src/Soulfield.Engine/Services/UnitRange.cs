namespace Soulfield.Engine.Services;

/// <summary>Maps a unit draw onto a float range so that 0 gives exactly the low end and 1 exactly the high end.</summary>
internal static class UnitRange
{
    public static float Lerp(float from, float to, float unit)
    {
        if (unit <= 0f) return from;
        if (unit >= 1f) return to;
        // from + (to - from) * unit can round one step past either end, or overflow on huge ranges.
        var value = from + (to - from) * unit;
        var low = MathF.Min(from, to);
        var high = MathF.Max(from, to);
        return float.IsNaN(value) ? from : Math.Clamp(value, low, high);
    }
}
