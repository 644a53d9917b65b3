/*
 * Follows a glyph number to its width and outline bytes, and throws a FontDamageException at the
 * first check that fails. The constructor settles the glyph count, offset format and reach that
 * the later checks depend on. Check then tests the advance and walks the outline: a simple one as
 * contour ends, flags and coordinates, a composite one by recursing into its parts. Two sets carry
 * state between calls, one to skip glyphs that have passed and one to spot cycles.
 */
namespace Soulfield.Engine.Fonts;

/// <summary>
/// The metrics and outlines of a TrueType font, checked glyph by glyph: each outline's data lies
/// inside its slot, its point and flag streams end inside it, its points stay within a few em of
/// the origin (the loader sizes a bitmap from them), and a composite glyph's parts are glyphs of
/// the font nested no deeper than fonts nest them.
/// </summary>
internal sealed class TrueTypeGlyphs
{
    // Real outlines reach a little past the em square; damage reaches tens of thousands of units.
    private const int EmReach = 4;
    /// <summary>
    /// The glyph asked for has depth 0, so composites are accepted at depths 0 to 7; at depth 8
    /// only a simple or empty glyph passes.
    /// </summary>
    private const int MaxNesting = 8;

    private readonly FontBytes font;
    private readonly FontTable hmtx;
    private readonly int metrics;
    private readonly FontTable loca;
    private readonly FontTable glyf;
    private readonly bool longOffsets;
    /// <summary>
    /// Largest distance from the origin, in font units, for advances, boxes and points: 4000 for a
    /// 1000-unit em.
    /// </summary>
    private readonly int reach;
    private readonly HashSet<int> checkedGlyphs = new();
    /// <summary>
    /// Holds only the glyphs on the current path of parts, so an accent shared by two letters is
    /// not taken for a cycle.
    /// </summary>
    private readonly HashSet<int> unfinished = new();

    public TrueTypeGlyphs(FontBytes font, IReadOnlyDictionary<string, FontTable> tables)
    {
        this.font = font;
        var head = tables["head"];
        if (head.Length < 54 || font.U32(head.Start + 12) != 0x5F0F3CF5) throw new FontDamageException("its font header is damaged");
        var unitsPerEm = font.U16(head.Start + 18);
        if (unitsPerEm is < 16 or > 16384) throw new FontDamageException($"its font header gives {unitsPerEm} units to the em");
        reach = EmReach * unitsPerEm;
        longOffsets = font.I16(head.Start + 50) switch
        {
            0 => false,
            1 => true,
            var other => throw new FontDamageException($"its font header gives the glyph offsets format {other}"),
        };
        var maxp = tables["maxp"];
        Count = maxp.Length >= 6 ? font.U16(maxp.Start + 4) : 0;
        if (Count == 0) throw new FontDamageException("it holds no glyphs");

        var hhea = tables["hhea"];
        metrics = hhea.Length >= 36 ? font.U16(hhea.Start + 34) : 0;
        if (metrics == 0 || metrics > Count) throw new FontDamageException($"its metrics header lists {metrics} widths for {Count} glyphs");
        hmtx = tables["hmtx"];
        // Glyphs past the listed widths share the last advance and have two bytes instead of four:
        // 10 glyphs with 4 widths need 16 + 12 = 28 bytes.
        if (hmtx.Length < 4L * metrics + 2L * (Count - metrics)) throw new FontDamageException("its glyph widths are cut short");

        loca = tables["loca"];
        glyf = tables["glyf"];
        // One entry more than there are glyphs, because an outline ends where the next one starts.
        if (loca.Length < (Count + 1L) * (longOffsets ? 4 : 2)) throw new FontDamageException("its glyph index is cut short");
    }

    public int Count { get; }

    /// <summary>Checks the width and the outline of <paramref name="glyph"/>, drawn for <paramref name="codepoint"/>.</summary>
    public void Check(int glyph, int codepoint)
    {
        // A glyph without an outline (a space) gets a blank bitmap as wide as its advance.
        var advance = font.U16(hmtx.Start + 4L * Math.Min(glyph, metrics - 1));
        if (advance > reach) throw Damage(codepoint, glyph, $"its advance of {advance} units is past {reach}");
        Check(glyph, codepoint, 0);
    }

    private void Check(int glyph, int codepoint, int depth)
    {
        if (checkedGlyphs.Contains(glyph)) return;
        // The loader follows a composite's parts without a limit: a part that contains itself never ends.
        if (!unfinished.Add(glyph)) throw Damage(codepoint, glyph, "its parts contain the glyph itself");
        CheckOutline(glyph, codepoint, depth);
        unfinished.Remove(glyph);
        checkedGlyphs.Add(glyph);
    }

