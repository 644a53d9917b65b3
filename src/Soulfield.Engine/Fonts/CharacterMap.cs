/*
 * Turns codepoints into glyph numbers through a font's cmap table. The constructor picks one
 * subtable and checks that its arrays fit and are in order; the lookups rely on that order to stop
 * at the first candidate segment or group. GlyphOf takes the lookup for the format found, and
 * FontFileCheck passes its result on to TrueTypeGlyphs.Check. Damage surfaces as a
 * FontDamageException.
 */
namespace Soulfield.Engine.Fonts;

/// <summary>
/// A font's character map, checked as the native loader will use it: the Unicode subtable it
/// picks (the last Windows-Unicode or Unicode-platform one listed), in format 4 or 12, with its
/// arrays inside the table and its glyph numbers inside the font.
/// </summary>
internal sealed class CharacterMap
{
    private readonly FontBytes font;
    private readonly int subtable;
    /// <summary>
    /// Absolute file position just past the subtable, from the length it declares; its arrays are
    /// held to this, not to the end of the file.
    /// </summary>
    private readonly int end;
    private readonly int format;
    private readonly int glyphCount;

    public CharacterMap(FontBytes font, FontTable cmap, int glyphCount)
    {
        this.font = font;
        this.glyphCount = glyphCount;
        var records = font.U16(cmap.Start + 2);
        if (cmap.Length < 4 + 8L * records) throw new FontDamageException("its character map is cut short");
        long chosen = -1;
        for (var i = 0; i < records; i++)
        {
            var record = cmap.Start + 4 + 8 * i;
            var (platform, encoding) = (font.U16(record), font.U16(record + 2));
            // No break, so a later match overwrites an earlier one. A long holds every unsigned
            // offset and still leaves -1 for "none found".
            if (platform == 0 || (platform == 3 && encoding is 1 or 10)) chosen = font.U32(record + 4);
        }
        if (chosen < 0) throw new FontDamageException("its character map has no Unicode table");
        // Eight bytes cover the format and either length field: two bytes at +2 for format 4, four
        // at +4 for format 12.
        if (chosen + 8 > cmap.Length) throw new FontDamageException("its Unicode character table lies outside the character map");
        subtable = cmap.Start + (int)chosen;
        format = font.U16(subtable);
        long length = format switch
        {
            4 => font.U16(subtable + 2),
            12 => font.U32(subtable + 4),
            _ => throw new FontDamageException($"its Unicode character table is of format {format}; the game reads formats 4 and 12"),
        };
        if (chosen + length > cmap.Length) throw new FontDamageException("its Unicode character table runs past the character map");
        end = subtable + (int)length;
        if (format == 4) CheckFormat4();
        else CheckFormat12();
    }

    /// <summary>The glyph drawn for <paramref name="codepoint"/>; 0, the font's "missing" glyph, when it has none.</summary>
    public int GlyphOf(int codepoint)
    {
        var glyph = format == 4 ? Format4(codepoint) : Format12(codepoint);
        if (glyph >= glyphCount)
            throw new FontDamageException($"its character map sends U+{codepoint:X4} to glyph {glyph} of {glyphCount}");
        return glyph;
    }

    private int SegmentCount => font.U16(subtable + 6) / 2;

    // The loader searches the segments with the header's own search fields: they must be the ones
    // the segment count implies, or its search walks off the table.
    private void CheckFormat4()
    {
        var segCountX2 = font.U16(subtable + 6);
        var segments = segCountX2 / 2;
        if (segments == 0 || segCountX2 % 2 != 0) throw new FontDamageException("its character map has no segments");
        var power = 1;
        var log = 0;
        while (power * 2 <= segments) { power *= 2; log++; }
        // With 5 segments the loop stops at power 4 and log 2, so the three fields must be 8, 2
        // and 10 - 8 = 2.
        if (font.U16(subtable + 8) != 2 * power || font.U16(subtable + 10) != log || font.U16(subtable + 12) != segCountX2 - 2 * power)
            throw new FontDamageException("its character map's search fields do not fit its segments");
        if (subtable + 16 + 8L * segments > end) throw new FontDamageException("its character map's segments run past the table");
        var previous = -1;
        for (var i = 0; i < segments; i++)
        {
            var last = font.U16(subtable + 14 + 2 * i);
            // Strictly rising end codes make the first segment that reaches a codepoint its only
            // candidate in Format4.
            if (last <= previous) throw new FontDamageException("its character map's segments are out of order");
            previous = last;
        }
    }

    private int Format4(int codepoint)
    {
        if (codepoint > 0xFFFF) return 0;
        var segments = SegmentCount;
        for (var i = 0; i < segments; i++)
        {
            if (font.U16(subtable + 14 + 2 * i) < codepoint) continue;
            var start = font.U16(subtable + 16 + 2 * segments + 2 * i);
            if (codepoint < start) return 0;
            var rangeAt = subtable + 16 + 6 * segments + 2 * i;
            var rangeOffset = font.U16(rangeAt);
            // The delta is signed and the sum wraps at 65536: codepoint 65 with delta -29 gives
            // glyph 36.
            if (rangeOffset == 0) return (codepoint + font.I16(subtable + 16 + 4 * segments + 2 * i)) & 0xFFFF;
            // The offset counts from its own field, not from the table's start: with offset 10,
            // start 65 and codepoint 67, the glyph is read 10 + 4 = 14 bytes past that field.
            long at = rangeAt + rangeOffset + 2L * (codepoint - start);
            if (at + 2 > end) throw new FontDamageException($"its character map points past its end for U+{codepoint:X4}");
            return font.U16(at);
        }
        return 0;
    }

    private void CheckFormat12()
    {
        var groups = font.U32(subtable + 12);
        if (subtable + 16 + 12L * groups > end) throw new FontDamageException("its character map's groups run past the table");
        long previous = -1;
        for (var i = 0; i < groups; i++)
        {
            var group = subtable + 16 + 12 * i;
            var (first, last) = (font.U32(group), font.U32(group + 4));
            // Groups in order and without overlap let Format12 give up at the first one that
            // starts beyond the codepoint.
            if (first <= previous || last < first) throw new FontDamageException("its character map's groups are out of order");
            previous = last;
        }
    }

    private int Format12(int codepoint)
    {
        var groups = font.U32(subtable + 12);
        for (var i = 0; i < groups; i++)
        {
            var group = subtable + 16 + 12 * i;
            var (first, last) = (font.U32(group), font.U32(group + 4));
            if (codepoint < first) return 0;
            // A group from 100 with first glyph 40 sends 103 to 43. The sum is a long, and the cap
            // keeps the cast from turning negative, so GlyphOf's range test still catches a huge
            // one.
            if (codepoint <= last) return (int)Math.Min(int.MaxValue, font.U32(group + 8) + (codepoint - first));
        }
        return 0;
    }
}
