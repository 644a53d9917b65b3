using System.Runtime.InteropServices;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>
/// raylib carries on after its window layer fails to start and then crashes in its first GL
/// call, so on Linux everything the window start needs is tried first, the way the window layer
/// will look for it: the display, its GLX extension, and a GL context made current on it. A
/// missing one is reported instead of a crash. The probe's connection stays open until the
/// window is up (dispose it then), so a display that takes no further client is met by the
/// window start itself, which <see cref="WindowStartWatch"/> turns into the same clean exit.
/// </summary>
internal sealed unsafe class DisplayProbe : IDisposable
{
    private readonly IntPtr x11;
    private readonly IntPtr display;

    private DisplayProbe(IntPtr x11, IntPtr display)
    {
        this.x11 = x11;
        this.display = display;
    }

    /// <summary>The open probe, or none with the problem that the window start would meet.</summary>
    public readonly record struct Answer(DisplayProbe? Probe, string Problem);

    /// <summary>
    /// Probes on a thread of its own. Nothing else may use X or GL until the answer is in: the
    /// probe's display connection is then only closed, on the thread that opens the window.
    /// </summary>
    public static Task<Answer> Start() => Task.Factory.StartNew(() => new Answer(Open(out var problem), problem),
        CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>The open probe, or null with <paramref name="problem"/> saying what the window start would lack.</summary>
    public static DisplayProbe? Open(out string problem)
    {
        problem = "";
        if (!OperatingSystem.IsLinux()) return new DisplayProbe(IntPtr.Zero, IntPtr.Zero);

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            problem = "libX11 is not installed";
            return null;
        }
        var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var display = open(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY");
            problem = string.IsNullOrEmpty(name) ? "no display is set (DISPLAY is empty)" : $"the display \"{name}\" cannot be opened";
            NativeLibrary.Free(x11);
            return null;
        }
        var probe = new DisplayProbe(x11, display);
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            problem = "no OpenGL library (libGL.so.1) is installed";
        }
        else
        {
            problem = GlxContext.Problem(x11, gl, display) ?? "";
            // libGL stays loaded: the window layer uses the same library, and unloading it under a live display is not safe.
        }
        if (problem.Length == 0) return probe;
        probe.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero)
        {
            var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            close(display);
        }
        if (x11 != IntPtr.Zero) NativeLibrary.Free(x11);
    }
}
