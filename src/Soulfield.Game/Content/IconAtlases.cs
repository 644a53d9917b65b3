using System.Text.Json;
using Soulfield.Engine.Core;
using Soulfield.Engine.Rendering;
using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

namespace Soulfield.Game.Content;

/// <summary>
/// Icons named in content as "atlas/icon" (for example "items/sword_01"), cut from the icon
/// atlases under art/icons/ by their JSON index. Each index is read once per set; the game
/// keeps one set per content folder (<see cref="Of"/>), so the packages and the screens share it.
/// </summary>
public sealed class IconAtlases(string contentRoot)
{
    public const string Folder = "art/icons";

    private static readonly Dictionary<string, IconAtlases> sets = new(StringComparer.Ordinal);

    private readonly Dictionary<string, Dictionary<string, Sprite>?> atlases = new(StringComparer.Ordinal);

    static IconAtlases() => ProcessSingletons.OnReset(() =>
    {
        lock (sets) sets.Clear();
    });

    /// <summary>The set of <paramref name="contentRoot"/>, by its full path, made on first use.</summary>
    public static IconAtlases Of(string contentRoot)
    {
        var root = Path.GetFullPath(contentRoot);
        lock (sets)
        {
            if (!sets.TryGetValue(root, out var set)) sets[root] = set = new IconAtlases(root);
            return set;
        }
    }

    public Sprite? Find(string reference, out string problem)
    {
        problem = "";
        var slash = reference.IndexOf('/');
        if (slash <= 0 || slash == reference.Length - 1)
        {
            problem = $"icon \"{reference}\" must be written \"atlas/icon\"";
            return null;
        }
        var atlasName = reference[..slash];
        var icons = Atlas(atlasName);
        if (icons is null)
        {
            problem = $"no icon atlas \"{atlasName}\" in {Folder}";
            return null;
        }
        if (icons.TryGetValue(reference[(slash + 1)..], out var sprite)) return sprite;
        problem = $"no icon \"{reference[(slash + 1)..]}\" in atlas \"{atlasName}\"";
        return null;
    }

    /// <summary>An icon of the interface atlas; none, with a warning, when the art lacks it (the widget then shows a plain colour).</summary>
    public Sprite? UiIcon(string name)
    {
        var sprite = Find("ui/" + name, out var problem);
        if (sprite is null) Platform.Log.Warning($"Warning : Interface icon missing: {problem}");
        return sprite;
    }

    // Locked: one set serves every reader of its content folder, whatever thread it reads on.
    private Dictionary<string, Sprite>? Atlas(string atlasName)
    {
        lock (atlases)
        {
            if (atlases.TryGetValue(atlasName, out var cached)) return cached;
            Dictionary<string, Sprite>? icons = null;
            var indexPath = Path.Combine(contentRoot, "art", "icons", atlasName + ".json");
            if (atlasName.IndexOfAny(['.', '\\']) < 0 && File.Exists(indexPath)) icons = ReadIndex(atlasName, indexPath);
            atlases[atlasName] = icons;
            return icons;
        }
    }

    // The index measures y down from the top like the PNG; sprites count y up from the bottom.
    private static Dictionary<string, Sprite>? ReadIndex(string atlasName, string indexPath)
    {
        try
        {
            using var document = JsonDocument.Parse(LimitedFile.ReadAllBytes(indexPath, LimitedFile.ContentLimit));
            var root = document.RootElement;
            var texture = $"{Folder}/{root.GetProperty("image").GetString()}";
            var imageHeight = root.GetProperty("imageHeight").GetSingle();
            var icons = new Dictionary<string, Sprite>(StringComparer.Ordinal);
            var cells = root.TryGetProperty("cells", out var listed) ? listed : root.GetProperty("icons");
            foreach (var icon in cells.EnumerateObject())
            {
                var x = icon.Value.GetProperty("x").GetSingle();
                var y = icon.Value.GetProperty("y").GetSingle();
                var w = icon.Value.GetProperty("width").GetSingle();
                var h = icon.Value.GetProperty("height").GetSingle();
                icons[icon.Name] = new Sprite($"{atlasName}/{icon.Name}", texture, new RectF(x, imageHeight - y - h, w, h));
            }
            return icons;
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            return null;
        }
    }
}
