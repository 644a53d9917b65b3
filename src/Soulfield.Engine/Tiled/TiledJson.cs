using System.Globalization;
using System.Text.Json;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Tiled;

/// <summary>Small readers over the editor's JSON that give the editor's own defaults for absent keys.</summary>
internal static class TiledJson
{
    public static string Str(this JsonElement e, string key, string fallback = "") =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? fallback : fallback;

    /// <summary>
    /// A number that is not written as a 32-bit integer goes through double and loses its fraction:
    /// 2.7 gives 2.
    /// </summary>
    public static int Int(this JsonElement e, string key, int fallback = 0) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number
            ? (v.TryGetInt32(out var i) ? i : (int)v.GetDouble())
            : fallback;

    /// <summary>A number too large for a float reads as infinity, which no position or size survives: refused.</summary>
    public static float Float(this JsonElement e, string key, string where, float fallback = 0f)
    {
        if (!e.TryGetProperty(key, out var v) || v.ValueKind != JsonValueKind.Number) return fallback;
        return Finite(v, $"{where}, \"{key}\"");
    }

    public static float Finite(JsonElement number, string where)
    {
        var value = number.GetSingle();
        if (float.IsFinite(value)) return value;
        // A number token holds no control characters, but it can be any length.
        var raw = number.GetRawText();
        throw new TiledFormatException($"{where}: {(raw.Length <= 40 ? raw : LogText.Quote(raw, 40))} is not a finite number");
    }

    /// <summary>
    /// The objects listed under <paramref name="key"/>: none when it is absent or null; a value that
    /// is not a list of objects is refused, since every reader of the entries expects an object.
    /// </summary>
    public static List<JsonElement> Objects(this JsonElement e, string key, string where)
    {
        var items = new List<JsonElement>();
        if (!e.TryGetProperty(key, out var list) || list.ValueKind == JsonValueKind.Null) return items;
        if (list.ValueKind != JsonValueKind.Array)
            throw new TiledFormatException($"{where}: \"{key}\" is {Kind(list)}, not a list");
        foreach (var item in list.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object)
                throw new TiledFormatException($"{where}: entry {items.Count} of \"{key}\" is {Kind(item)}, not an object");
            items.Add(item);
        }
        return items;
    }

    /// <summary>A JSON value's kind as an author reads it: "a number", "null", "text".</summary>
    public static string Kind(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };

    public static bool Bool(this JsonElement e, string key, bool fallback = false) =>
        e.TryGetProperty(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : fallback;

    /// <summary>
    /// An explicit null counts as absent.
    /// </summary>
    public static bool Has(this JsonElement e, string key) =>
        e.TryGetProperty(key, out var v) && v.ValueKind != JsonValueKind.Null;

    /// <summary>The editor writes colours as "#AARRGGBB" or "#RRGGBB"; an empty text means no colour.</summary>
    public static Color ParseColor(string text, string where)
    {
        if (text.Length == 0) return Color.Clear;
        var hex = text.StartsWith('#') ? text[1..] : text;
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
            throw new TiledFormatException($"{where}: \"{text}\" is not a colour (#AARRGGBB or #RRGGBB)");
        // Alpha sits in the top byte: "#80FF0000" gives alpha 128, red 255, while six digits leave
        // that byte zero, so opaque is set here.
        var a = hex.Length == 8 ? (byte)(v >> 24) : (byte)255;
        return Color.FromBytes((byte)(v >> 16), (byte)(v >> 8), (byte)v, a);
    }

    /// <summary>Map and tileset files of format 1.x (up to the newest we know) read the same way.</summary>
    public static void CheckVersion(JsonElement root, string file)
    {
        if (!root.TryGetProperty("version", out var v))
            throw new TiledFormatException($"{file}: no format version");
        // A numeric version is taken as its raw text because 1.10 read as a number would become
        // 1.1.
        var text = v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : v.GetRawText();
        var parts = text.Split('.');
        // Minor parts compare as integers, so "1.10" is minor 10 and passes; "1" alone passes too,
        // but "1.10.2" has three parts and is refused.
        var known = parts.Length is 1 or 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var major)
            && major == 1
            && (parts.Length == 1 || (int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var minor) && minor <= MaxMinor));
        if (!known)
            throw new TiledFormatException($"{file}: format version {text} is not supported (1.0 to 1.{MaxMinor})");
    }

    public const int MaxMinor = 11;
}
