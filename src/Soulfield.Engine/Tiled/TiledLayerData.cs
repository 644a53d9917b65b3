/*
 * Turns the "data" value of one tile layer into an array of tile ids, one per cell, with the flag
 * bits cleared. Decode picks the reader by JSON kind: a list goes to FromArray, text to
 * FromBase64, which passes zlib or gzip bytes through Inflate first. Both readers return raw ids;
 * checking the cell count and masking the flags happen in Decode, after either one.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text.Json;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tiled;

/// <summary>Decodes a tile layer's "data": a CSV number array or base64 bytes, optionally zlib or gzip.</summary>
internal static class TiledLayerData
{
    /// <summary>The top bits of a global id are the flip and rotation flags of the cell.</summary>
    public const uint FlipMask = 0x0FFFFFFF;

    public static uint[] Decode(JsonElement layer, int count, string where)
    {
        if (!layer.TryGetProperty("data", out var data))
            throw new TiledFormatException($"{where}: no data (chunked data belongs to infinite maps)");
        var gids = data.ValueKind switch
        {
            JsonValueKind.Array => FromArray(data, where),
            JsonValueKind.String => FromBase64(data.GetString() ?? "", layer.Str("compression"), count, where),
            _ => throw new TiledFormatException($"{where}: data is neither an array nor base64 text"),
        };
        // Neither reader guarantees the length: a list is read whole, and Inflate stops only data
        // that is too long, so short data is caught here.
        if (gids.Length != count)
            throw new TiledFormatException($"{where}: {gids.Length} cells for a {count}-cell layer");
        // Clears the top four bits in place, so 0x80000005 becomes 5. With a flag left on,
        // TiledMap.TilesetFor would compare a far larger number with the first ids.
        for (var i = 0; i < gids.Length; i++) gids[i] &= FlipMask;
        return gids;
    }

    private static uint[] FromArray(JsonElement data, string where)
    {
        var gids = new uint[data.GetArrayLength()];
        var i = 0;
        foreach (var cell in data.EnumerateArray())
        {
            // The index advances before the result is tested, hence i - 1 in the message.
            if (!cell.TryGetUInt32(out gids[i++]))
                throw new TiledFormatException($"{where}: cell {i - 1} is not a tile id");
        }
        return gids;
    }

    private static uint[] FromBase64(string text, string compression, int count, string where)
    {
        // A few bytes of compressed data can stand for gigabytes: inflate no more than the layer holds.
        var most = (long)count * 4;
        byte[] bytes;
        try { bytes = Convert.FromBase64String(text.Trim()); }
        catch (FormatException e) { throw new TiledFormatException($"{where}: data is not valid base64", e); }
        bytes = compression switch
        {
            "" => bytes,
            "zlib" => Inflate(new ZLibStream(new MemoryStream(bytes), CompressionMode.Decompress), most, where),
            "gzip" => Inflate(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress), most, where),
            "zstd" => throw new TiledFormatException($"{where}: zstd compression is not supported; save the map with zlib, gzip or CSV"),
            _ => throw new TiledFormatException($"{where}: unknown compression {LogText.Quote(compression, 40)}"),
        };
        // Each id takes four bytes; without this check the division below would round down, so 10
        // bytes would pass as 2 ids.
        if (bytes.Length % 4 != 0)
            throw new TiledFormatException($"{where}: data length {bytes.Length} is not a whole number of tile ids");
        var gids = new uint[bytes.Length / 4];
        for (var i = 0; i < gids.Length; i++)
            gids[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4));
        return gids;
    }

    private static byte[] Inflate(Stream stream, long most, string where)
    {
        try
        {
            using (stream)
            {
                using var output = new MemoryStream();
                var chunk = new byte[81920];
                int read;
                // A read may return less than a full chunk; only 0 marks the end.
                while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
                {
                    output.Write(chunk, 0, read);
                    // Tested after each chunk, so the output passes the limit by at most one
                    // chunk. For 100 cells the limit is 400 bytes.
                    if (output.Length > most)
                        throw new TiledFormatException(FormattableString.Invariant($"{where}: compressed data holds more than the layer's {most / 4:N0} cells"));
                }
                return output.ToArray();
            }
        }
        catch (InvalidDataException e) { throw new TiledFormatException($"{where}: compressed data is damaged", e); }
    }
}
