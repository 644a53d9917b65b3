using System.Runtime.InteropServices;

namespace Soulfield.Engine.Raylib.Desktop;

/// <summary>
/// How the C heap under raylib and the software GL hands memory back. Decoding a picture takes a
/// buffer as large as the picture and frees it once the texture is made; glibc then keeps up to
/// 32 MB of such freed memory in the process for later, which a game that loads its pictures once
/// never asks for again. A trim threshold of its own default size lets it go.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int TrimThreshold = 128 * 1024;

    public static void ReturnFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            mallopt(TrimThresholdOption, TrimThreshold);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: its own way of handing memory back stands.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
