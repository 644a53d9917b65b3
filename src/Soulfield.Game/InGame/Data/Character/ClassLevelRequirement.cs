using System.Numerics;

namespace InGame.Data;

/// <summary>
/// The class-level requirement curve. Every step is in single precision on purpose: the stored
/// progress of players depends on these exact values, last-bit float effects included.
/// </summary>
internal static class ClassLevelRequirement
{
    // (highest level of the band, base, anchor level) for levels above 30.
    private static readonly (int upTo, float basis, int anchor)[] bands =
    [
        (50, 1.4f, 30),
        (75, 1.3f, 50),
        (100, 1.22f, 75),
        (int.MaxValue, 1.15f, 100),
    ];

    public static BigInteger? Of(BigInteger level)
    {
        if (level <= 30)
            return FloorOf(MathF.Pow(1.64f, (float)(level - 1)) * 100000f);
        var (_, basis, anchor) = Band(level);
        var step = FloorOf(MathF.Pow(basis, (float)(level - anchor)));
        return step is { } factor && Of(anchor) is { } atAnchor ? atAnchor * factor : null;
    }

    private static (int, float, int) Band(BigInteger level)
    {
        foreach (var band in bands)
            if (level <= band.upTo) return band;
        return bands[^1];
    }

    /// <summary>The floor as a big integer; an infinite power means no requirement can be met.</summary>
    private static BigInteger? FloorOf(float value)
    {
        var floor = MathF.Floor(value);
        return float.IsFinite(floor) ? new BigInteger(floor) : null;
    }
}
