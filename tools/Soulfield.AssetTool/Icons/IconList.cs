/*
 * Reads the icon choice from JSON into ordered lists that IconAtlasBuilder packs. Load walks
 * atlases and cells in document order, and ReadEntry turns each cell into an IconEntry.
 */
using System.Text.Json;

namespace Soulfield.AssetTool.Icons;

/// <summary>
/// The committed choice of icons: atlas → game name → icon of the set. Order in the file is the
/// order of the cells, so a new name appended to an atlas never moves the others.
/// </summary>
public sealed class IconList
{
    /// <summary>
    /// These defaults are repeated in Load for keys the JSON omits; change both places together.
    /// </summary>
    public int CellSize { get; private init; } = 128;
    public int Columns { get; private init; } = 16;
    public float Padding { get; private init; } = 6;
    public IReadOnlyList<(string Atlas, IReadOnlyList<IconEntry> Entries)> Atlases { get; private init; } = [];

    public static IconList Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        var root = document.RootElement;
        var atlases = new List<(string, IReadOnlyList<IconEntry>)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);

        foreach (var atlas in root.GetProperty("atlases").EnumerateObject())
        {
            var entries = new List<IconEntry>();
            foreach (var cell in atlas.Value.EnumerateObject())
            {
                // JsonDocument enumerates repeated property names without complaint, so duplicates
                // must be caught here. The key includes the atlas, so two atlases may use the same
                // name.
                if (!seen.Add(atlas.Name + "/" + cell.Name))
                    throw new InvalidDataException($"{path}: atlas \"{atlas.Name}\" names \"{cell.Name}\" twice.");
                entries.Add(ReadEntry(cell));
            }
            atlases.Add((atlas.Name, entries));
        }

        return new IconList
        {
            CellSize = root.TryGetProperty("cellSize", out var size) ? size.GetInt32() : 128,
            Columns = root.TryGetProperty("columns", out var columns) ? columns.GetInt32() : 16,
            Padding = root.TryGetProperty("padding", out var padding) ? padding.GetSingle() : 6,
            Atlases = atlases,
        };
    }

    /// <summary>
    /// A cell is either a plain string, the icon drawn upright and unmirrored, or an object whose
    /// "icon" is required and whose other keys are optional. A missing "icon" throws, as does a
    /// "mirror" or "outline" that is not true or false.
    /// </summary>
    static IconEntry ReadEntry(JsonProperty cell)
    {
        if (cell.Value.ValueKind == JsonValueKind.String)
            return new IconEntry(cell.Name, cell.Value.GetString()!, 0, false);

        var value = cell.Value;
        return new IconEntry(
            cell.Name,
            value.GetProperty("icon").GetString()!,
            value.TryGetProperty("rotate", out var rotate) ? rotate.GetSingle() : 0,
            value.TryGetProperty("mirror", out var mirror) && mirror.GetBoolean(),
            value.TryGetProperty("outline", out var outline) && outline.GetBoolean());
    }
}
