namespace Soulfield.Engine.Core;

/// <summary>
/// Waits for a routine that acts at a steady rate. A plain wait counts from the frame the routine
/// reaches it, so every wait also loses the rest of a frame, and waits shorter than a frame all
/// last one. Each beat here falls due a given time after the previous one fell due; a beat
/// already due asks for no wait, and the routine carries on within the same frame.
/// </summary>
public sealed class Pace
{
    private readonly FrameClock clock;
    private double due;

    public Pace(FrameClock clock)
    {
        this.clock = clock;
        due = clock.TimeExact;
    }

    /// <summary>
    /// The wait until <paramref name="seconds"/> after the last beat, or null when that moment
    /// has passed. A routine that was held up (paused, its object inactive) makes up at most one
    /// longest frame step, not the whole pause at once.
    /// </summary>
    public WaitSeconds? Next(float seconds)
    {
        var now = clock.TimeExact;
        due = Math.Max(due + Math.Max(0f, seconds), now - clock.LongestStep);
        var left = due - now;
        return left > 1e-6 ? Wait.Seconds((float)left) : null;
    }
}
