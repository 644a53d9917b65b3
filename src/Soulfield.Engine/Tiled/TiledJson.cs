/*
 * Reads optional members of a JSON object and checks colours and format versions. The typed
 * readers return the fallback both when a key is absent and when its value has another JSON type,
 * so a mistyped member passes silently. ParseColor and CheckVersion instead throw
 * TiledFormatException, with the caller's text for the file or place in the message.
 */
using System.Globalization;
using System.Text.Json;
using Soulfield.Engine.Rendering;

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

    public static float Float(this JsonElement e, string key, float fallback = 0f) =>
        e.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.Number ? v.GetSingle() : fallback;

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
