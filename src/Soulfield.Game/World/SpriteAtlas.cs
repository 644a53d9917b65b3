using System.Text.Json;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Game.World;

/// <summary>The named cells of a picture atlas under art/sprites, cut by its JSON index.</summary>
public static class SpriteAtlas
{
    public const string Figures = "art/sprites/characters.json";
    public const string Objects = "art/sprites/sprites.json";

    /// <summary>The cells whose names <paramref name="keep"/> accepts, or none (logged, naming <paramref name="what"/>) when the index cannot be read.</summary>
    public static Dictionary<string, Sprite>? Read(string contentRoot, string index, Func<string, bool> keep, float pixelsPerUnit, string what)
    {
        var path = Path.Combine(contentRoot, index);
        try
        {
            using var doc = JsonDocument.Parse(LimitedFile.ReadAllBytes(path, LimitedFile.ContentLimit));
            var root = doc.RootElement;
            var texture = Path.Combine(Path.GetDirectoryName(index)!, root.GetProperty("image").GetString()!).Replace('\\', '/');
            var height = root.GetProperty("imageHeight").GetSingle();
            var result = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            foreach (var cell in root.GetProperty("cells").EnumerateObject().Where(c => keep(c.Name)))
            {
                var c = cell.Value;
                float x = c.GetProperty("x").GetSingle(), y = c.GetProperty("y").GetSingle();
                float w = c.GetProperty("width").GetSingle(), h = c.GetProperty("height").GetSingle();
                // The index counts y down from the top; sprites count it up from the bottom.
                result[cell.Name] = new Sprite(cell.Name, texture, new RectF(x, height - y - h, w, h), null, pixelsPerUnit);
            }
            return result;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Platform.Log.Error($"{what} pictures unreadable ({path}: {e.Message}); the {what.ToLowerInvariant()} is drawn without them");
            return null;
        }
    }
}
