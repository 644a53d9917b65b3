using System.Text;
using Soulfield.Engine.Core;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Storage;

/// <summary>
/// The one way the game writes a file: into "name.tmp", flushed to disk, then renamed over the
/// target, so a crash leaves either the old file or the new one, never a torn one. While the
/// save queue runs, the write happens on its thread, in order (<see cref="SaveQueue"/>).
/// </summary>
public static class AtomicFile
{
    private static readonly UTF8Encoding Utf8NoBom = new(false);

    private static int failedWrites;
    private static WriteFailure? firstFailure;

    static AtomicFile() => ProcessSingletons.OnReset(() =>
    {
        Volatile.Write(ref failedWrites, 0);
        Volatile.Write(ref firstFailure, null);
    });

    /// <summary>Writes that failed since the game started, on whichever thread they ran: a screen can tell the player.</summary>
    public static int FailedWrites => Volatile.Read(ref failedWrites);

    /// <summary>The first write that failed since the game started, with its reason; null while none has.</summary>
    public static WriteFailure? FirstFailure => Volatile.Read(ref firstFailure);

    /// <summary>The file of the first write that failed; null while none has.</summary>
    public static string? FirstFailedPath => FirstFailure?.Path;

    /// <summary>
    /// Counts a failure found before any write was tried (a data folder that cannot be written at
    /// start), so the same notice reports it.
    /// </summary>
    public static void ReportFailure(WriteFailure failure)
    {
        Interlocked.Increment(ref failedWrites);
        Interlocked.CompareExchange(ref firstFailure, failure, null);
    }

    /// <summary>True when the file was written, or handed to the running save queue; false (logged) when the write failed.</summary>
    public static bool WriteAllText(string path, string text) => WriteAllBytes(path, Utf8NoBom.GetBytes(text));

    /// <inheritdoc cref="WriteAllText"/>
    public static bool WriteAllBytes(string path, byte[] bytes) => SaveQueue.Write(path, bytes);

    internal static bool WriteNow(string path, byte[] bytes, ILog log)
    {
        var tmp = path + ".tmp";
        try
        {
            // The rename below would fail on it too, with a message that does not say so.
            if (Directory.Exists(path)) throw new IOException("a folder stands where the file belongs");
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, path, overwrite: true);
            return true;
        }
        catch (Exception e)
        {
            // Whatever went wrong, the caller is in the frame loop or the writer thread: report, never throw.
            log.Error($"Could not write {path}: {e.Message}");
            TryDelete(tmp);
            ReportFailure(new WriteFailure(path, WriteFailure.ReasonFor(e)));
            return false;
        }
    }

    /// <summary>
    /// Removes the "name.tmp" files an earlier run left when it stopped inside a write (a kill,
    /// a power cut): the file they were for still holds its last complete content. Call at start,
    /// before anything is written. Returns how many went.
    /// </summary>
    public static int SweepLeftovers(string folder, bool withSubfolders, ILog log)
    {
        if (!Directory.Exists(folder)) return 0;
        var swept = 0;
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, "*.tmp", withSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly).ToList())
            {
                if (!DeleteNow(leftover, log)) continue;
                log.Info($"Removed {leftover}, a write an earlier run did not finish");
                swept++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not look for unfinished writes in {folder}: {e.Message}");
        }
        return swept;
    }

    /// <summary>Deletes the file when it is there; false (logged) when it could not go.</summary>
    internal static bool DeleteNow(string path, ILog log)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Could not delete \"{path}\": {e.Message}");
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception) { }
    }
}
