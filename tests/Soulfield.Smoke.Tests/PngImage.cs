/*
 * Decodes a PNG held in memory into one RGBA byte array, four bytes per pixel, top row first, and
 * answers questions about its pixels. Read walks the chunks, gathers the compressed image data,
 * inflates it and hands it to Unfilter, which undoes the per-row prediction and widens RGB to
 * RGBA. Unreadable formats end in an InvalidDataException. The indexer and the counting methods
 * then work on the finished array.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Soulfield.Smoke.Tests;

/// <summary>
/// A small PNG reader for what the game writes: 8-bit RGB or RGBA, not interlaced. Enough to
/// check a screenshot's size and look at its pixels without an imaging library.
/// </summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A };
    private readonly byte[] rgba;

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        this.rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixel at column <paramref name="x"/>, row <paramref name="y"/> counted from the top.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            // In a picture 10 pixels wide, pixel (3, 2) starts at byte (2 * 10 + 3) * 4 = 92.
            var i = (y * Width + x) * 4;
            return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
        }
    }

    public int CountTranslucent()
    {
        var count = 0;
        // Alpha is the fourth byte of each pixel, so the walk starts at 3.
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] != 255) count++;
        }
        return count;
    }

    public int CountColours(int atMost = int.MaxValue)
    {
        var seen = new HashSet<int>();
        // The four bytes of a pixel form one integer key, so colours that differ only in alpha
        // count separately. The loop stops once atMost colours are found, so the result is capped
        // there and a colourful picture need not be read to its end.
        for (var i = 0; i < rgba.Length && seen.Count < atMost; i += 4)
            seen.Add(BinaryPrimitives.ReadInt32LittleEndian(rgba.AsSpan(i)));
        return seen.Count;
    }

    /// <summary>How many pixels of the rows <paramref name="top"/>..<paramref name="bottom"/> (exclusive) are within <paramref name="tolerance"/> of the colour.</summary>
    public int CountNear(byte r, byte g, byte b, int top, int bottom, int tolerance = 24)
    {
        var count = 0;
        // Rows outside the picture are clamped away, and a range with top at or past bottom gives
        // 0.
        for (var y = Math.Max(0, top); y < Math.Min(Height, bottom); y++)
            for (var x = 0; x < Width; x++)
            {
                var p = this[x, y];
                if (Math.Abs(p.R - r) <= tolerance && Math.Abs(p.G - g) <= tolerance && Math.Abs(p.B - b) <= tolerance) count++;
            }
        return count;
    }

    public static PngImage Read(byte[] file)
    {
        if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        using var idat = new MemoryStream();
        // A chunk is a 4-byte big-endian length, a 4-byte type, the data and a 4-byte checksum: 12
        // bytes besides the data. The first one follows the 8-byte signature.
        for (var at = 8; at + 12 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                var (depth, colourType, interlace) = (data[8], data[9], data[12]);
                // Colour type 2 is RGB and 6 is RGBA; the channel count sets the row size in
                // Unfilter.
                channels = colourType switch { 2 => 3, 6 => 4, _ => throw new InvalidDataException($"colour type {colourType} not read here") };
                if (depth != 8) throw new InvalidDataException($"bit depth {depth} not read here");
                if (interlace != 0) throw new InvalidDataException("interlaced PNG not read here");
            }
            else if (type == "IDAT") idat.Write(data);
            else if (type == "IEND") break;
            at += 12 + length;
        }
        // Both sizes are still 0 if no header chunk was met.
        if (width <= 0 || height <= 0) throw new InvalidDataException("no IHDR");
        // The IDAT chunks together hold one zlib stream, so they are joined before inflating, and
        // the stream is rewound to be read from its start.
        idat.Position = 0;
        using var inflate = new ZLibStream(idat, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        var stride = width * channels;
        // Each row carries one filter byte before its pixels: an RGB row 2 pixels wide takes 1 + 6
        // bytes.
        if (raw.Length < (stride + 1) * height) throw new InvalidDataException("image data too short");
        var current = new byte[stride];
        // Starts as zeros, which is what the filters expect above the first row. The two buffers
        // swap after each row.
        var previous = new byte[stride];
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var line = raw.AsSpan(y * (stride + 1) + 1, stride);
            for (var i = 0; i < stride; i++)
            {
                // Neighbours are taken one whole pixel back, so red is predicted from red. They
                // must be already decoded values, and left of the first pixel they count as 0.
                int left = i >= channels ? current[i - channels] : 0;
                int up = previous[i];
                int upLeft = i >= channels ? previous[i - channels] : 0;
                // The sum wraps at 256, as the filters require: a stored 200 with a left neighbour
                // of 100 gives 300, kept as 44.
                current[i] = (byte)(line[i] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"filter {filter}"),
                });
            }
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                rgba[o] = current[x * channels];
                rgba[o + 1] = current[x * channels + 1];
                rgba[o + 2] = current[x * channels + 2];
                rgba[o + 3] = channels == 4 ? current[x * channels + 3] : (byte)255;
            }
            (previous, current) = (current, previous);
        }
        return rgba;
    }

    /// <summary>
    /// Picks whichever of left, up and upper left lies nearest to left + up - upper left, ties
    /// going to left, then up. For 10, 20 and 12 the estimate is 18, the distances are 8, 2 and 6,
    /// and the result is 20.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
