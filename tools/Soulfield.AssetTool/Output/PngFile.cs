using System.Buffers.Binary;
using System.IO.Compression;
using SkiaSharp;

namespace Soulfield.AssetTool.Output;

/// <summary>
/// Writes RGBA PNGs byte for byte the same on every run: no timestamps, no text chunks, one fixed
/// filter and compression level, so re-running the tool leaves the committed files untouched.
/// </summary>
public static class PngFile
{
    static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static void Write(string path, SKBitmap bitmap) => OutputFile.Write(path, Encode(bitmap));

    public static void Write(string path, PixelCanvas canvas) =>
        OutputFile.Write(path, Encode(canvas.Rgba, canvas.Width, canvas.Height));

    public static byte[] Encode(SKBitmap bitmap) => Encode(UnpremultipliedRgba(bitmap), bitmap.Width, bitmap.Height);

    /// <summary>Encodes straight (not premultiplied) RGBA bytes, four per pixel, rows top down.</summary>
    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        // Fully transparent pixels carry no colour; zero them so stray channel values never reach the file.
        rgba = (byte[])rgba.Clone();
        for (int i = 0; i < rgba.Length; i += 4)
            if (rgba[i + 3] == 0) rgba[i] = rgba[i + 1] = rgba[i + 2] = 0;

        using var png = new MemoryStream();
        png.Write(Signature);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;  // bits per channel
        header[9] = 6;  // RGBA
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Compress(rgba, width, height));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    static byte[] UnpremultipliedRgba(SKBitmap bitmap)
    {
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var unpremul = new SKBitmap(info);
        using (var source = bitmap.PeekPixels())
        using (var target = unpremul.PeekPixels())
        {
            if (!source.ReadPixels(target))
                throw new InvalidOperationException("Could not read the bitmap's pixels.");
        }
        return unpremul.GetPixelSpan().ToArray();
    }

    static byte[] Compress(byte[] rgba, int width, int height)
    {
        int stride = width * 4;
        using var raw = new MemoryStream();
        using (var zlib = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var row = new byte[stride + 1];
            for (int y = 0; y < height; y++)
            {
                // Filter "Up": cheap and good for flat atlas cells.
                row[0] = 2;
                for (int i = 0; i < stride; i++)
                {
                    byte above = y == 0 ? (byte)0 : rgba[(y - 1) * stride + i];
                    row[i + 1] = (byte)(rgba[y * stride + i] - above);
                }
                zlib.Write(row);
            }
        }
        return raw.ToArray();
    }

    static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        png.Write(typeBytes);
        png.Write(data);
        uint crc = Crc32.Compute(typeBytes, data);
        BinaryPrimitives.WriteUInt32BigEndian(number, crc);
        png.Write(number);
    }
}
