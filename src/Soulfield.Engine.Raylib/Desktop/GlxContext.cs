using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>
/// Tries on an open X display what the window start will need: the GLX extension, a GL context,
/// and that context made current on a 1 × 1 off-screen surface, answering a GL version. X errors
/// on the way are caught (Xlib's default handler would end the process) and reported.
/// </summary>
internal static unsafe class GlxContext
{
    private const int GlxDrawableType = 0x8010, GlxRenderType = 0x8011, GlxPbufferBit = 0x4, GlxRgbaBit = 0x1;
    private const int GlxRgbaType = 0x8014, GlxPbufferWidth = 0x8041, GlxPbufferHeight = 0x8040;
    private const uint GlVersion = 0x1F02;

    // Set by the error handler, which Xlib calls on this thread while the probe waits on XSync.
    private static int lastError;

    /// <summary>What the display or the GL library lacks, or null when a context could be made current.</summary>
    public static string? Problem(IntPtr x11, IntPtr gl, IntPtr display)
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        var setHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<IntPtr, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var previous = setHandler(&OnXError);
        lastError = 0;
        try
        {
            if (!TryExport(gl, "glXQueryExtension", out var query)) return "the OpenGL library has no GLX functions";
            int errorBase, eventBase;
            if (((delegate* unmanaged<IntPtr, int*, int*, int>)query)(display, &errorBase, &eventBase) == 0)
                return $"the display \"{name}\" has no GLX extension (OpenGL for X)";
            return MakeCurrent(x11, gl, display, sync) ?? (lastError != 0 ? $"the display \"{name}\" refused a GL context (X error {lastError})" : null);
        }
        finally
        {
            sync(display, 0);
            setHandler((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)previous);
        }
    }

    private static string? MakeCurrent(IntPtr x11, IntPtr gl, IntPtr display, delegate* unmanaged<IntPtr, int, int> sync)
    {
        var screen = ((delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XDefaultScreen"))(display);
        var choose = (delegate* unmanaged<IntPtr, int, int*, int*, IntPtr*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var attributes = stackalloc int[] { GlxDrawableType, GlxPbufferBit, GlxRenderType, GlxRgbaBit, 0 };
        int count;
        var configs = choose(display, screen, attributes, &count);
        if (configs == null || count == 0) return "no GL framebuffer configuration is offered";
        var config = configs[0];
        ((delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XFree"))((IntPtr)configs);

        var context = ((delegate* unmanaged<IntPtr, IntPtr, int, IntPtr, int, IntPtr>)NativeLibrary.GetExport(gl, "glXCreateNewContext"))(display, config, GlxRgbaType, IntPtr.Zero, 1);
        sync(display, 0);
        if (context == IntPtr.Zero || lastError != 0) return "no GL context can be created";
        var surfaceSize = stackalloc int[] { GlxPbufferWidth, 1, GlxPbufferHeight, 1, 0 };
        var surface = ((delegate* unmanaged<IntPtr, IntPtr, int*, IntPtr>)NativeLibrary.GetExport(gl, "glXCreatePbuffer"))(display, config, surfaceSize);
        sync(display, 0);
        var makeCurrent = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, IntPtr, int>)NativeLibrary.GetExport(gl, "glXMakeContextCurrent");
        try
        {
            if (surface == IntPtr.Zero || lastError != 0) return "no GL surface can be created";
            if (makeCurrent(display, surface, surface, context) == 0) return "a GL context cannot be made current";
            var version = ((delegate* unmanaged<uint, byte*>)NativeLibrary.GetExport(gl, "glGetString"))(GlVersion);
            makeCurrent(display, IntPtr.Zero, IntPtr.Zero, IntPtr.Zero);
            return version == null ? "the GL context answers no version" : null;
        }
        finally
        {
            if (surface != IntPtr.Zero) ((delegate* unmanaged<IntPtr, IntPtr, void>)NativeLibrary.GetExport(gl, "glXDestroyPbuffer"))(display, surface);
            ((delegate* unmanaged<IntPtr, IntPtr, void>)NativeLibrary.GetExport(gl, "glXDestroyContext"))(display, context);
        }
    }

    private static bool TryExport(IntPtr library, string name, out IntPtr address) => NativeLibrary.TryGetExport(library, name, out address);

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnXError(IntPtr display, IntPtr errorEvent)
    {
        // XErrorEvent: type (an int, padded to a word), display, resource id and serial, then error_code.
        lastError = Marshal.ReadByte(errorEvent, 4 * IntPtr.Size);
        if (lastError == 0) lastError = -1;
        return 0;
    }
}
