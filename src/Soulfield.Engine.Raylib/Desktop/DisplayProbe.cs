using System.Runtime.InteropServices;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>
/// raylib carries on after its window layer fails to start and then crashes in its first GL
/// call, so on Linux the display and the GL library are tried first, the way the window layer
/// will look for them, and a missing one is reported instead.
/// </summary>
internal static unsafe class DisplayProbe
{
    public static bool CanOpenWindow(out string problem)
    {
        problem = "";
        if (!OperatingSystem.IsLinux()) return true;

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            problem = "libX11 is not installed";
            return false;
        }
        try
        {
            var open = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var display = open(IntPtr.Zero);
            if (display == IntPtr.Zero)
            {
                var name = Environment.GetEnvironmentVariable("DISPLAY");
                problem = string.IsNullOrEmpty(name) ? "no display is set (DISPLAY is empty)" : $"the display \"{name}\" cannot be opened";
                return false;
            }
            close(display);
        }
        finally
        {
            NativeLibrary.Free(x11);
        }

        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            problem = "no OpenGL library (libGL.so.1) is installed";
            return false;
        }
        NativeLibrary.Free(gl);
        return true;
    }
}
