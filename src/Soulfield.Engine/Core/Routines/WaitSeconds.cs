/*
 * Holds a wait length, turning NaN and negative values into 0.
 */
namespace Soulfield.Engine.Core;

public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = float.IsNaN(seconds) ? 0f : Math.Max(0f, seconds);

    public float Seconds { get; }
}
