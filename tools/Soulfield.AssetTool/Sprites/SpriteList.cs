using System.Text.Json;

namespace Soulfield.AssetTool.Sprites;

/// <summary>
/// A committed list of coloured pictures (world sprites, mob portraits). Unlike interface icons
/// they are drawn untinted, so each carries its colour, and all share one dark outline that keeps
/// them readable on any tile or panel.
/// </summary>
public sealed class SpriteList
{
    /// <summary>The atlas file name, without extension.</summary>
    public string Atlas { get; private init; } = "sprites";
    public int CellSize { get; private init; } = 64;
    public int Columns { get; private init; } = 8;
    public float Padding { get; private init; } = 4;
    public string Outline { get; private init; } = "#1c1a24";
    public float OutlineWidth { get; private init; } = 2.5f;
    public IReadOnlyList<SpriteEntry> Sprites { get; private init; } = [];

    public static SpriteList Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var root = document.RootElement;
        var sprites = new List<SpriteEntry>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var sprite in root.GetProperty("sprites").EnumerateObject())
        {
            if (!seen.Add(sprite.Name))
                throw new InvalidDataException($"{path}: sprite \"{sprite.Name}\" is named twice.");
            var v = sprite.Value;
            sprites.Add(new SpriteEntry(sprite.Name, v.GetProperty("icon").GetString()!, v.GetProperty("fill").GetString()!,
                v.TryGetProperty("mirror", out var mirror) && mirror.GetBoolean()));
        }
        return new SpriteList
        {
            Atlas = root.TryGetProperty("atlas", out var atlas) ? atlas.GetString()! : "sprites",
            CellSize = root.GetProperty("cellSize").GetInt32(),
            Columns = root.GetProperty("columns").GetInt32(),
            Padding = root.GetProperty("padding").GetSingle(),
            Outline = root.GetProperty("outline").GetString()!,
            OutlineWidth = root.GetProperty("outlineWidth").GetSingle(),
            Sprites = sprites,
        };
    }
}
