/*
 * FontFileCheck is run over a sound font and over copies broken in one chosen way each, and its
 * answer is null for a usable font or a text naming the problem. Damages pairs the name of each
 * damage with words the answer must contain, and Damaged turns that name into bytes. The helpers
 * below it walk the TrueType tables, whose numbers are big-endian, to find the exact field to
 * overwrite. They need an intact font, so positions are looked up before anything is written.
 */
using System.Buffers.Binary;
using Soulfield.Engine.Fonts;

namespace Soulfield.Engine.Tests.Fonts;

/// <summary>The game's own font, damaged in memory the ways that crash the native loader.</summary>
public class FontFileCheckTests
{
    private static readonly byte[] Font = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "font.ttf"));
    /// <summary>
    /// Printable ASCII from U+0020 to U+007E, Latin-1 from U+00A0 to U+00FF, then the ellipsis and
    /// the right arrow.
    /// </summary>
    private static readonly int[] Drawn = [.. Enumerable.Range(0x20, 0x5F), .. Enumerable.Range(0xA0, 0x60), 0x2026, 0x2192];

    [Fact]
    public void The_games_font_passes_for_every_character_it_holds()
    {
        Assert.Null(FontFileCheck.ProblemWith(Font, Drawn));
        // The range runs from U+0020 up to and including U+FFFF.
        Assert.Null(FontFileCheck.ProblemWith(Font, Enumerable.Range(0x20, 0xFFE0).ToArray()));
    }

    /// <summary>
    /// The first text must match a case in Damaged, which throws for a name it does not know. The
    /// second is only a part of the expected message.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", "0 bytes long" },
        { "cut in half", "cut short?" },
        { "cut after the header", "runs to byte" },
        { "random bytes", "does not start with a TrueType header" },
        { "an OpenType header", "CFF" },
        { "a collection header", "font collection" },
        { "a table past the end", "its table \"glyf\" runs to byte" },
        { "no glyph index", "no \"loca\" table" },
        { "a broken font header", "font header is damaged" },
        { "a glyph outside its table", "the glyph of U+0041" },
        { "a glyph box of 30000 units", "its box" },
        { "a point 30000 units out", "a point of its outline lies" },
        { "an advance of 60000 units", "its advance of 60000 units" },
        { "a composite made of itself", "contain the glyph itself" },
        { "a character mapped past the glyphs", "its character map sends U+0020 to glyph 655" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_font_is_refused_with_its_reason(string damage, string reason)
    {
        var bytes = Damaged(damage);

        var problem = FontFileCheck.ProblemWith(bytes, Drawn);

        Assert.NotNull(problem);
        Assert.Contains(reason, problem);
    }

    [Fact]
    public void A_missing_or_oversized_file_is_refused_before_it_is_read()
    {
        Assert.StartsWith("it cannot be read", FontFileCheck.ProblemWith(Path.Combine(AppContext.BaseDirectory, "no-such.ttf"), Drawn));
        var huge = Path.Combine(Path.GetTempPath(), "soulfield-font-" + Guid.NewGuid().ToString("N") + ".ttf");
        try
        {
            // Setting the length makes a file one byte over the limit without building that many
            // bytes in memory.
            using (var file = File.Open(huge, FileMode.Create)) file.SetLength(Soulfield.Engine.Storage.LimitedFile.FontLimit + 1);
            Assert.Contains("past the 64 MiB", FontFileCheck.ProblemWith(huge, Drawn));
        }
        finally
        {
            File.Delete(huge);
        }
    }

    private static byte[] Damaged(string damage)
    {
        // The font array is shared by all the tests, so each damage is done to a copy.
        var b = (byte[])Font.Clone();
        var glyphA = GlyphOf(b, 'A');
        switch (damage)
        {
            case "empty": return [];
            case "cut in half": return b[..(b.Length / 2)];
            case "cut after the header": return b[..300];
            // The fixed seed gives the same bytes on every run.
            case "random bytes": new Random(3).NextBytes(b); break;
            case "an OpenType header": "OTTO"u8.CopyTo(b); break;
            case "a collection header": "ttcf"u8.CopyTo(b); break;
            // A table record holds tag, checksum, offset and length in four bytes each, so the
            // offset is at 8.
            case "a table past the end": U32(b, Record(b, "glyf") + 8, 0x7FFFFF00); break;
            // Renaming the record hides the table from a search by tag while its data stays in
            // place.
            case "no glyph index": "xxxx"u8.CopyTo(b.AsSpan(Record(b, "loca"))); break;
            case "a broken font header": U32(b, Table(b, "head") + 12, 0); break;
            // A glyph ends where the next one starts, so moving the start of the next glyph
            // stretches 'A' beyond its table.
            case "a glyph outside its table": SetGlyphStart(b, glyphA + 1, 0x0FFFFFF0); break;
            case "a glyph box of 30000 units": U16(b, GlyphAt(b, glyphA) + 8, 30000); break;
            case "a point 30000 units out":
                // 'A' is simple: after its header, contour ends and instructions, make its first point's x a far word.
                var at = GlyphAt(b, glyphA);
                var contours = BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(at));
                var instructions = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(at + 10 + 2 * contours));
                // The flags follow the ten-byte header, two bytes per contour, the two-byte
                // instruction length and the instructions. With two contours and no instructions
                // they would start 16 bytes after the glyph.
                var flags = at + 12 + 2 * contours + instructions;
                b[flags] &= unchecked((byte)~(2 | 16 | 8));
                FirstXWord(b, flags, at);
                break;
            // Each entry here is a two-byte advance followed by a two-byte side bearing, hence
            // four bytes per glyph.
            case "an advance of 60000 units": U16(b, Table(b, "hmtx") + 4 * glyphA, 60000); break;
            case "a composite made of itself":
                // A negative contour count marks a composite glyph. The accented letters from
                // U+00C0 to U+00FF are searched for the first one.
                var composite = Enumerable.Range(0xC0, 0x40).Select(c => GlyphOf(b, c)).First(g => BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(GlyphAt(b, g))) < 0);
                // The first component's glyph number comes after the ten-byte header and two bytes
                // of component flags.
                U16(b, GlyphAt(b, composite) + 12, composite);
                break;
            // The whole group holding 'A' moves with it. If the group starts at U+0020, 33
            // characters earlier, that one now maps to 65535 - 33 = 65502, which the expected
            // "655" matches.
            case "a character mapped past the glyphs": MapTo(b, 'A', 65535); break;
            default: throw new ArgumentException(damage);
        }
        return b;
    }

    // After the flags, x coordinates follow; with every flag of the glyph asking for words, the first word is the first point's x.
    private static void FirstXWord(byte[] b, int flags, int glyph)
    {
        var points = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(glyph + 10)) + 1;
        for (var i = 0; i < points; i++) b[flags + i] = 0x01; // on-curve, x and y as words, no repeats
        U16(b, flags + points, 30000);
    }

    /// <summary>
    /// Gives the position of a table's directory record, not of the table itself. The records start
    /// at byte 12, are 16 bytes long and are counted by the number at byte 4.
    /// </summary>
    private static int Record(byte[] b, string tag)
    {
        for (var i = 0; i < BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(4)); i++)
            if (System.Text.Encoding.ASCII.GetString(b, 12 + 16 * i, 4) == tag) return 12 + 16 * i;
        throw new ArgumentException(tag);
    }

    private static int Table(byte[] b, string tag) => (int)BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(Record(b, tag) + 8));

    /// <summary>
    /// The field at byte 50 of the font header is 1 when glyph offsets are stored as four bytes,
    /// and 0 when they are stored halved in two.
    /// </summary>
    private static bool LongOffsets(byte[] b) => BinaryPrimitives.ReadInt16BigEndian(b.AsSpan(Table(b, "head") + 50)) == 1;

    private static int GlyphAt(byte[] b, int glyph)
    {
        var loca = Table(b, "loca");
        var offset = LongOffsets(b) ? (int)BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(loca + 4 * glyph)) : 2 * BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(loca + 2 * glyph));
        return Table(b, "glyf") + offset;
    }

    /// <summary>
    /// The counterpart of GlyphAt: the short form is halved on writing, and only its low 16 bits
    /// are kept.
    /// </summary>
    private static void SetGlyphStart(byte[] b, int glyph, int offset)
    {
        var loca = Table(b, "loca");
        if (LongOffsets(b)) U32(b, loca + 4 * glyph, (uint)offset);
        else U16(b, loca + 2 * glyph, offset / 2);
    }

    /// <summary>The glyph of a character through the font's format-12 table (the one the loader picks in this font).</summary>
    private static int GlyphOf(byte[] b, int codepoint)
    {
        var group = Group(b, codepoint);
        return (int)(BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(group + 8)) + codepoint - BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(group)));
    }

    private static void MapTo(byte[] b, int codepoint, int glyph)
    {
        var group = Group(b, codepoint);
        // GlyphOf solved for the group's first glyph, so that the character itself lands on the
        // glyph asked for.
        U32(b, group + 8, (uint)(glyph - (codepoint - BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(group)))));
    }

    /// <summary>
    /// Groups are sorted and hold first character, last character and first glyph, so the first
    /// group whose last character is not below the codepoint is the one. The codepoint must be
    /// mapped by the font: the loop has no end of its own, and the group's first character is not
    /// compared.
    /// </summary>
    private static int Group(byte[] b, int codepoint)
    {
        var cmap = Table(b, "cmap");
        var records = BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(cmap + 2));
        var subtable = Enumerable.Range(0, records).Select(i => cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(cmap + 8 + 8 * i)))
            .Last(t => BinaryPrimitives.ReadUInt16BigEndian(b.AsSpan(t)) == 12);
        for (var i = 0; ; i++)
        {
            var group = subtable + 16 + 12 * i;
            if (BinaryPrimitives.ReadUInt32BigEndian(b.AsSpan(group + 4)) >= codepoint) return group;
        }
    }

    private static void U16(byte[] b, int at, int value) => BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(at), (ushort)value);

    private static void U32(byte[] b, int at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(at), value);
}
