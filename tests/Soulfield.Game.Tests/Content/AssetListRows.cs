/*
 * Turns table lines into rows keyed by the file name between the backticks; lines of another
 * shape, such as the heading, give null and are passed over.
 */
namespace Soulfield.Game.Tests.Content;

/// <summary>Reads the table rows of ASSETS.md: "| `file` | source | licence |".</summary>
public static class AssetListRows
{
    public readonly record struct Row(string File, string Source, string Licence);

    public static Dictionary<string, Row> Read(string path)
    {
        var rows = new Dictionary<string, Row>(StringComparer.Ordinal);
        // A file listed twice keeps its last row.
        foreach (var line in File.ReadLines(path))
            if (Parse(line) is { } row) rows[row.File] = row;
        return rows;
    }

    public static Row? Parse(string line)
    {
        var trimmed = line.Trim();
        if (!trimmed.StartsWith('|')) return null;

        var cells = trimmed.Trim('|').Split('|').Select(c => c.Trim()).ToArray();
        if (cells.Length < 3) return null;
        var file = cells[0];
        if (file.Length < 3 || file[0] != '`' || file[^1] != '`') return null;

        // The licence is the last cell, so columns between source and licence would be ignored.
        return new Row(file[1..^1], cells[1], cells[^1]);
    }
}
