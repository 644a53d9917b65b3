using System.Globalization;
using System.Text.Json;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace InGame.Data;

/// <summary>
/// The plain JSON file of one class's auto-stat ratios. The player can edit it by hand, so reading
/// never fails: a file that is no JSON object is set aside and reads as all ratios 0, and a ratio
/// that is negative, fractional or out of range is brought to the nearest whole ratio the game can
/// spend by, with a warning.
/// </summary>
public static class AutoStatFile
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };

    private static readonly string[] Keys = ["strRatio", "intRatio", "dexRatio", "vitRatio", "endRatio"];

    public static AutoStatInfo Read(string path)
    {
        SaveQueue.Settle(path);
        if (Directory.Exists(path))
        {
            Platform.Log.Warning($"{path} is a folder, not the auto-stat file; the ratios are all 0 and it is left alone");
            return new AutoStatInfo();
        }
        if (!File.Exists(path)) return new AutoStatInfo();
        if (!LimitedFile.TryReadAllText(path, LimitedFile.SaveLimit, out var text, out var problem))
        {
            UnreadableFile.SetAside(path, problem);
            return new AutoStatInfo();
        }
        if (string.IsNullOrWhiteSpace(text)) return new AutoStatInfo();
        return Parse(path, text) ?? new AutoStatInfo();
    }

    /// <summary>Creates the class folder when needed and replaces the file atomically; false (logged) on failure.</summary>
    public static bool Write(string path, AutoStatInfo info)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Platform.Log.Error($"Could not write {path}: {e.GetType().Name}");
            return false;
        }
        return AtomicFile.WriteAllText(path, JsonSerializer.Serialize(info, Compact));
    }

    private static AutoStatInfo? Parse(string path, string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            UnreadableFile.SetAside(path, "not JSON");
            return null;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                UnreadableFile.SetAside(path, "not a JSON object");
                return null;
            }
            var ratios = Keys.Select(key => ReadRatio(document.RootElement, key)).ToArray();
            return new AutoStatInfo
            {
                strRatio = ratios[0], intRatio = ratios[1], dexRatio = ratios[2], vitRatio = ratios[3], endRatio = ratios[4],
            };
        }
    }

    private static int ReadRatio(JsonElement root, string key)
    {
        if (!root.TryGetProperty(key, out var value) || value.ValueKind == JsonValueKind.Null) return 0;
        if (value.ValueKind != JsonValueKind.Number)
        {
            Platform.Log.Warning($"Warning : auto-stat \"{key}\" is no number; it reads as 0");
            return 0;
        }
        if (value.TryGetInt32(out int whole) && whole >= 0) return whole;
        double number = value.TryGetDouble(out double d) ? d : double.NaN;
        int ratio = !double.IsFinite(number) || number < 0 ? 0 : number >= int.MaxValue ? int.MaxValue : (int)number;
        Platform.Log.Warning($"Warning : auto-stat \"{key}\" is {value.GetRawText()}; it reads as {ratio.ToString(CultureInfo.InvariantCulture)}");
        return ratio;
    }
}
