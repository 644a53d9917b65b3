using System.Globalization;
using System.Text;

namespace Soulfield.Engine.Storage;

/// <summary>
/// Whole-file reads with a size limit. Every file the game reads is small; one far past its kind's
/// limit is damage (or a stray file), and reading it whole would stall the game or run it out of
/// memory, so it is refused before a byte of it is read.
/// </summary>
public static class LimitedFile
{
    private const long MiB = 1024 * 1024;

    /// <summary>Save files, the preferences and the auto-stat files: the largest real one is well under 1 MiB.</summary>
    public const long SaveLimit = 16 * MiB;

    /// <summary>Content packages, maps, tilesets and art indexes: the largest is under 100 KiB.</summary>
    public const long ContentLimit = 64 * MiB;

    /// <summary>Font files: the game's is about 600 KiB; the largest families run to some tens of MiB.</summary>
    public const long FontLimit = 64 * MiB;

    private static readonly UTF8Encoding Utf8 = new(false);

    /// <summary>
    /// The file's bytes, or false with <paramref name="problem"/> saying why (too large, or the
    /// read failed). A file that grows past the limit while it is read is refused too.
    /// </summary>
    public static bool TryReadAllBytes(string path, long limit, out byte[] bytes, out string problem)
    {
        bytes = [];
        problem = "";
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            var length = stream.Length;
            if (length > limit)
            {
                problem = TooLarge(length, limit);
                return false;
            }
            using var buffer = new MemoryStream((int)length);
            // Read one byte past the limit at most: a file that grew meanwhile is caught without reading it whole.
            var copied = CopyAtMost(stream, buffer, limit + 1);
            if (copied > limit)
            {
                problem = TooLarge(copied, limit);
                return false;
            }
            bytes = buffer.ToArray();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            problem = $"cannot be read ({e.GetType().Name}: {e.Message})";
            return false;
        }
    }

    /// <summary>As <see cref="TryReadAllBytes"/>, decoded as UTF-8 text (a byte-order mark is dropped).</summary>
    public static bool TryReadAllText(string path, long limit, out string text, out string problem)
    {
        text = "";
        if (!TryReadAllBytes(path, limit, out var bytes, out problem)) return false;
        var start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        text = Utf8.GetString(bytes, start, bytes.Length - start);
        return true;
    }

    /// <summary>For callers that already handle a failed read as an <see cref="IOException"/>; its message names the file and the reason.</summary>
    public static byte[] ReadAllBytes(string path, long limit) =>
        TryReadAllBytes(path, limit, out var bytes, out var problem) ? bytes : throw new IOException($"{path} {problem}");

    private static long CopyAtMost(Stream from, Stream to, long most)
    {
        var chunk = new byte[81920];
        long total = 0;
        while (total < most)
        {
            var read = from.Read(chunk, 0, (int)Math.Min(chunk.Length, most - total));
            if (read == 0) break;
            to.Write(chunk, 0, read);
            total += read;
        }
        return total;
    }

    private static string TooLarge(long length, long limit) =>
        string.Format(CultureInfo.InvariantCulture, "is {0:N0} bytes, past the {1:N0} MiB a file of its kind may have", length, limit / MiB);
}
