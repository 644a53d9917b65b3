/*
 * Splits marked-up label text into runs that each have one colour and one no-break state. Parse
 * scans from left to right, asks TryTag at each "<" whether a tag starts there, and keeps a stack
 * of open colours and a count of open no-break tags. TryTag only recognises tags and changes no
 * state; it is given both depths so that it can refuse a closer with nothing to close. The two
 * kinds are tracked apart, so they may overlap without being properly nested.
 */
using System.Globalization;
using System.Text;
using Soulfield.Engine.Rendering;

namespace Soulfield.Engine.UI;

/// <summary>
/// The two markup tags labels understand: <c>&lt;color=NAME|#RRGGBB|#RRGGBBAA&gt;…&lt;/color&gt;</c>
/// (nesting) and <c>&lt;nobr&gt;…&lt;/nobr&gt;</c>. Everything else, unknown tags, closers without
/// an opener and colours that do not parse included, is literal text, so item names with "*",
/// "[" or "&lt;" print exactly as typed. An unclosed tag runs to the end of the text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Names match in any letter case, while the tag words themselves are compared exactly:
    /// "color=RED" works and "COLOR=red" stays literal.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Color.FromBytes(0, 0, 0), ["blue"] = Color.FromBytes(0, 0, 255), ["green"] = Color.FromBytes(0, 128, 0),
        ["orange"] = Color.FromBytes(255, 165, 0), ["purple"] = Color.FromBytes(160, 32, 240), ["red"] = Color.FromBytes(255, 0, 0),
        ["white"] = Color.FromBytes(255, 255, 255), ["yellow"] = Color.FromBytes(255, 255, 0), ["grey"] = Color.FromBytes(128, 128, 128),
        ["gray"] = Color.FromBytes(128, 128, 128), ["cyan"] = Color.FromBytes(0, 255, 255), ["aqua"] = Color.FromBytes(0, 255, 255),
        ["magenta"] = Color.FromBytes(255, 0, 255), ["lime"] = Color.FromBytes(0, 255, 0), ["brown"] = Color.FromBytes(165, 42, 42),
        ["silver"] = Color.FromBytes(192, 192, 192), ["navy"] = Color.FromBytes(0, 0, 128), ["maroon"] = Color.FromBytes(128, 0, 0),
        ["olive"] = Color.FromBytes(128, 128, 0), ["teal"] = Color.FromBytes(0, 128, 128), ["lightblue"] = Color.FromBytes(173, 216, 230),
        ["darkblue"] = Color.FromBytes(0, 0, 160),
    };

    /// <summary>
    /// Empty text gives an empty list. For nested colours,
    /// "&lt;color=red&gt;a&lt;color=blue&gt;b&lt;/color&gt;c&lt;/color&gt;" gives a red "a", a blue
    /// "b" and a red "c", because closing a tag uncovers the colour beneath it.
    /// </summary>
    public static List<RichTextRun> Parse(string text)
    {
        var runs = new List<RichTextRun>();
        var colours = new Stack<Color>();
        var noBreak = 0;
        var current = new StringBuilder();

        // Ends the current run with the state in force now. It does nothing when no text is
        // waiting, so adjacent tags make no empty runs.
        void Flush()
        {
            if (current.Length == 0) return;
            runs.Add(new RichTextRun(current.ToString(), colours.Count > 0 ? colours.Peek() : null, noBreak > 0));
            current.Clear();
        }

        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, colours.Count, noBreak, out var tag, out var length))
            {
                // The waiting text belongs to the state before the tag, so it must be flushed
                // before the switch changes that state.
                Flush();
                switch (tag.kind)
                {
                    case TagKind.ColorOpen: colours.Push(tag.color); break;
                    // The stack cannot be empty here, since TryTag accepts this closer only while
                    // a colour is open.
                    case TagKind.ColorClose: colours.Pop(); break;
                    case TagKind.NoBreakOpen: noBreak++; break;
                    case TagKind.NoBreakClose: noBreak--; break;
                }
                i += length;
                continue;
            }
            // For a refused tag only the "<" is taken as text, so a real tag further on is still
            // found: "<b <nobr>" keeps "<b " and then opens the no-break tag.
            current.Append(text[i]);
            i++;
        }
        Flush();
        return runs;
    }

    /// <summary>The text without the tags this parser understands.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(r => r.Text));

    private enum TagKind { ColorOpen, ColorClose, NoBreakOpen, NoBreakClose }

    /// <summary>
    /// On success, length covers both angle brackets, so "&lt;nobr&gt;" gives 6. On failure tag and
    /// length carry no meaning.
    /// </summary>
    private static bool TryTag(string text, int start, int openColours, int openNoBreak, out (TagKind kind, Color color) tag, out int length)
    {
        tag = default;
        length = 0;
        var end = text.IndexOf('>', start + 1);
        if (end < 0) return false;
        var inner = text.Substring(start + 1, end - start - 1);
        length = end - start + 1;
        switch (inner)
        {
            case "nobr": tag = (TagKind.NoBreakOpen, default); return true;
            case "/nobr" when openNoBreak > 0: tag = (TagKind.NoBreakClose, default); return true;
            case "/color" when openColours > 0: tag = (TagKind.ColorClose, default); return true;
        }
        // Quotes around the value are dropped, so color="red" and color=red are equal.
        if (inner.StartsWith("color=", StringComparison.Ordinal) && TryColor(inner[6..].Trim('"'), out var c))
        {
            tag = (TagKind.ColorOpen, c);
            return true;
        }
        return false;
    }

    public static bool TryColor(string value, out Color color)
    {
        color = default;
        if (value.StartsWith('#'))
        {
            var hex = value[1..];
            if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
                return false;
            // Six digits get a full alpha byte appended, so both forms unpack as RRGGBBAA: FF8000
            // becomes FF8000FF.
            if (hex.Length == 6) v = (v << 8) | 0xFF;
            color = Color.FromBytes((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
            return true;
        }
        return Named.TryGetValue(value, out color);
    }
}
