/*
 * Produces damaged variants of a save text from a seeded random source, with a description of each
 * change for failure messages. MutateValues uses ValueSpans to find JSON values and swaps some of
 * them, while Mutate applies one to three raw edits through MutateOnce and may break the syntax.
 * Both draw from the same generator, so a result can be repeated only with the same seed and the
 * same sequence of calls and inputs.
 */
using System.Text;
using System.Text.Json;

namespace Soulfield.Game.Tests.Saves;

/// <summary>
/// Seeded damage to a file's text: changed, dropped, repeated or inserted characters and truncation,
/// or, for JSON, values swapped for values of another type (which keeps the text parseable and so
/// reaches the record's own checks).
/// </summary>
internal sealed class SaveFileMutator(int seed)
{
    private static readonly string[] Snippets =
        ["null", "\"\"", "\"x\"", "-", "1e400", "1.5", "-0", "[", "]", "{", "}", ",", ":", "\"saveData\":", "true", "99999999999", "\\u0000", "é", "=", "/"];

    private const string Characters = "{}[]\",:-+.0123456789eEaz \\/=\u00e9\u0000";

    private static readonly string[] Values =
        ["null", "\"\"", "\"x\"", "\"12x\"", "\"-\"", "0", "-1", "1.5", "1e400", "99999999999999999999", "true", "[]", "[null]", "{}", "\"Paladin\""];

    private readonly Random random = new(seed);

    /// <summary>One to three JSON values (strings, numbers, literals, arrays' entries) replaced by values of other kinds.</summary>
    public string MutateValues(string json, out string description)
    {
        var spans = ValueSpans(json);
        var parts = new List<string>();
        // The upper bound of Next is exclusive, so this makes 1 to 3 swaps. It stops early when no
        // value is left, for example after the last one was replaced by [].
        for (var i = random.Next(1, 4); i > 0 && spans.Count > 0; i--)
        {
            var (start, length) = spans[random.Next(spans.Count)];
            var value = Values[random.Next(Values.Length)];
            json = json[..start] + value + json[(start + length)..];
            parts.Add($"value at {start} := {value}");
            // A replacement can change the length of the text and add or remove values, so the old
            // offsets no longer hold. A later swap may hit a value inserted by an earlier one.
            spans = ValueSpans(json);
        }
        description = string.Join("; ", parts);
        return json;
    }

    private static List<(int Start, int Length)> ValueSpans(string json)
    {
        var spans = new List<(int, int)>();
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes);
        // If the text is not valid JSON, the spans found before the error are still returned.
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.PropertyName or JsonTokenType.StartObject or JsonTokenType.StartArray
                    or JsonTokenType.EndObject or JsonTokenType.EndArray) continue;
                // The reader counts UTF-8 bytes, but the caller slices a string by characters.
                // After one "ö", which takes two bytes, a value at byte 20 starts at character 19.
                var start = Encoding.UTF8.GetCharCount(bytes, 0, (int)reader.TokenStartIndex);
                // ValueSpan leaves out the quotes of a string, so 2 is added: "12" has a span of 2
                // bytes but takes 4 in the text.
                var raw = reader.ValueSpan.Length + (reader.TokenType == JsonTokenType.String ? 2 : 0);
                spans.Add((start, Encoding.UTF8.GetCharCount(bytes, (int)reader.TokenStartIndex, raw)));
            }
        }
        catch (JsonException) { }
        return spans;
    }

    public string Mutate(string text, out string description)
    {
        var builder = new StringBuilder(text);
        var steps = random.Next(1, 4);
        var parts = new List<string>();
        for (var i = 0; i < steps; i++) parts.Add(MutateOnce(builder));
        description = string.Join("; ", parts);
        return builder.ToString();
    }

    private string MutateOnce(StringBuilder text)
    {
        var at = text.Length == 0 ? 0 : random.Next(text.Length);
        // On empty text the guards of cases 0, 1 and 3 fail and fall through to the default, so
        // only an insert or a truncation to 0 can happen.
        switch (random.Next(5))
        {
            case 0 when text.Length > 0:
                var c = Characters[random.Next(Characters.Length)];
                // The drawn character can equal the one already there, so a step may leave the
                // text unchanged.
                text[at] = c;
                return $"char {at} := U+{(int)c:X4}";
            case 1 when text.Length > 0:
                // Drops 1 to 11 characters, capped at the end of the text: at position 8 of 10, at
                // most 2 go.
                var dropped = Math.Min(random.Next(1, 12), text.Length - at);
                text.Remove(at, dropped);
                return $"drop {dropped} at {at}";
            case 2:
                var snippet = Snippets[random.Next(Snippets.Length)];
                text.Insert(at, snippet);
                return $"insert {snippet} at {at}";
            case 3 when text.Length > 0:
                var span = Math.Min(random.Next(1, 30), text.Length - at);
                text.Insert(at, text.ToString(at, span));
                return $"repeat {span} at {at}";
            default:
                // The new length is below the old one whenever there is text, so at least one
                // character is lost.
                var keep = text.Length == 0 ? 0 : random.Next(text.Length);
                text.Length = keep;
                return $"truncate to {keep}";
        }
    }
}
