using System.Numerics;
using Soulfield.Engine.Core;
using Soulfield.Engine.Input;
using Soulfield.Engine.UI;

namespace Soulfield.Game.Tests.Fixtures;

/// <summary>
/// The player's finger on a host, one frame at a time: the pointer is set, then the frame runs, so
/// the router sees the press and the release on frames of their own, as it does in the window.
/// </summary>
public static class PointerDriver
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>One frame with the pointer at <paramref name="at"/>, held or not, the wheel turned by <paramref name="wheel"/> notches.</summary>
    public static void Frame(GameHost host, Vector2 at, bool down, float dt = FrameSeconds, float wheel = 0f)
    {
        host.Pointer = new PointerFrame(at, down, wheel);
        host.Frame(dt);
    }

    /// <summary>A tap at <paramref name="at"/>: move there, press, release, a frame each.</summary>
    public static void Tap(GameHost host, Vector2 at)
    {
        Frame(host, at, false);
        Frame(host, at, true);
        Frame(host, at, false);
    }

    /// <summary>A tap in the middle of <paramref name="widget"/>'s rectangle.</summary>
    public static void Tap(GameHost host, Node widget) => Tap(host, Widget.Of(widget).Rect.Center);

    /// <summary>A tap on the active object called <paramref name="name"/> (kept objects included); fails when there is none.</summary>
    public static void Tap(GameHost host, string name) =>
        Tap(host, host.Scenes.Find(name) ?? throw new Xunit.Sdk.XunitException($"no active \"{name}\" to tap"));

    /// <summary>The pointer held down at <paramref name="at"/> for <paramref name="frames"/> frames, after a frame over it and before a frame letting go.</summary>
    public static void Hold(GameHost host, Vector2 at, int frames)
    {
        Frame(host, at, false);
        for (var frame = 0; frame < frames; frame++) Frame(host, at, true);
        Frame(host, at, false);
    }

    /// <summary>
    /// The pointer held down at <paramref name="at"/> until <paramref name="until"/> holds, at most
    /// <paramref name="maxFrames"/> frames, after a frame over it and before a frame letting go;
    /// answers whether <paramref name="until"/> held.
    /// </summary>
    public static bool Hold(GameHost host, Vector2 at, Func<bool> until, int maxFrames)
    {
        Frame(host, at, false);
        var held = host.RunUntil(() =>
        {
            host.Pointer = new PointerFrame(at, true);
            return until();
        }, maxFrames);
        Frame(host, at, false);
        return held;
    }
}
