using System.Text;

namespace Soulfield.Engine.Services;

/// <summary>
/// Appends entries to "logs/soulfield.log". When the next line would take the file past its size
/// limit, the file becomes "soulfield.log.1" (older ones move up to ".2", ".3", ...) and a fresh
/// one starts, so the folder never grows past (kept files + 1) × the limit.
/// A log is an append stream, so it is the one file not written by whole-file replacement.
/// </summary>
public sealed class RollingFileLog : ILog, IDisposable
{
    public const string DefaultFileName = "soulfield.log";
    public const long DefaultMaxBytes = 1024 * 1024;
    public const int DefaultKeptFiles = 3;

    private static readonly UTF8Encoding Utf8NoBom = new(false);

    private readonly object gate = new();
    private readonly long maxBytes;
    private readonly int keptFiles;
    private readonly Func<DateTime> utcNow;
    private FileStream? stream;
    private bool broken;

    public RollingFileLog(string folder, string fileName = DefaultFileName, long maxBytes = DefaultMaxBytes,
        int keptFiles = DefaultKeptFiles, Func<DateTime>? utcNow = null)
    {
        FilePath = Path.Combine(Path.GetFullPath(folder), fileName);
        this.maxBytes = Math.Max(1, maxBytes);
        this.keptFiles = Math.Max(0, keptFiles);
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
    }

    public string FilePath { get; }

    public void Write(LogLevel level, string message)
    {
        var bytes = Utf8NoBom.GetBytes(LogLine.Format(utcNow(), level, message) + "\n");
        lock (gate)
        {
            if (broken) return;
            try
            {
                stream ??= Open();
                if (stream.Length > 0 && stream.Length + bytes.Length > maxBytes)
                {
                    stream.Dispose();
                    stream = null;
                    Roll();
                    stream = Open();
                }
                stream.Write(bytes);
                // Flushed per line: the last lines before a crash are the ones that matter.
                stream.Flush();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Nowhere left to log to but the console; stop trying so a full disk is not hammered.
                broken = true;
                stream?.Dispose();
                stream = null;
                Console.Error.WriteLine($"Log file {FilePath} disabled: {e.Message}");
            }
        }
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
    }

    private void Roll()
    {
        if (keptFiles == 0)
        {
            File.Delete(FilePath);
            return;
        }
        File.Delete(Numbered(keptFiles));
        for (var n = keptFiles - 1; n >= 1; n--)
        {
            if (File.Exists(Numbered(n))) File.Move(Numbered(n), Numbered(n + 1), overwrite: true);
        }
        File.Move(FilePath, Numbered(1), overwrite: true);
    }

    private string Numbered(int n) => $"{FilePath}.{n}";

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }
}
