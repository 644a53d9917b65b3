using Soulfield.Engine.Services;

namespace Soulfield.Engine.Core;

/// <summary>
/// Frame timing of one host. The settings are the ones the game's start-up sets; the host
/// advances the time. Game time is kept in double precision so long sessions do not drift.
/// </summary>
public sealed class FrameClock
{
    private float fixedStep = 1f / 60f;
    private float longestStep = 1f / 3f;
    private int targetFrameRate = 60;

    /// <summary>Frames per second the window loop aims for; 0 or less leaves it unlimited.</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => targetFrameRate = value;
    }

    public bool VSync { get; set; }

    /// <summary>Length of one physics step in seconds; must be positive.</summary>
    public float FixedStep
    {
        get => fixedStep;
        set
        {
            if (float.IsFinite(value) && value > 0f) fixedStep = value;
            else Platform.Log.Warning($"Ignored fixed step {value}: it must be a positive number of seconds");
        }
    }

    /// <summary>The longest frame time the clock accepts; longer frames count as this long.</summary>
    public float LongestStep
    {
        get => longestStep;
        set
        {
            if (float.IsFinite(value) && value > 0f) longestStep = value;
            else Platform.Log.Warning($"Ignored longest step {value}: it must be a positive number of seconds");
        }
    }

    /// <summary>Game time in seconds since the host began.</summary>
    public float Time => (float)TimeExact;

    internal double TimeExact { get; private set; }

    /// <summary>The frame time, or the fixed step while the physics steps run.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public int FrameCount { get; private set; }

    /// <summary>At most this many physics steps run in one frame.</summary>
    public int MaxFixedStepsPerFrame => Math.Max(1, (int)Math.Floor(longestStep / (double)fixedStep + 1e-4));

    internal float Advance(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0f) dt = 0f;
        if (dt > longestStep) dt = longestStep;
        FrameCount++;
        TimeExact += dt;
        DeltaTime = dt;
        return dt;
    }
}
