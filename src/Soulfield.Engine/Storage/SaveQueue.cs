using Soulfield.Engine.Services;

namespace Soulfield.Engine.Storage;

/// <summary>
/// The order in which the game's files reach the disk. Until <see cref="Start"/> (tests, tools),
/// every write and delete happens at once on the caller's thread. Started (the desktop run), they
/// go to one writer thread in the order they were asked for, so a frame never waits for a flush
/// to the disk: each file is still replaced atomically, and a kill loses at most the newest
/// changes, never a file. <see cref="Flush"/> waits until everything asked is done (before exit);
/// reading a file first waits for that file's own pending operations (<see cref="Settle"/>), so a
/// read never sees an older file than the game last wrote.
/// </summary>
public static class SaveQueue
{
    private enum Kind { Write, Delete, DeleteIfPreviousWritten }

    private sealed record Operation(Kind Kind, string Path, byte[]? Bytes, ILog Log);

    private static readonly object Gate = new();
    private static readonly Queue<Operation> Pending = new();
    private static readonly Dictionary<string, int> PendingByPath = new(StringComparer.Ordinal);
    private static Thread? writer;
    private static bool stopping;
    // The writer thread's own: whether the operation before the current one wrote its file.
    private static bool previousWritten = true;

    public static bool Started
    {
        get { lock (Gate) return writer is not null; }
    }

    /// <summary>Hands every later write and delete to the writer thread.</summary>
    public static void Start()
    {
        lock (Gate)
        {
            if (writer is not null) return;
            stopping = false;
            writer = new Thread(Run) { IsBackground = true, Name = "Save writer" };
            writer.Start();
        }
    }

    /// <summary>Finishes what is queued, then goes back to writing on the caller's thread.</summary>
    public static void Stop()
    {
        Thread? running;
        lock (Gate)
        {
            running = writer;
            if (running is null) return;
            stopping = true;
            Monitor.PulseAll(Gate);
        }
        running.Join();
        lock (Gate) writer = null;
    }

    /// <summary>Waits until every operation asked so far is done; false when <paramref name="timeout"/> passed first.</summary>
    public static bool Flush(TimeSpan? timeout = null)
    {
        var until = DateTime.UtcNow + (timeout ?? Timeout.InfiniteTimeSpan);
        lock (Gate)
        {
            while (Pending.Count > 0)
            {
                if (timeout is null) Monitor.Wait(Gate);
                else if (!Monitor.Wait(Gate, Max(until - DateTime.UtcNow))) return Pending.Count == 0;
            }
            return true;
        }
    }

    /// <summary>Waits until the operations asked on <paramref name="path"/> are done; call before reading it.</summary>
    public static void Settle(string path)
    {
        var key = Key(path);
        lock (Gate)
        {
            while (PendingByPath.ContainsKey(key)) Monitor.Wait(Gate);
        }
    }

    /// <summary>Writes the file now, or queues it: true when it was written or queued, false (logged) when it failed now.</summary>
    internal static bool Write(string path, byte[] bytes) =>
        Enqueue(new Operation(Kind.Write, Key(path), bytes, Platform.Log)) || AtomicFile.WriteNow(path, bytes, Platform.Log);

    /// <summary>Deletes the file if it is there, now or queued; a delete that fails is logged.</summary>
    public static void Delete(string path)
    {
        if (!Enqueue(new Operation(Kind.Delete, Key(path), null, Platform.Log))) AtomicFile.DeleteNow(path, Platform.Log);
    }

    /// <summary>
    /// Deletes <paramref name="path"/> once the write asked just before it has reached the disk,
    /// and keeps it (with a warning) when that write failed: a file migrated into another goes
    /// only once its content is safe. <paramref name="previousWritten"/> is that write's result
    /// as the caller saw it.
    /// </summary>
    public static void DeleteAfterPreviousWrite(string path, bool previousWritten)
    {
        if (!previousWritten) KeptFor(path, Platform.Log);
        else if (!Enqueue(new Operation(Kind.DeleteIfPreviousWritten, Key(path), null, Platform.Log))) AtomicFile.DeleteNow(path, Platform.Log);
    }

    private static bool Enqueue(Operation operation)
    {
        lock (Gate)
        {
            if (writer is null) return false;
            Pending.Enqueue(operation);
            PendingByPath[operation.Path] = PendingByPath.GetValueOrDefault(operation.Path) + 1;
            Monitor.PulseAll(Gate);
            return true;
        }
    }

    private static void Run()
    {
        while (true)
        {
            Operation operation;
            lock (Gate)
            {
                while (Pending.Count == 0 && !stopping) Monitor.Wait(Gate);
                if (Pending.Count == 0) return;
                // Left in the queue while it runs: a flush or a read of its file waits for it.
                operation = Pending.Peek();
            }
            Execute(operation);
            lock (Gate)
            {
                Pending.Dequeue();
                var left = PendingByPath[operation.Path] - 1;
                if (left == 0) PendingByPath.Remove(operation.Path);
                else PendingByPath[operation.Path] = left;
                Monitor.PulseAll(Gate);
            }
        }
    }

    private static void Execute(Operation operation)
    {
        try
        {
            switch (operation.Kind)
            {
                case Kind.Write:
                    previousWritten = AtomicFile.WriteNow(operation.Path, operation.Bytes!, operation.Log);
                    break;
                case Kind.Delete:
                    AtomicFile.DeleteNow(operation.Path, operation.Log);
                    break;
                default:
                    if (previousWritten) AtomicFile.DeleteNow(operation.Path, operation.Log);
                    else KeptFor(operation.Path, operation.Log);
                    break;
            }
        }
        catch (Exception e)
        {
            // The writer thread must outlive any one file.
            operation.Log.Error($"Could not write {operation.Path}: {e.Message}");
        }
    }

    private static void KeptFor(string path, ILog log) =>
        log.Warning($"{path} is kept: the file its content went into could not be written");

    // One file, however its path is written; a path that is no path (its write will fail and say so) stays as it is.
    private static string Key(string path)
    {
        try { return Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return path; }
    }

    private static TimeSpan Max(TimeSpan left) => left > TimeSpan.Zero ? left : TimeSpan.Zero;
}
