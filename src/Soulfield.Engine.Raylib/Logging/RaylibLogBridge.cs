using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Soulfield.Engine.Raylib.Desktop;
using Soulfield.Engine.Services;
using static Raylib_cs.Raylib;

namespace Soulfield.Engine.Raylib.Logging;

/// <summary>Sends raylib's own log lines into the game's log, so the window's start-up and GL troubles land in logs/.</summary>
internal static unsafe class RaylibLogBridge
{
    // The native callback is static, so the log it writes to has to be too.
    private static ILog target = new MemoryLog();

    public static void Install(ILog log)
    {
        target = log;
        SetTraceLogLevel(TraceLogLevel.Info);
        SetTraceLogCallback(&OnRaylibLog);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnRaylibLog(int level, sbyte* text, sbyte* args)
    {
        // An exception must never cross back into native code: it would take the process down.
        try
        {
            var message = Raylib_cs.Logging.GetLogMessage(new IntPtr(text), new IntPtr(args));
            switch ((TraceLogLevel)level)
            {
                case TraceLogLevel.Warning: target.Warning(message); break;
                case TraceLogLevel.Error or TraceLogLevel.Fatal: target.Error(message); break;
                case TraceLogLevel.Info: target.Info(message); break;
            }
            WindowStartWatch.Seen(message);
        }
        catch (Exception)
        {
        }
    }
}
