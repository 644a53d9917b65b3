using System.Globalization;
using Soulfield.Engine.Storage;

namespace Soulfield.Engine.Fonts;

/// <summary>
/// Checks a TrueType font file before the native font loader sees it. That loader trusts every
/// offset and count in the file, so a cut-short or damaged font crashes the process inside it.
/// The check walks, in managed code, everything the loader will read for the characters the game
/// draws: the table directory, the font header, the metrics, the character map and each of those
/// characters' outlines, composite parts included.
/// </summary>
public static class FontFileCheck
{
    private static readonly string[] RequiredTables = ["cmap", "head", "hhea", "hmtx", "maxp", "loca", "glyf"];

    /// <summary>Why the font at <paramref name="path"/> cannot be used, or null when it can.</summary>
    public static string? ProblemWith(string path, IReadOnlyList<int> codepoints)
    {
        if (!LimitedFile.TryReadAllBytes(path, LimitedFile.FontLimit, out var bytes, out var problem)) return "it " + problem;
        return ProblemWith(bytes, codepoints);
    }

    /// <summary>Why the font in <paramref name="bytes"/> cannot be used, or null when it can.</summary>
    public static string? ProblemWith(byte[] bytes, IReadOnlyList<int> codepoints)
    {
        try
        {
            var font = new FontBytes(bytes);
            var tables = ReadTables(font);
            var glyphs = new TrueTypeGlyphs(font, tables);
            var map = new CharacterMap(font, tables["cmap"], glyphs.Count);
            foreach (var codepoint in codepoints) glyphs.Check(map.GlyphOf(codepoint), codepoint);
            return null;
        }
        catch (FontDamageException e)
        {
            return e.Message;
        }
    }

    private static Dictionary<string, FontTable> ReadTables(FontBytes font)
    {
        if (font.Length < 12) throw new FontDamageException($"it is {font.Length} bytes long, too short for a font");
        var version = font.U32(0);
        if (version == 0x4F54544F) throw new FontDamageException("its outlines are CFF (an OpenType \"OTTO\" font); the game draws TrueType outlines only");
        if (version == 0x74746366) throw new FontDamageException("it is a font collection; the game needs a single TrueType font");
        if (version is not (0x00010000 or 0x74727565)) throw new FontDamageException("it does not start with a TrueType header");
        var count = font.U16(4);
        if (count is 0 or > 512) throw new FontDamageException($"its table directory lists {count} tables");
        var tables = new Dictionary<string, FontTable>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + 16 * i;
            var tag = font.Tag(record);
            var table = new FontTable(tag, font.U32(record + 8), font.U32(record + 12));
            if ((long)table.Offset + table.Length > font.Length)
                throw new FontDamageException(string.Format(CultureInfo.InvariantCulture,
                    "its table \"{0}\" runs to byte {1:N0} of a {2:N0}-byte file (cut short?)", tag, (long)table.Offset + table.Length, font.Length));
            tables.TryAdd(tag, table);
        }
        foreach (var tag in RequiredTables)
            if (!tables.ContainsKey(tag)) throw new FontDamageException($"it has no \"{tag}\" table");
        return tables;
    }
}

/// <summary>One entry of a font's table directory: where the table lies in the file.</summary>
internal readonly record struct FontTable(string Tag, uint Offset, uint Length)
{
    public int Start => (int)Offset;
    public int End => (int)(Offset + Length);
}

/// <summary>A font file's reason for being refused; only the check throws and catches it.</summary>
internal sealed class FontDamageException(string message) : Exception(message);

/// <summary>Big-endian reads over a font file that refuse, instead of running past, its end.</summary>
internal readonly struct FontBytes(byte[] bytes)
{
    public int Length => bytes.Length;

    public ushort U16(long at) => (ushort)((Byte(at) << 8) | Byte(at + 1));

    public short I16(long at) => (short)U16(at);

    public uint U32(long at) => ((uint)U16(at) << 16) | U16(at + 2);

    public string Tag(long at) => string.Create(4, (bytes, at), (chars, s) =>
    {
        for (var i = 0; i < 4; i++) chars[i] = (char)s.bytes[Check(s.bytes, s.at + i)];
    });

    public byte Byte(long at) => bytes[Check(bytes, at)];

    private static int Check(byte[] bytes, long at) =>
        at >= 0 && at < bytes.Length ? (int)at : throw new FontDamageException($"it is read past its end at byte {at}");
}
