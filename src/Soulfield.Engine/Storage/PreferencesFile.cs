using System.Text.Encodings.Web;
using System.Text.Json;
using Soulfield.Engine.Services;
using Soulfield.Engine.Text;

namespace Soulfield.Engine.Storage;

/// <summary>
/// The preferences file: one JSON object whose members are the keys, a JSON integer for an
/// integer preference and a JSON string for a text one.
/// </summary>
internal static class PreferencesFile
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Fills <paramref name="into"/> from the file; a damaged or unreadable file is set aside and
    /// reads as empty. False when there was no readable file.
    /// </summary>
    public static bool Read(string path, IDictionary<string, PreferenceValue> into)
    {
        if (Directory.Exists(path))
        {
            Platform.Log.Warning($"Preferences path {path} is a folder; starting with default preferences");
            return false;
        }
        if (!File.Exists(path)) return false;

        if (!LimitedFile.TryReadAllBytes(path, LimitedFile.SaveLimit, out var bytes, out var problem))
        {
            SetAside(path, problem);
            return false;
        }

        Dictionary<string, PreferenceValue> parsed;
        try
        {
            parsed = Parse(bytes);
        }
        catch (Exception e)
        {
            // The reason names the position only: the content may be anything, and is not logged.
            SetAside(path, e is JsonException json ? $"is not valid JSON (line {json.LineNumber}, byte {json.BytePositionInLine})" : $"is damaged ({e.Message})");
            return false;
        }
        foreach (var (key, value) in parsed) into[key] = value;
        return true;
    }

    public static bool Write(string path, IReadOnlyDictionary<string, PreferenceValue> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            // Sorted so the file does not reshuffle itself between runs.
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
            {
                var value = values[key];
                if (value.IsInt) writer.WriteNumber(key, value.Int);
                else writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        return AtomicFile.WriteAllBytes(path, buffer.ToArray());
    }

    private static Dictionary<string, PreferenceValue> Parse(byte[] bytes)
    {
        // An editor may have saved the file with a byte-order mark; the reader refuses one.
        var start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        using var document = JsonDocument.Parse(bytes.AsMemory(start));
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"its top level is {document.RootElement.ValueKind}, not an object");

        var result = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                result[member.Name] = PreferenceValue.Of(member.Value.GetString() ?? "");
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                result[member.Name] = PreferenceValue.Of(number);
            else
                Platform.Log.Warning($"Preference {LogText.Quote(member.Name)} is neither a 32-bit integer nor a text ({member.Value.ValueKind}); skipped");
        }
        return result;
    }

    private static void SetAside(string path, string reason)
    {
        Platform.Log.Warning($"Preferences file {path} {reason}; starting with default preferences");
        UnreadableFile.SetAside(path, reason);
    }
}
