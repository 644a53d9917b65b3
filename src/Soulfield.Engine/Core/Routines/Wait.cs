namespace Soulfield.Engine.Core;

/// <summary>What a routine can wait for besides <c>null</c> (the next frame) and an <see cref="AsyncOp"/>.</summary>
public static class Wait
{
    /// <summary>Game time, counted from the moment the routine reaches the wait.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Checked once a frame from the next frame on.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);
}