    private void CheckOutline(int glyph, int codepoint, int depth)
    {
        var (start, end) = (Offset(glyph), Offset(glyph + 1));
        if (start > end || end > glyf.Length) throw Damage(codepoint, glyph, "its outline lies outside the outline table");
        if (start == end) return;
        var at = glyf.Start + start;
        var limit = glyf.Start + end;
        if (end - start < 10) throw Damage(codepoint, glyph, "its outline is cut short");
        // The loader sizes the glyph's bitmap from the box in the header, not from the points.
        var (xMin, yMin, xMax, yMax) = (font.I16(at + 2), font.I16(at + 4), font.I16(at + 6), font.I16(at + 8));
        if (xMin > xMax || yMin > yMax || Math.Max(Math.Max(-xMin, xMax), Math.Max(-yMin, yMax)) > reach)
            throw Damage(codepoint, glyph, $"its box ({xMin}, {yMin}) to ({xMax}, {yMax}) does not fit {reach} units");
        var contours = font.I16(at);
        if (contours >= 0) CheckSimple(at, limit, contours, codepoint, glyph);
        else CheckComposite(at + 10, limit, codepoint, glyph, depth);
    }

    /// <summary>
    /// Short entries store half the offset: 50 means byte 100.
    /// </summary>
    private long Offset(int glyph) => longOffsets ? font.U32(loca.Start + 4L * glyph) : 2L * font.U16(loca.Start + 2L * glyph);

    private void CheckSimple(long at, long limit, int contours, int codepoint, int glyph)
    {
        var position = at + 10;
        var points = 0;
        for (var i = 0; i < contours; i++)
        {
            // Each entry is the index of a contour's last point, so adding one gives the points so
            // far: ends 3 and 7 give 4, then 8.
            var last = font.U16(Within(position + 2 * i, 2, limit, codepoint, glyph)) + 1;
            if (last <= points && i > 0) throw Damage(codepoint, glyph, "its contours are out of order");
            points = last;
        }
        position += 2 * contours;
        position += 2 + font.U16(Within(position, 2, limit, codepoint, glyph));
        var flags = new byte[points];
        for (var i = 0; i < points;)
        {
            var flag = font.Byte(Within(position++, 1, limit, codepoint, glyph));
            var repeat = (flag & 8) != 0 ? font.Byte(Within(position++, 1, limit, codepoint, glyph)) : 0;
            // Unpacks runs to one flag per point, as CheckCoordinates expects: a repeat byte of 3
            // covers four points. Repeats beyond the last point are dropped.
            for (var r = 0; r <= repeat && i < points; r++) flags[i++] = flag;
        }
        position = CheckCoordinates(flags, position, limit, shortBit: 2, sameBit: 16, codepoint, glyph);
        // The y stream starts where the x stream ended, which is known only after walking x.
        CheckCoordinates(flags, position, limit, shortBit: 4, sameBit: 32, codepoint, glyph);
    }

    private long CheckCoordinates(byte[] flags, long position, long limit, int shortBit, int sameBit, int codepoint, int glyph)
    {
        var value = 0;
        foreach (var flag in flags)
        {
            // Coordinates are steps from the previous point. In a one-byte step sameBit gives the
            // sign, set for plus; without shortBit it means "unchanged" and takes no bytes.
            if ((flag & shortBit) != 0)
            {
                var step = font.Byte(Within(position++, 1, limit, codepoint, glyph));
                value += (flag & sameBit) != 0 ? step : -step;
            }
            else if ((flag & sameBit) == 0)
            {
                value += font.I16(Within(position, 2, limit, codepoint, glyph));
                position += 2;
            }
            // Testing at each point also keeps the running sum from overflowing.
            if (Math.Abs(value) > reach) throw Damage(codepoint, glyph, $"a point of its outline lies {value} units out, past {reach}");
        }
        return position;
    }

    private void CheckComposite(long position, long limit, int codepoint, int glyph, int depth)
    {
        if (depth >= MaxNesting) throw Damage(codepoint, glyph, "its parts nest too deep");
        while (true)
        {
            var flags = font.U16(Within(position, 4, limit, codepoint, glyph));
            var part = font.U16(position + 2);
            if (part >= Count) throw Damage(codepoint, glyph, $"it is made of glyph {part}, which the font does not have");
            position += 4 + ((flags & 0x1) != 0 ? 4 : 2);
            // The flags decide the record's size: 0x1 and 0x8 together make 4 + 4 + 2 = 10 bytes.
            position += (flags & 0x8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0;
            Within(position, 0, limit, codepoint, glyph);
            Check(part, codepoint, depth + 1);
            // Bit 0x20 announces another part. Each record advances position by at least six
            // bytes, so Within stops a list that never clears the bit.
            if ((flags & 0x20) == 0) return;
        }
    }

    /// <summary>
    /// Holds a read to the glyph's own slot, where FontBytes alone would let it run on into the
    /// next glyph's data.
    /// </summary>
    private long Within(long position, int size, long limit, int codepoint, int glyph) =>
        position + size <= limit ? position : throw Damage(codepoint, glyph, "its outline runs past its end");

    private static FontDamageException Damage(int codepoint, int glyph, string what) =>
        new($"the glyph of U+{codepoint:X4} (glyph {glyph}) is damaged: {what}");
}
