using System.Text.Encodings.Web;
using System.Text.Json;

namespace InGame.Data.SaveData;

/// <summary>
/// The JSON form of every record: fields only, in declaration order, enums as numbers, unknown keys
/// ignored; compact by default, indented for the two files that the game writes that way.
/// </summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions Compact = Create(indented: false);
    private static readonly JsonSerializerOptions Indented = Create(indented: true);

    public static string Serialize<T>(T record, bool indented) =>
        JsonSerializer.Serialize(record, indented ? Indented : Compact);

    /// <summary>The record, or null when the text is not the record's JSON; <paramref name="problem"/> says where, without content.</summary>
    public static T? TryParse<T>(string json, out string? problem) where T : class
    {
        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(json, Compact);
        }
        catch (JsonException e)
        {
            problem = $"not the record's JSON (at {e.Path ?? "$"}, line {e.LineNumber}, byte {e.BytePositionInLine})";
            return null;
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            problem = $"not the record's JSON ({e.GetType().Name})";
            return null;
        }
        if (record == null)
        {
            problem = "holds no record";
            return null;
        }
        problem = (record as ISaveRecord)?.FindProblem();
        return problem == null ? record : null;
    }

    private static JsonSerializerOptions Create(bool indented) => new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        WriteIndented = indented,
        NewLine = "\n",
        // The text is encrypted, never embedded in a page: keep item and map names as they are.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
